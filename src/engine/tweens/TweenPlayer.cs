namespace Quillmoot.Engine.Tweens;

/// <summary>Advances a world's tweens, oldest first, so that the newest has the last word.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(object targetOrId)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Concerns(targetOrId))
                tween.Kill();
        }
    }

    public void TakeOver(ValueTween newer, string channel)
    {
        foreach (var tween in _tweens)
            (tween as ValueTween)?.YieldTo(newer, channel);
    }

    public void Advance(float delta)
    {
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);

        // A tween made by a callback starts with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(delta);
            }
            catch (Exception e)
            {
                _tweens[i].Kill();
                Lifecycle.Report(_tweens[i], e);
            }
        }
    }
}
