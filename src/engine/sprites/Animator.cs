namespace Quillmoot.Engine.Sprites;

/// <summary>Plays clips on the sprite of its object, which it adds when there is none. A missing clip is ignored.</summary>
public sealed class Animator : Component
{
    private Sprite? _sprite;
    private float _frameProgress;
    private bool _autoPlayIsSpent;
    private bool _frameIsUnannounced;

    /// <summary>
    /// A change takes over the running clip, when the new library has one of its name. A library given to a working animator (a
    /// guest who turns into a zombie) has its other clips made on a spare thread, as one it starts with has.
    /// </summary>
    [MainField]
    public SpriteSheet? Library
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                value?.Prepare();
            if (Playing && Clip is not null && value?.Clip(Clip.Name) is { } twin)
                Show(Clip = twin, Frame);
        }
    }

    /// <summary>Until set, the library's first clip.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Whether the default clip starts on the first update while active, unless a clip was started or stopped before.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>The clip that runs, or that ran last.</summary>
    public AnimationClip? Clip { get; private set; }

    public string? ClipName => Clip?.Name;
    public int Frame { get; private set; }

    /// <summary>Set to the clip's own rate whenever one starts.</summary>
    public float Fps { get; set; }

    public bool Playing { get; private set; }

    /// <summary>Called with the event's number on each event frame.</summary>
    public Action<int>? OnEvent { get; set; }

    /// <summary>Called when a clip that plays once has ended.</summary>
    public Action? OnCompleted { get; set; }

    public Sprite Sprite => _sprite ??= Owner.Get<Sprite>() ?? Owner.Add<Sprite>();

    private AnimationClip? Default => Find(DefaultClip ?? (Library?.ClipNames is [var first, ..] ? first : null));

    public bool HasClip(string name) => Library?.HasClip(name) ?? false;

    public bool IsPlaying(string name) => Playing && Clip?.Name == name;

    /// <summary>Plays the clip that ran last, or else the default clip.</summary>
    public void Play() => Play(Clip ?? Default);

    /// <summary>The running clip is not rewound.</summary>
    public void Play(string name) => Play(Find(name));

    /// <inheritdoc cref="Play(string)"/>
    public void Play(AnimationClip? clip)
    {
        if (!Playing || clip != Clip)
            Start(clip, 0);
    }

    public void PlayFromFrame(int frame) => Start(Clip ?? Default, frame);

    public void PlayFromFrame(string? name, int frame) => Start(name is null ? Clip ?? Default : Find(name), frame);

    public void Stop()
    {
        Playing = false;
        _autoPlayIsSpent = true;
    }

    public void StopAndRewind()
    {
        SetFrame(0);
        Stop();
    }

    /// <summary>Shows a frame of the clip without raising its event.</summary>
    public void SetFrame(int frame)
    {
        Clip ??= Default;
        if (Clip is null)
            return;

        _frameProgress = 0;
        _frameIsUnannounced = false;
        Show(Clip, frame);
    }

    internal override void OnAssembled() => Sprite.Image ??= Default?.Frames[0].Image;

    private protected override void OnActiveChanged() => Library?.Prepare();

    private protected override void OnAnimate()
    {
        if (AutoPlay && !_autoPlayIsSpent)
            Play(Default);
        if (!Playing)
            return;

        _frameProgress += Time.Delta * Fps;
        Announce();

        // A handler may start another clip, which resets the progress and so ends the loop.
        while (Playing && Clip is { } clip && _frameProgress + Clock.Tolerance >= 1)
        {
            _frameProgress--;
            if (!clip.Loops && Frame == clip.Frames.Count - 1)
            {
                Playing = false;
                OnCompleted?.Invoke();
                return;
            }

            Show(clip, Frame + 1);
            _frameIsUnannounced = true;
            Announce();
        }
    }

    private AnimationClip? Find(string? name) => name is null ? null : Library?.Clip(name);

    private void Start(AnimationClip? clip, int frame)
    {
        if (clip is null)
            return;

        (Clip, Fps, Playing, _frameProgress) = (clip, clip.Fps, true, 0);
        _autoPlayIsSpent = _frameIsUnannounced = true;
        Show(clip, frame);
    }

    private void Show(AnimationClip clip, int frame)
    {
        Frame = clip.Loops ? Math.Max(frame, 0) % clip.Frames.Count : Math.Clamp(frame, 0, clip.Frames.Count - 1);
        Sprite.Image = clip.Frames[Frame].Image;
        Sprite.Sheet = Library ?? Sprite.Sheet;
    }

    private void Announce()
    {
        if (!_frameIsUnannounced)
            return;

        _frameIsUnannounced = false;
        if (Clip?.Frames[Frame].Event is { } number)
            OnEvent?.Invoke(number);
    }
}
