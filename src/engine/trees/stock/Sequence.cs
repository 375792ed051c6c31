namespace Quillmoot.Engine.Trees;

/// <summary>Runs its children in order until one fails.</summary>
public sealed class Sequence : Composite
{
    protected override TreeStatus OnUpdate() => RunWhile(TreeStatus.Success);
}
