/*
 * Starts on a press that hits the target, counts presses while running, and finishes on the second
 * release if that hits too; a timer cancels it when the second runs out first.
 */
namespace Quillmoot.Game.Ui;

/// <summary>Two taps within a second.</summary>
public sealed class DoubleTapGesture : SimpleGesture
{
    private int _taps;

    public override void StartTouch(in GestureTouch touch)
    {
        base.StartTouch(touch);
        _taps = IsStarted ? _taps + 1 : 1;
        if (IsStarted || !Hits(touch))
            return;

        Start();
        WhenHeldFor(GestureSetting.DoubleTabTime, () => End(finished: false));
    }

    public override void FinishTouch(in GestureTouch touch)
    {
        base.FinishTouch(touch);
        if (_taps == 2)
            End(finished: Hits(touch));
    }
}
