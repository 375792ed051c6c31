namespace Quillmoot.Game.Cutscene;

/// <summary>Waits so many steps.</summary>
public sealed class PauseCS : CutsceneTask
{
    /// <summary>The steps of 0.02 s to wait.</summary>
    [MainField]
    public int Time { get; set; } = 10;

    protected override bool IsDone => CutsceneController.IsPaused;

    protected override void Perform() => CutsceneController.Pause(Time);
}
