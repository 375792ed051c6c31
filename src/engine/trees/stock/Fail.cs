namespace Quillmoot.Engine.Trees;

/// <summary>Fails. It also stands in for a task that was written wrongly.</summary>
public sealed class Fail : ConditionTask
{
    protected override TreeStatus OnUpdate() => TreeStatus.Failure;
}
