namespace Quillmoot.Game.Cutscene;

/// <summary>The entry component of the cutscene scene. It leaves the pending start-up action as it found it.</summary>
public sealed class EnterPointCutscene : Component
{
    /// <summary>The cutscene to play, chosen by whoever loads the scene.</summary>
    public static CutsceneController.CutscenesEn Cutscene { get; set; }

    public Vector2 ScreenOverride { get; set; } = new(640, 480);

    /// <summary>Whether the logical screen is <see cref="ScreenOverride"/>, and not the device's.</summary>
    public bool Override { get; set; } = true;

    protected override void OnCreate()
    {
        Time.Scale = 1;
        AppLoaderCutscene.Init(this);
    }
}
