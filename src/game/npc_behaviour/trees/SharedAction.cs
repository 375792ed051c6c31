namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A tree variable that holds callbacks.</summary>
public sealed class SharedAction : TreeVariable<List<Action>>
{
    public SharedAction() => Value = [];
}
