namespace Quillmoot.Game.Ui;

/// <summary>A press and a release on the target. Where the finger goes in between does not matter.</summary>
public class TapGesture : SimpleGesture
{
    public override void StartTouch(in GestureTouch touch)
    {
        base.StartTouch(touch);
        if (!IsStarted && Hits(touch))
            Start();
    }

    public override void FinishTouch(in GestureTouch touch)
    {
        base.FinishTouch(touch);
        End(finished: Hits(touch));
    }
}
