namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on images.</summary>
public sealed class ImageCS : NamedCutsceneTask
{
    /// <summary>The background or the part, or several with commas.</summary>
    public string ImageName { get; set; } = FromComment;

    /// <summary>How it appears or goes.</summary>
    public ImageShowEffects ChangeEffect { get; set; }

    /// <summary>The steps of 0.02 s before it starts to change.</summary>
    public int Delay { get; set; }

    /// <summary>The steps of 0.02 s that it takes to fade in, or out for a fade out alone.</summary>
    public int InFrame { get; set; } = 30;

    /// <summary>For a fade in and out, the steps of 0.02 s that it stays between the two.</summary>
    public int Stay { get; set; }

    /// <summary>For a fade in and out, the steps of 0.02 s that it takes to fade out.</summary>
    public int FrameOut { get; set; }

    protected override string GivenName => ImageName;
    protected override bool IsDone => CutsceneImageController.IsShowed;

    protected override void Perform() => CutsceneImageController.ShowImage(Subject, ChangeEffect, InFrame, Delay, Stay, FrameOut);
}
