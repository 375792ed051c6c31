namespace Quillmoot.Game.Cutscene;

/// <summary>Acts on a sound. It does not wait for its own delay.</summary>
public sealed class AudioCS : CutsceneTask
{
    /// <summary>The sound.</summary>
    [MainField]
    public CutsceneAudio Audio { get; set; } = CutsceneAudio.MainThemeBass2;

    /// <summary>What becomes of it.</summary>
    public CutsceneAudioAct Act { get; set; }

    /// <summary>The volume of the options that it plays at.</summary>
    public CutsceneChannel Channel { get; set; } = CutsceneChannel.Sfx;

    /// <summary>Whether it plays again from the start when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it rises from silence as it starts.</summary>
    public bool FadeIn { get; set; }

    /// <summary>The steps of 0.02 s before it acts.</summary>
    public int Delay { get; set; }

    protected override bool IsDone => CutsceneAudioController.IsPlayed;

    protected override void Perform() =>
        CutsceneController.Pause(Delay, () => CutsceneAudioController.AudioAct(Audio, Act, Channel, Loop, FadeIn));
}
