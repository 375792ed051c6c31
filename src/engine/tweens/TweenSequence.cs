/*
 * Plays its parts by seeking each to its own time on a shared timeline, which lets a loop rewind
 * them. The base class turns elapsed time into progress over the length, and Apply turns that into
 * a position.
 */
namespace Quillmoot.Engine.Tweens;

/// <summary>Tweens on one timeline. Give each its loops and delay before adding it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _length;
    private float _position;

    internal TweenSequence(object? target)
        : base(target)
    {
    }

    private protected override float PassSeconds => _length;

    public TweenSequence Append(Tween tween) => Insert(_length, tween);

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        // Makes the world's player drop the part, and keeps it active after its end so that it can
        // be replayed.
        tween.IsNested = true;
        _parts.Add((atSeconds, tween));
        // An endless part counts as one pass here.
        _length = Math.Max(_length, atSeconds + tween.TotalSeconds);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence has no length, so it completes as soon as its start is reached.
    /// </summary>
    public TweenSequence AppendCallback(Action action) => Append(new TweenSequence(null).OnComplete(action));

    internal override bool Concerns(object targetOrId) =>
        base.Concerns(targetOrId) || _parts.Exists(part => part.Tween.Concerns(targetOrId));

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        var position = progress * _length;
        var forwards = position >= _position;
        // Stored before the closing call to Apply, which then finds an equal position, runs
        // forwards and does not recurse again.
        _position = position;
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var (start, tween) = _parts[forwards ? i : _parts.Count - 1 - i];
            if (tween.TargetIsDead)
                Kill();
            else if (!forwards || position + Clock.Tolerance >= start)
                tween.Seek(position - start);
        }

        // Going back has put every part at its start, and those under way must have the last word.
        if (!forwards)
            Apply(progress);
    }
}
