namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on images.</summary>
public sealed class ImageCS : NamedCutsceneTask
{
    public string ImageName { get; set; } = FromComment;
    public ImageShowEffects ChangeEffect { get; set; }
    public int Delay { get; set; }
    public int InFrame { get; set; } = 30;
    public int Stay { get; set; }
    public int FrameOut { get; set; }

    protected override string GivenName => ImageName;
    protected override bool IsDone => CutsceneImageController.IsShowed;

    protected override void Perform() => CutsceneImageController.ShowImage(Subject, ChangeEffect, InFrame, Delay, Stay, FrameOut);
}
