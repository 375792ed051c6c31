namespace Quillmoot.Game.Cutscene;

/// <summary>The entry component of the cutscene scene. It leaves the pending start-up action as it found it.</summary>
public sealed class EnterPointCutscene : Component
{
    /// <summary>The cutscene to play, chosen by whoever loads the scene.</summary>
    public static CutsceneController.CutscenesEn Cutscene { get; set; }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        Scene.Load(SceneNames.MainMenu);
    }
}
