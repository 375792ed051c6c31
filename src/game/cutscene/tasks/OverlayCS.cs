namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on the overlay.</summary>
public sealed class OverlayCS : CutsceneTask
{
    public OverlayTypes Type { get; set; }

    [MainField]
    public OverlayAction Action { get; set; } = OverlayAction.FadeIn;

    public int InFrame { get; set; } = 30;
    public int Delay { get; set; }
    public int Stay { get; set; }
    public int FrameOut { get; set; }

    protected override bool IsDone => CutsceneOverlayController.IsShowed;

    protected override void Perform() => CutsceneOverlayController.OverlayScene(Type, Action, InFrame, Delay, Stay, FrameOut);
}
