namespace Quillmoot.Game.Ui;

/// <summary>A tap that also reports when it has been held for two seconds.</summary>
public sealed class LongPressGesture : TapGesture
{
    public Action<GestureEvent>? OnActivate { get; set; }

    public override void StartTouch(in GestureTouch touch)
    {
        var wasStarted = IsStarted;
        base.StartTouch(touch);
        if (IsStarted && !wasStarted)
            WhenHeldFor(GestureSetting.LongPressTime, () => OnActivate?.Invoke(new GestureEvent(GestureStatus.Activate)));
    }

    public override void Destruct()
    {
        base.Destruct();
        OnActivate = null;
    }
}
