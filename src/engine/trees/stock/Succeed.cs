namespace Quillmoot.Engine.Trees;

/// <summary>Runs its children as a sequence, and succeeds however that ends.</summary>
public sealed class Succeed : Composite
{
    protected override TreeStatus OnUpdate() => RunPass() == TreeStatus.Running ? TreeStatus.Running : TreeStatus.Success;
}
