namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Sets the offset of the point from which each character sees and is seen.</summary>
public sealed class ShiftNpcCenter : NpcLookTask
{
    [MainField]
    public Vector3? CenterShift { get; set; }

    public bool ShiftToDefault { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        if ((ShiftToDefault ? Vector3.Zero : CenterShift) is { } shift)
            npc.ShiftRayCastCenter(shift);
    }
}
