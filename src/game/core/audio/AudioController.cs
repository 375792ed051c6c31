namespace Quillmoot.Game.Core;

/// <summary>Plays the game's sounds. Each is loaded once, when first played, and has one voice.</summary>
public sealed partial class AudioController
{
    private readonly Dictionary<string, AudioSammple> _loaded = [];
    private SceneObject? _container;
    private AudioFixedListener? _listener;

    public static AudioController Instance { get; } = new();

    public void Init()
    {
        if (_container is not null)
            return;

        _container = new SceneObject(nameof(AudioController)) { SurvivesSceneLoad = true };
        _listener = new SceneObject("FixedListener") { SurvivesSceneLoad = true }.Add<AudioFixedListener>();
        LoadDrmFree();
    }

    public void SetFixedListenerParent(SceneObject? parent) => _listener?.InitParent(parent);

    /// <summary>Starts a sound at its channel's volume. One that is playing already is left as it is.</summary>
    public void PlayAudio(SoundEntry? entry, ChannelTypeE channel, bool loop = false, bool fadeIn = false)
    {
        if (entry is null || (FindOrSubstitute(entry) ?? LoadAudio(entry, channel)) is not { Source.IsPlaying: false } sample)
            return;

        // The object it last sounded from may have been hidden since, which would keep it silent.
        var source = sample.Source;
        if (!source.Owner.ActiveInHierarchy)
            source.Owner.SetParent(_container);

        source.Volume = fadeIn ? 0 : GetVolume(channel);
        if (fadeIn)
            source.Owner.Add<AudioFadeIn>().SetProppertiesFadeIn(source, channel);
        source.Loop = loop;
        source.Play();
    }

    /// <summary>None when the sound is loaded already, or there is no such sound.</summary>
    public AudioSammple? LoadAudio(SoundEntry entry, ChannelTypeE channel)
    {
        if (Find(entry.Path) is not null || LoadClip(entry) is not { } clip)
            return null;

        var source = new SceneObject(entry.Name, _container) { SurvivesSceneLoad = _container is null }.Add<AudioSource>();
        source.Clip = clip;
        return _loaded[entry.Path] = new AudioSammple(entry.Path, entry.Name, channel, source);
    }

    /// <summary>Places a loaded sound. It is as loud everywhere, but under a parent it ends when the parent does.</summary>
    public void SetSoundProps(SoundEntry entry, Vector3 position, SceneObject? parent = null)
    {
        if (Find(entry.Path)?.Source.Owner is not { } voice)
            return;

        voice.Position = position;
        GOManager.SetParent(parent, voice, changePosition: false);
    }

    /// <summary>Plays a sound on a voice of its own, which nothing can stop.</summary>
    public void PlayInstantAudio(SoundEntry entry, float volume)
    {
        if (LoadClip(entry) is { } clip)
            AudioSource.PlayOnce(clip, volume);
    }

    public void StopAudio(SoundEntry entry) => FindOrSubstitute(entry)?.Source.Stop();

    public void PauseAudio(SoundEntry entry) => Find(entry.Path)?.Source.Pause();

    public void StopAllAudio()
    {
        foreach (var sample in LiveSamples())
            sample.Source.Stop();
    }

    /// <summary>Stops all but the music.</summary>
    public void StopAllEffectAudio()
    {
        foreach (var sample in LiveSamples().Where(sample => sample.ChannelType > ChannelTypeE.Music))
            sample.Source.Stop();
    }

    /// <summary>Stops and unloads every sound.</summary>
    public void ResetController()
    {
        foreach (var path in _loaded.Keys.ToList())
            Release(path);
    }

    /// <summary>Stops and unloads a sound, at once.</summary>
    public void DestructAudio(SoundEntry entry) => Release(entry.Path);

    public void FadeInChannel(SoundEntry entry)
    {
        if (FindOrSubstitute(entry) is { } sample)
            sample.Source.Owner.Add<AudioFadeIn>().SetProppertiesFadeIn(sample.Source, sample.ChannelType);
    }

    /// <summary>Fades a sound to silence, then unloads it.</summary>
    public void FadeOutChannel(SoundEntry entry)
    {
        if (FindOrSubstitute(entry) is { } sample)
            sample.Source.Owner.Add<AudioFadeOut>().SetProppertiesFadeOut(sample.Source, sample.Path);
    }

    internal void Release(string path)
    {
        if (!_loaded.Remove(path, out var sample))
            return;

        sample.Source.Stop();
        sample.Source.Owner.Destroy();
    }

    private static AudioClip? LoadClip(SoundEntry entry) => entry.Path.Length == 0 ? null : Resources.Load<AudioClip>(entry.Path);

    // A sound that was destroyed with the object it sounded from counts as not loaded.
    private AudioSammple? Find(string path) => _loaded.TryGetValue(path, out var sample) && sample.Source.IsAlive() ? sample : null;

    private AudioSammple? FindOrSubstitute(SoundEntry entry) => Find(entry.Path) ?? Find(ChangeToDrmFree(entry).Path);

    private IEnumerable<AudioSammple> LiveSamples() => _loaded.Values.Where(sample => sample.Source.IsAlive());

    /// <summary>A loaded sound. It keeps the name and the channel of its first load.</summary>
    public sealed record AudioSammple(string Path, string Name, ChannelTypeE ChannelType, AudioSource Source);
}
