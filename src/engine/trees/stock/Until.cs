namespace Quillmoot.Engine.Trees;

/// <summary>Runs its children as a sequence, one pass a frame at the most, and succeeds once a pass ends as wanted.</summary>
public sealed class Until : Composite
{
    /// <summary>How a pass must end for the task to succeed.</summary>
    public TreeStatus Status { get; set; } = TreeStatus.Success;

    protected override TreeStatus OnUpdate() => RunPass() == Status ? TreeStatus.Success : TreeStatus.Running;
}
