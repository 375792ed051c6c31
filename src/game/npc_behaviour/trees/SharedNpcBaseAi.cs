namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A tree variable that holds a list of characters: what nearly every task acts on.</summary>
public sealed class SharedNpcBaseAi : TreeVariable<List<NpcBaseAi>>
{
    /// <summary>The variable that holds the tree's own character.</summary>
    public const string Self = "NpcBaseScript";

    public SharedNpcBaseAi() => Value = [];

    /// <summary>The first character of the list that is still in the level.</summary>
    public NpcBase? First => Value.Find(ai => !ai.Npc.IsDestructed)?.Npc;

    public void Hold(NpcBaseAi ai)
    {
        Value.Clear();
        Value.Add(ai);
    }

    public override string ToString() => string.Join(", ", Value.Select(ai => ai.Owner.Name));
}
