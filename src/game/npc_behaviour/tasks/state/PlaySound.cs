namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Plays one of a list of sound entries at each character, or stops the first of them.</summary>
public sealed class PlaySound : NpcListTask
{
    public enum SoundActionE { Play, Stop }

    [MainField]
    public List<string> Sound { get; set; } = [];

    public SoundActionE Action { get; set; }
    public bool Loop { get; set; }
    public bool IsFlood { get; set; }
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
