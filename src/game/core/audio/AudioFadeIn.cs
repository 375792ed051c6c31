namespace Quillmoot.Game.Core;

/// <summary>
/// Raises a sound to the one level that every fade-in ends at, whatever its channel's own volume, then removes itself. The player's
/// option for the channel scales that level, so that a channel turned down stays down.
/// </summary>
public sealed class AudioFadeIn : Component
{
    private const float RisePerStep = 0.02f;
    private const float FadedInVolume = AudioController.MusicVolume;

    private AudioSource? _source;
    private AudioController.ChannelTypeE _channel;

    public void SetProppertiesFadeIn(AudioSource source, AudioController.ChannelTypeE channel) => (_source, _channel) = (source, channel);

    protected override void OnFixedStep()
    {
        if (!_source.IsAlive())
            return;

        var full = FadedInVolume * AudioController.GetOptionShare(_channel);
        _source.Volume = MathF.Min(_source.Volume + RisePerStep, full);
        if (_source.Volume >= full)
            Destroy();
    }
}
