namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Makes each character say one of a list of lines, or the line in the tree's variable "DialogTask".</summary>
public sealed class ShowNpcDialog : NpcListTask
{
    /// <summary>The lines, by their keys in the language tables.</summary>
    [MainField]
    public List<string> DialogDataList { get; set; } = [];

    /// <summary>Frames (1/60 s) that must have passed since anybody last spoke.</summary>
    public int DialogFilter { get; set; }

    /// <summary>Small talk, shown only near the player.</summary>
    public bool IsFlood { get; set; }

    /// <summary>Says the line in the tree's variable "DialogTask" instead.</summary>
    public bool UseStringFromTask { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        if (UseStringFromTask)
            NpcController.PlayCharDialog(npc, Variables.Find<TreeVariable<string>>("DialogTask")?.Value ?? "", isFlood: false, DialogFilter);
        else if (DialogDataList.Count > 0)
            NpcController.PlayCharDialog(npc, Lang.Transl(DialogDataList[Rng.Range(0, DialogDataList.Count)]), IsFlood, DialogFilter);
    }
}
