namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Turns characters left or right.</summary>
public sealed class SetNpcFlip : NpcLookTask
{
    public enum FlipTypeE { Left, Right, Random }

    /// <summary>Which way the character turns; <c>Random</c> is either, by chance.</summary>
    [MainField]
    public FlipTypeE FlipDirection { get; set; } = FlipTypeE.Random;

    public static void Turn(NpcBase npc, FlipTypeE direction) =>
        npc.Clip.Rotation = direction == FlipTypeE.Left || (direction == FlipTypeE.Random && Rng.Range(1, 3) == 1) ? 180 : 0;

    protected override void ProcessNpc(NpcBase npc) => Turn(npc, FlipDirection);
}
