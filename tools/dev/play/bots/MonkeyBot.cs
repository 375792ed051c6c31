/*
 * Feeds the game random input and brings it back when it wanders off. Each Act either hands the
 * devices to the Usher, when the bot is astray or wants a restart, or rolls for pauses, pads,
 * focus and fidgets. Every roll comes from one seeded Random, so adding, removing or reordering a
 * roll changes all that follow for the same seed.
 */
namespace Quillmoot.Dev.Play;

/// <summary>Presses and touches at random, with dice of its own. When it has strayed for a while it is led back into its level.</summary>
public sealed class MonkeyBot(InputSnapshot devices, int level, int seed) : Bot(devices, level)
{
    private const int StrayFrames = 5 * Time.FramesPerSecond;
    private const int Fingers = 3;

    /// <summary>In each frame, one chance in so many.</summary>
    private const int FidgetOdds = 5, PauseOdds = 2500, RestartOdds = 12_000, PlugOdds = 4000, FocusOdds = 6000;

    private static readonly Key[] HeldKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];
    /// <summary>
    /// Repeats are weights: E and Space each come up in two of eight picks.
    /// </summary>
    private static readonly Key[] ActionKeys = [Key.E, Key.E, Key.Space, Key.Space, Key.R, Key.F, Key.Q, Key.Return];
    private static readonly Key[] ShortHolds = [Key.LeftShift, Key.LeftControl, Key.Q, Key.R, Key.MouseLeft];
    /// <summary>
    /// Escape is left out because Act rolls for it apart, at much longer odds.
    /// </summary>
    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Except([Key.Escape, Key.Menu, Key.Home])];
    private static readonly PadButton[] AnyButton = [.. Enum.GetValues<PadButton>().Except([PadButton.Menu])];

    private readonly Random _dice = new(seed);
    private int _framesAstray;

    public override int FrameLimit => 200_000;
    public override bool StopsAtOutcome => false;

    public override void Act()
    {
        // Counts frames in a row outside the level; a single frame back inside resets it.
        _framesAstray = Usher.HasArrived ? 0 : _framesAstray + 1;
        // The roll is made even when a restart is already wanted, and the wish stays until
        // something outside this class clears it.
        Usher.WantsRestart |= OneIn(RestartOdds);
        if (_framesAstray > StrayFrames || Usher.WantsRestart)
        {
            LetGo();
            if (Scene.Name == SceneNames.Cutscene && OneIn(FidgetOdds))
                Devices.Keys.Press(OneOf([Key.Escape, Key.Return, Key.MouseLeft]));
            Usher.Lead();
            return;
        }

        if (OneIn(PauseOdds))
            Devices.Keys.Press(Key.Escape);
        if (OneIn(PlugOdds))
            Devices.PadName = Devices.PadName is null ? "Monkey's pad" : null;
        // Rolled anew each frame, so lost focus normally returns on the next one.
        Devices.HasFocus = !OneIn(FocusOdds);
        if (OneIn(FidgetOdds))
            Fidget();
    }

    private void Fidget()
    {
        // Twenty equal faces, rolled in about one frame of five. Face 19 does nothing, nor do 16
        // and 18 when their extra roll fails.
        switch (_dice.Next(20))
        {
            case < 4:
                // Sets the key down one time in three and up otherwise, so a held key is let go by
                // a later roll.
                Devices.Keys[OneOf(HeldKeys)] = OneIn(3);
                break;
            case < 6:
                Devices.Keys.Press(OneOf(ActionKeys));
                break;
            case < 9:
                Devices.Keys[OneOf(ShortHolds)] = OneIn(8);
                break;
            case 9:
                Devices.Keys.Press(OneOf(AnyKey));
                break;
            case 10:
                Devices.Click(Anywhere());
                break;
            case 11:
                Devices.MousePosition = Anywhere();
                break;
            case 12:
                Devices.SetFinger(_dice.Next(Fingers), Anywhere());
                break;
            case < 16:
                // Faces 13 to 15 lift, against one that touches, so fingers do not pile up on the
                // screen.
                Devices.LiftFinger(_dice.Next(Fingers));
                break;
            case 16 when OneIn(4):
                Devices.Wheel += _dice.Next(-2, 3);
                break;
            case 17:
                Devices.PadButtons.Press(OneOf(AnyButton));
                break;
            case 18 when OneIn(4):
                // Halving whole numbers from -2 to 2 gives each axis -1, -0.5, 0, 0.5 or 1.
                Devices.LeftStick = new Vector2(_dice.Next(-2, 3), _dice.Next(-2, 3)) / 2;
                break;
        }
    }

    /// <summary>
    /// Rests the stick and fingers and restores focus, so that leftovers of the fidgeting do not
    /// disturb the Usher.
    /// </summary>
    private void LetGo()
    {
        Devices.LeftStick = Vector2.Zero;
        Devices.HasFocus = true;
        for (var finger = 0; finger < Fingers; finger++)
            Devices.LiftFinger(finger);
    }

    private bool OneIn(int odds) => _dice.Next(odds) == 0;

    /// <summary>
    /// The list must not be empty, or the index is out of range.
    /// </summary>
    private T OneOf<T>(ReadOnlySpan<T> choices) => choices[_dice.Next(choices.Length)];

    private Vector2 Anywhere() => new(_dice.Next(Screen.Width), _dice.Next(Screen.Height));
}
