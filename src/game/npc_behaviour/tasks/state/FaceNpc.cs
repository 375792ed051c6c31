namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Turns each character towards the first of another list.</summary>
public sealed class FaceNpc : NpcListTask
{
    /// <summary>A list whose first character is faced.</summary>
    [MainField]
    public SharedNpcBaseAi? Other { get; set; }

    protected override void ProcessNpc(NpcBase npc) => npc.Ai.PointToTarget(Other?.First);
}
