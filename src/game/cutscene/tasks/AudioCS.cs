namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on a sound. It does not wait for its own delay.</summary>
public sealed class AudioCS : CutsceneTask
{
    [MainField]
    public CutsceneAudio Audio { get; set; } = CutsceneAudio.MainThemeBass2;

    public CutsceneAudioAct Act { get; set; }
    public CutsceneChannel Channel { get; set; } = CutsceneChannel.Sfx;
    public bool Loop { get; set; }
    public bool FadeIn { get; set; }
    public int Delay { get; set; }

    protected override bool IsDone => CutsceneAudioController.IsPlayed;

    protected override void Perform() =>
        CutsceneController.Pause(Delay, () => CutsceneAudioController.AudioAct(Audio, Act, Channel, Loop, FadeIn));
}
