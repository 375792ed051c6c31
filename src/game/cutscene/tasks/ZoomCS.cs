namespace Quillmoot.Game.Cutscene;

/// <summary>Takes the camera to a framing. Its durations are seconds; it does not wait for its own delay.</summary>
public sealed class ZoomCS : NamedCutsceneTask
{
    public string PointName { get; set; } = FromComment;
    public float ZoomDuration { get; set; } = 1;
    public float MoveDuration { get; set; } = 1;
    public Ease Ease { get; set; } = Ease.InOutSine;
    public int Delay { get; set; }

    protected override string GivenName => PointName;
    protected override bool IsDone => CutsceneZoomController.IsZoomed;

    protected override void Perform() =>
        CutsceneController.Pause(Delay, () => CutsceneZoomController.ZoomToPoint(Subject, ZoomDuration, MoveDuration, Ease));
}
