namespace Quillmoot.Engine.Trees;

/// <summary>Tries its children in order until one succeeds.</summary>
public sealed class Selector : Composite
{
    protected override TreeStatus OnUpdate() => RunWhile(TreeStatus.Failure);
}
