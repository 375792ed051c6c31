namespace Quillmoot.Engine.Trees;

/// <summary>Succeeds by luck.</summary>
public sealed class Chance : ConditionTask
{
    /// <summary>The chance of success, from 0 to 1.</summary>
    [MainField]
    public float Probability { get; set; } = 0.5f;

    protected override TreeStatus OnUpdate() => Probability >= 1 || Rng.Value < Probability ? TreeStatus.Success : TreeStatus.Failure;
}
