/*
 * Clears the named list in place when the task starts; an undeclared name does nothing.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Empties a list.</summary>
public sealed class ClearNpcCacheVar : ActionTask
{
    [MainField]
    public string NpcCacheTarget { get; set; } = SharedNpcBaseAi.Self;

    protected override void OnStart() => Variables.Find<SharedNpcBaseAi>(NpcCacheTarget)?.Value.Clear();
}
