namespace Quillmoot.Engine.Trees;

/// <summary>Runs its children as a sequence, and swaps success and failure.</summary>
public sealed class Invert : Composite
{
    protected override TreeStatus OnUpdate() => RunPass() switch
    {
        TreeStatus.Running => TreeStatus.Running,
        TreeStatus.Success => TreeStatus.Failure,
        _ => TreeStatus.Success,
    };
}
