/*
 * Records each engine callback by name so that tests can compare order and count. Every callback
 * override goes through Note, which also runs the action stored in On under the same name. The
 * remaining properties give content and cloning tests numbers, text, references and nested data to
 * fill.
 */
namespace Quillmoot.Engine.Tests;

/// <summary>Writes down its callbacks, and runs what a test hangs on them.</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; set; } = [];
    public Dictionary<string, Action> On { get; } = [];

    [MainField]
    public int Number { get; set; }

    public string? Word { get; set; }

    public int Even
    {
        get;
        // Odd values, negative ones too, throw, which lets a test see how a setter's own error is
        // reported.
        set => field = value % 2 == 0 ? value : throw new ArgumentException("odd");
    }

    public SceneObject? Friend { get; set; }
    public List<Leg> Legs { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void OnQuit() => Note("quit");

    protected override void OnPointerPress() => Note("press");

    protected override void OnPointerRelease() => Note("release");

    private void Note(string call)
    {
        // Noted before the action runs, so a call whose action throws is still on the list.
        Calls.Add(call);
        // The key is the full text, such as "focus True"; a name without an action does nothing.
        On.GetValueOrDefault(call)?.Invoke();
    }

    public sealed class Leg
    {
        public float Length { get; set; }
        public Probe? Holder { get; set; }
    }
}
