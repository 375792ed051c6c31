namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on the overlay.</summary>
public sealed class OverlayCS : CutsceneTask
{
    /// <summary>Which overlay.</summary>
    public OverlayTypes Type { get; set; }

    /// <summary>How it appears or goes.</summary>
    [MainField]
    public OverlayAction Action { get; set; } = OverlayAction.FadeIn;

    /// <summary>The steps of 0.02 s that it takes to fade in, or out for a fade out alone.</summary>
    public int InFrame { get; set; } = 30;

    /// <summary>The steps of 0.02 s before it starts to change.</summary>
    public int Delay { get; set; }

    /// <summary>For a fade in and out, the steps of 0.02 s that it stays between the two.</summary>
    public int Stay { get; set; }

    /// <summary>For a fade in and out, the steps of 0.02 s that it takes to fade out.</summary>
    public int FrameOut { get; set; }

    protected override bool IsDone => CutsceneOverlayController.IsShowed;

    protected override void Perform() => CutsceneOverlayController.OverlayScene(Type, Action, InFrame, Delay, Stay, FrameOut);
}
