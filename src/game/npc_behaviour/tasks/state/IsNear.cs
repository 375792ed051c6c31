namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Whether the first of another list is within reach of the character, with no wall between them.</summary>
public sealed class IsNear : NpcResultTask
{
    /// <summary>A list whose first character is looked for.</summary>
    public SharedNpcBaseAi? Other { get; set; }

    /// <summary>How near, in units, with nothing that blocks sight between.</summary>
    public float Distance { get; set; } = 15;

    protected override void ProcessNpc(NpcBase npc)
    {
        Outcome = false;
        if (Other?.First is not { } other || other.Status.Invisible)
            return;

        var from = npc.Clip.Position.XY();
        var way = other.Clip.Position.XY() - from;
        Outcome = way.Length() <= Distance && Physics.Raycast(from, way, LayerMasks.Sight & ~LayerMasks.Bodies, way.Length()) is null;
    }
}
