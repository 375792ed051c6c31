namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Moves each character's signs, for a pose that is lower or wider than standing.</summary>
public sealed class ShiftNpcSign : NpcLookTask
{
    [MainField]
    public Vector3? CenterShift { get; set; }

    public bool ShiftToDefault { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        if (ShiftToDefault)
            npc.ResetSignPosition();
        else if (CenterShift is { } shift)
            npc.ShiftSignPosition(shift);
    }
}
