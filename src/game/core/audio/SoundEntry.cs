using Channel = Quillmoot.Game.Core.AudioController.ChannelTypeE;

namespace Quillmoot.Game.Core;

/// <summary>Names a sound. Entries with the same path are one sound; one with no path is silence.</summary>
public sealed class SoundEntry(string path, string name)
{
    public string Path => path;
    public string Name => name;

    public void Play(Channel channel = Channel.Effects, bool loop = false) => AudioController.Instance.PlayAudio(this, channel, loop);

    /// <summary>Plays the sound as coming from an object, with which it ends.</summary>
    public void PlayAt(SceneObject? source, Channel channel = Channel.Effects, bool loop = false)
    {
        Play(channel, loop);
        if (source.IsAlive())
            AudioController.Instance.SetSoundProps(this, source.Position, source);
    }

    public void Stop() => AudioController.Instance.StopAudio(this);

    public override string ToString() => path;
}
