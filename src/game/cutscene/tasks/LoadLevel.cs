namespace Quillmoot.Game.Cutscene;

/// <summary>Ends the cutscene, and loads a scene.</summary>
public sealed class LoadLevel : CutsceneTask
{
    /// <summary>The scene to load; with none the task does nothing.</summary>
    [MainField]
    public string LevelName { get; set; } = "";

    protected override bool IsDone => CutsceneController.IsFinished;

    protected override void Perform()
    {
        if (LevelName.Length == 0)
            return;

        CutsceneController.CutsceneFinished();
        Scene.Load(LevelName);
    }
}
