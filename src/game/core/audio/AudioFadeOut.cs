/*
 * Fades one sound per component, once SetProppertiesFadeOut has named it, and ends through
 * Release, which also destroys the object that holds the sound.
 */
namespace Quillmoot.Game.Core;

/// <summary>Lowers a sound to silence, then unloads it.</summary>
public sealed class AudioFadeOut : Component
{
    /// <summary>
    /// From 0.5, 12 steps leave 0.02 and the 13th reaches 0.
    /// </summary>
    private const float FallPerStep = 0.04f;

    private AudioSource? _source;
    private string _path = "";

    public void SetProppertiesFadeOut(AudioSource source, string path) => (_source, _path) = (source, path);

    protected override void OnFixedStep()
    {
        if (!_source.IsAlive())
            return;

        _source.Volume = MathF.Max(_source.Volume - FallPerStep, 0);
        if (_source.Volume <= 0)
            AudioController.Instance.Release(_path);
    }
}
