/*
 * Turns a named effect into a timed run of colours on the keyboard lights. Init must first accept
 * a device; until then nothing plays. A Play method looks its script up in Scripts and queues the
 * colours and pauses on _tasks. _current holds the effect until the last queued task clears it, so
 * a request made meanwhile is dropped, not queued.
 */
namespace Quillmoot.Game.Core;

/// <summary>Plays short colour sequences on a keyboard's lights, one at a time.</summary>
public sealed class AlienFXLightsController
{
    private const uint EveryLight = 0x07FFFFFF;

    // Brightness, red, green, blue, from the high byte down.
    private const uint Off = 0;
    private const uint KillColor1 = 0xFFED1F18;
    private const uint DanceColor1 = 0xFFFE8777;
    private const uint DanceColor2 = 0xFFFFEF83;
    private const uint DanceColor3 = 0xFFD681C3;
    private const uint DanceColor4 = 0xFF00F8FF;
    private const uint PoliceColor1 = 0xFF0065FF;
    private const uint PoliceColor2 = 0xFFED1F18;
    private const uint WinColor1 = 0xFF00EFA3;
    private const uint WinColor2 = 0xFF008A55;
    private const uint WinColor7 = 0xFF00D8FF;
    private const uint DeadColor1 = 0xFFC04F4B;

    /// <summary>
    /// Steps are how long a colour is held, as passed to TaskExecutor.Pause. Kill, for instance,
    /// unrolls to 8 lit and 4 dark, twice: 24 steps in four entries.
    /// </summary>
    private static readonly Dictionary<AlienFXLights, (uint Color, int Steps)[]> Scripts = new()
    {
        [AlienFXLights.Kill] = Times(2, (KillColor1, 8), (Off, 4)),
        [AlienFXLights.Dance] = Times(3, (DanceColor1, 12), (DanceColor2, 12), (DanceColor3, 12), (DanceColor4, 12)),
        [AlienFXLights.Police] = Times(2, [.. Times(4, (PoliceColor1, 4), (Off, 4)), .. Times(4, (PoliceColor2, 4), (Off, 4))]),
        [AlienFXLights.Win] = Times(2, [.. Times(3, (WinColor1, 8), (WinColor2, 8)), (Off, 6), .. Times(4, (WinColor7, 4), (Off, 4))]),
        [AlienFXLights.Dead] = Times(4, (DeadColor1, 8), (Off, 8)),
    };

    private readonly TaskExecutor _tasks = new();
    private IKeyboardLights? _lights;
    private AlienFXLights _current;

    public enum AlienFXLights
    {
        No,
        Kill,
        Dance,
        Police,
        Win,
        Dead,
    }

    public static AlienFXLightsController Instance { get; } = new();

    public void Init() => Init(Application.Service<IKeyboardLights>());

    /// <summary>
    /// A device that fails to initialise is stored as null, which turns the later light calls into
    /// no-ops and keeps CanPlayLight false.
    /// </summary>
    public void Init(IKeyboardLights lights) => _lights = lights.Initialize() ? lights : null;

    public bool CanPlayLight() => _lights is not null && _current == AlienFXLights.No;

    public void PlayKillLight() => Play(AlienFXLights.Kill);

    public void PlayDanceLight() => Play(AlienFXLights.Dance);

    public void PlayPoliceLight() => Play(AlienFXLights.Police);

    public void PlayWinLight() => Play(AlienFXLights.Win);

    public void PlayDeadLight() => Play(AlienFXLights.Dead);

    public void ShowColor(uint color)
    {
        _lights?.Light(EveryLight, color);
        _lights?.Update();
    }

    public void HideColor() => ShowColor(Off);

    public void ReleaseLights()
    {
        _lights?.Reset();
        _lights?.Update();
    }

    public void ResetCurrentLight() => _current = AlienFXLights.No;

    private static (uint, int)[] Times(int count, params (uint, int)[] lines) =>
        [.. Enumerable.Repeat(lines, count).SelectMany(pass => pass)];

    private void Play(AlienFXLights effect)
    {
        if (!CanPlayLight())
            return;

        _current = effect;
        foreach (var (color, steps) in Scripts[effect])
        {
            // The lambda may run after the loop has moved on; it keeps its own colour because
            // foreach makes a fresh variable for each pass.
            _tasks.AddInstantTask(() => ShowColor(color));
            _tasks.Pause(steps);
        }

        // The lights are released before _current is cleared, with one step between, so that no
        // new effect is accepted while this one still holds them.
        _tasks.AddInstantTask(ReleaseLights);
        _tasks.Pause(1);
        _tasks.AddInstantTask(ResetCurrentLight);
    }
}
