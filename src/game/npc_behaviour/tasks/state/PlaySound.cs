namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Plays one of a list of sound entries at each character, or stops the first of them.</summary>
public sealed class PlaySound : NpcListTask
{
    public enum SoundActionE { Play, Stop }

    /// <summary>Sounds to draw one from; <c>Stop</c> stops the first.</summary>
    [MainField]
    public List<string> Sound { get; set; } = [];

    /// <summary>Whether to play or stop it.</summary>
    public SoundActionE Action { get; set; }

    /// <summary>Whether it plays again from the start when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>Small talk, heard only near the player.</summary>
    public bool IsFlood { get; set; }

    /// <summary>Frames (1/60 s) that must have passed since anybody last spoke.</summary>
    public int DialogFilter { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        if (Sound.Count == 0)
            return;

        if (Action == SoundActionE.Play)
            NpcController.PlaySoundDialog(npc, Sound, IsFlood, DialogFilter, Loop);
        else
            Sounds.Find(Sound[0])?.Stop();
    }
}
