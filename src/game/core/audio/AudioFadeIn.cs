namespace Quillmoot.Game.Core;

/// <summary>Raises a sound to its channel's volume, then removes itself.</summary>
public sealed class AudioFadeIn : Component
{
    private const float RisePerStep = 0.02f;

    private AudioSource? _source;
    private AudioController.ChannelTypeE _channel;

    public void SetProppertiesFadeIn(AudioSource source, AudioController.ChannelTypeE channel) => (_source, _channel) = (source, channel);

    protected override void OnFixedStep()
    {
        if (!_source.IsAlive())
            return;

        var full = AudioController.GetVolume(_channel);
        _source.Volume = MathF.Min(_source.Volume + RisePerStep, full);
        if (_source.Volume >= full)
            Destroy();
    }
}
