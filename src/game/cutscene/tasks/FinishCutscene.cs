namespace Quillmoot.Game.Cutscene;

/// <summary>Ends the cutscene without loading a scene.</summary>
public sealed class FinishCutscene : CutsceneTask
{
    protected override bool IsDone => CutsceneController.IsFinished;

    protected override void Perform() => CutsceneController.CutsceneFinished();
}
