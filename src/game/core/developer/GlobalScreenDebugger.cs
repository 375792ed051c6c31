namespace Quillmoot.Game.Core;

/// <summary>A start-up log that outlives scenes. It is on screen only where its object has been given a text mesh.</summary>
public sealed class GlobalScreenDebugger : Component
{
    public static GlobalScreenDebugger? Instance => field.IsAlive() ? field : field = Scene.FindComponent<GlobalScreenDebugger>();

    public string Text { get; private set; } = "";

    /// <summary>Does nothing where there is no debugger.</summary>
    public static void Log(string line)
    {
        if (Instance is not { } debugger)
            return;

        debugger.Text += line + "\n";
        debugger.Owner.Get<TextMesh>()?.Text = debugger.Text;
    }

    // Each load of the main menu brings another along; the first one stays.
    protected override void OnCreate()
    {
        if (Instance == this)
            Owner.SurvivesSceneLoad = true;
    }
}
