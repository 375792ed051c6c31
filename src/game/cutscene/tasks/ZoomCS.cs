namespace Quillmoot.Game.Cutscene;

/// <summary>Takes the camera to a framing. Its durations are seconds; it does not wait for its own delay.</summary>
public sealed class ZoomCS : NamedCutsceneTask
{
    /// <summary>The framing, of those that the cutscene lists under <c>FocusPoints</c>.</summary>
    public string PointName { get; set; } = FromComment;

    /// <summary>The seconds that the change of zoom takes.</summary>
    public float ZoomDuration { get; set; } = 1;

    /// <summary>The seconds that the camera takes to get there.</summary>
    public float MoveDuration { get; set; } = 1;

    /// <summary>How it gathers and loses speed.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>The steps of 0.02 s before it sets off.</summary>
    public int Delay { get; set; }

    protected override string GivenName => PointName;
    protected override bool IsDone => CutsceneZoomController.IsZoomed;

    protected override void Perform() =>
        CutsceneController.Pause(Delay, () => CutsceneZoomController.ZoomToPoint(Subject, ZoomDuration, MoveDuration, Ease));
}
