namespace Quillmoot.Game.Cutscene;

/// <summary>The volume that a sound of a cutscene is played at.</summary>
public enum CutsceneChannel
{
    Voiceover,
    Sfx,
    Sound,
    Ambient,
}
