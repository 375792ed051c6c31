namespace Quillmoot.Game.Npc;

/// <summary>A joint over the character and object spawners at any depth below it.</summary>
public sealed class SpawnerChildJoint : SpawnerJoint
{
    protected override List<T> Members<T>() =>
        typeof(T) == typeof(SpawnerJoint) ? [] : [.. Owner.GetAllInChildren<T>(includeInactive: false)];
}
