namespace Quillmoot.Engine.Audio;

/// <summary>
/// Plays one clip, and falls silent when its object is switched off or destroyed. It keeps its own time by the frame
/// counter, so that the game behaves the same with any sound device or none. The time scale does not touch it.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private int _startFrame;
    private int? _pausedAtFrame;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    [MainField]
    public AudioClip? Clip { get; set; }

    /// <summary>Linear, 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _voice is not null && _pausedAtFrame is null && (Loop || Elapsed < _voice.Clip.Seconds);

    /// <summary>How far into the clip it is.</summary>
    public float Seconds => _voice is null ? 0 : Loop ? Elapsed % _voice.Clip.Seconds : Math.Min(Elapsed, _voice.Clip.Seconds);

    private float Elapsed => ((_pausedAtFrame ?? Time.Frame) - _startFrame) * Time.UnscaledDelta;

    /// <summary>Plays a clip to its end, whatever happens to the scene.</summary>
    public static void PlayOnce(AudioClip clip, float volume = 1) => World.Current.Mixer.Add(new Voice(clip, Math.Clamp(volume, 0, 1)));

    /// <summary>From the beginning, or from where it was paused.</summary>
    public void Play()
    {
        if (_pausedAtFrame is not null && _voice?.Clip == Clip)
        {
            Resume();
            return;
        }

        Stop();
        if (Clip is null || !IsActive)
            return;

        _startFrame = Time.Frame;
        Owner.World.Mixer.Add(_voice = new Voice(Clip, Volume) { Loop = Loop });
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        _pausedAtFrame = Time.Frame;
        _voice?.IsPaused = true;
    }

    public void Resume()
    {
        _startFrame += Time.Frame - (_pausedAtFrame ?? Time.Frame);
        _pausedAtFrame = null;
        _voice?.IsPaused = false;
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        (_voice, _pausedAtFrame) = (null, null);
    }

    protected override void OnDisable() => Stop();
}
