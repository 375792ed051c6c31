namespace Quillmoot.Game.Core;

/// <summary>The frame rate in the top-left corner of the screen.</summary>
public sealed class FpsMeter : FrameRateText
{
    protected override void OnStart()
    {
        Label = Owner.Get<TextMesh>();
        Label?.Text = "";
        Owner.Position = Owner.Position with { X = 0, Y = TouchCamerasValue.GameNative.Y };
    }
}
