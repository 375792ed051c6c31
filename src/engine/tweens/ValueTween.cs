namespace Quillmoot.Engine.Tweens;

/// <summary>A tween of up to four numbers.</summary>
/// <param name="channel">Names what it changes, so that a newer tween of the same thing can take over.</param>
internal sealed class ValueTween(
    object? target, string? channel, Func<Vector4> get, Action<Vector4> set, Vector4 given, float seconds) : Tween(target)
{
    private Vector4 _from;
    private Vector4 _to;
    private Vector4 _added;
    private bool _writes;

    private protected override float PassSeconds => seconds;

    /// <summary>It then runs on and completes, but changes nothing more.</summary>
    public void YieldTo(ValueTween newer, string newerChannel)
    {
        if (newer != this && newer.Target == Target && newerChannel == channel && !IsRelative && !IsEndless)
            _writes = false;
    }

    private protected override void Begin()
    {
        var current = IsRelative ? Vector4.Zero : get();
        (_from, _to) = IsFrom ? (given, current) : (current, given);
        _writes = true;
        if (channel is not null && !IsRelative)
            World.Current.Tweens.TakeOver(this, channel);
    }

    private protected override void Apply(float progress)
    {
        if (!_writes)
            return;

        var value = progress == 1 ? _to : _from + (_to - _from) * progress;
        set(IsRelative ? get() + (value - _added) : value);
        _added = value;
    }
}
