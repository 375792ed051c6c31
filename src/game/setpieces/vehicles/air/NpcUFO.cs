/*
 * Adds a lamp show to the beaming vehicle, driven by the timer that StartIdleTimers sets. Each
 * LightUpdate draws one step from _cycle, the stage of the show, and _index, the step within it,
 * then IndexCount moves both on. Between trips the timer still fires, but the show stands still.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The flying saucer, with two rings of lamps that chase round its rim, then flash in turn.</summary>
public sealed class NpcUFO : BeamingVehicleAi
{
    private const int LightSteps = 10;
    private const int LampFadeSteps = 60;

    /// <summary>
    /// One fader per lamp, made when the lamp is first lit and reused on later rounds.
    /// </summary>
    private readonly Dictionary<SceneObject, Alpha> _faders = [];
    private int _index;
    private int _cycle;

    protected override SceneObject Body => field ??= Owner.RequireChild("UFO");

    protected override (float Divisor, float Least) ShadowGrowth => (110, 0.8f);

    private SceneObject Light1 => field ??= Body.RequireChild("Lights/Light1");

    private SceneObject Light2 => field ??= Body.RequireChild("Lights/Light2");

    private SceneObject Beacon => field ??= Body.RequireChild("Lights/Light3");

    protected override void StartIdleTimers()
    {
        base.StartIdleTimers();
        AddTimer(LightSteps, LightUpdate);
    }

    // Parked off the level between trips, the saucer still bobs; its shadow follows it only on a trip.
    protected override void ScaleShadow()
    {
        if (VehiclePhase != DrivePhaseE.Reseted)
            base.ScaleShadow();
    }

    private static void SetAciveChild(SceneObject ring, bool lit)
    {
        for (var i = 0; i < ring.Children.Count; i++)
            ring.Children[i].SetActive(lit);
    }

    private void LightUpdate()
    {
        if (VehiclePhase == DrivePhaseE.Reseted)
            return;

        // Stage 0 chases along Light1, stage 1 along Light2, and stage 2 flashes the whole rings
        // by turns, Light1 on even steps. The next stage puts all lamps out and starts over.
        switch (_cycle)
        {
            case 0 or 1:
                ShowLight(ShowRing(first: _cycle == 0).Children[_index]);
                break;
            case 2:
                SetAciveChild(ShowRing(first: _index % 2 == 0), lit: true);
                break;
            default:
                _cycle = 0;
                SetAciveChild(Light1, lit: false);
                SetAciveChild(Light2, lit: false);
                break;
        }

        // Light1 sets the length of every stage, so Light2 needs at least as many lamps, or stage
        // 1 would index past its end.
        IndexCount(Light1.Children.Count);
        Beacon.SetActive(!Beacon.ActiveSelf);
    }

    private void IndexCount(int lamps)
    {
        if (++_index < lamps)
            return;

        _index = 0;
        _cycle++;
    }

    private SceneObject ShowRing(bool first)
    {
        Light1.SetActive(first);
        Light2.SetActive(!first);
        return first ? Light1 : Light2;
    }

    private void ShowLight(SceneObject lamp)
    {
        if (!_faders.TryGetValue(lamp, out var fader))
            _faders[lamp] = fader = Faders.HidingAtEnd(lamp);
        lamp.SetActive(true);
        // A fade lasts 60 steps and a new lamp lights every 10, so the chase drags a tail of
        // fading lamps.
        fader.FadeOut(0, LampFadeSteps);
    }
}
