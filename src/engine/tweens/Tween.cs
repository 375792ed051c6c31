namespace Quillmoot.Engine.Tweens;

/// <summary>
/// A change over game time. It plays from the moment it is made, reads its start value at its first update,
/// and dies with its target, without completing.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private Action? _onUpdate;
    private Action? _onComplete;
    private bool _begun;
    private bool _complete;
    private int _pass;
    private double _elapsed;

    private protected Tween(object? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; }
    internal object? Id { get; private set; }

    /// <summary>Set once a sequence plays it.</summary>
    internal bool IsNested { get; set; }

    internal bool IsEndless => _loops < 0;
    internal float TotalSeconds => _delay + PassSeconds * Math.Max(_loops, 1);

    internal bool TargetIsDead => Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    private protected abstract float PassSeconds { get; }
    private protected bool IsRelative { get; private set; }
    private protected bool IsFrom { get; private set; }

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    /// <summary>The value given is an amount. It is added bit by bit, so that it overlaps with other changes.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Goes from the value given to the one that the target has.</summary>
    public Tween From()
    {
        IsFrom = true;
        return this;
    }

    /// <param name="passes">How many in all, or <see cref="Endless"/>.</param>
    public Tween Looped(int passes, LoopType type = LoopType.Restart) => Set(ref _loops, passes == 0 ? 1 : passes).Set(ref _loopType, type);

    public Tween OnUpdate(Action? action) => Set(ref _onUpdate, action);

    public Tween OnComplete(Action? action) => Set(ref _onComplete, action);

    /// <summary>Something else than the target for <see cref="KillAll"/> to find it by.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    internal void Advance(float delta)
    {
        if (TargetIsDead)
            Kill();
        if (IsActive)
            Seek(_elapsed += delta);
    }

    /// <summary>Shows the tween as it is that long after its start. Sequences also seek backwards.</summary>
    internal void Seek(double seconds)
    {
        seconds -= _delay;
        if (!IsActive || TargetIsDead || (!_begun && seconds + Clock.Tolerance < 0))
            return;

        var ended = PassSeconds <= 0 ? seconds + Clock.Tolerance >= 0 : !IsEndless && seconds + Clock.Tolerance >= PassSeconds * _loops;
        if (ended && _complete)
            return;

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var passes = ended ? Math.Max(_loops, 1) : seconds <= 0 ? 0 : seconds / PassSeconds;
        var pass = ended ? (int)passes - 1 : (int)passes;
        if (pass > _pass)
            Show(_pass, 1);
        _pass = pass;
        Show(pass, (float)(passes - pass));
        _onUpdate?.Invoke();

        _complete = ended;
        if (ended && IsActive)
        {
            IsActive = IsNested;
            _onComplete?.Invoke();
        }
    }

    private protected abstract void Begin();

    /// <param name="progress">0 at the start and 1 at the end; beyond them for an overshoot or an incremental loop.</param>
    private protected abstract void Apply(float progress);

    private void Show(int pass, float t) => Apply(_loopType switch
    {
        LoopType.Yoyo when pass % 2 == 1 => _ease.At(1 - t),
        LoopType.YoyoInverse when pass % 2 == 1 => 1 - _ease.At(t),
        LoopType.Incremental => pass + _ease.At(t),
        _ => _ease.At(t),
    });

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
