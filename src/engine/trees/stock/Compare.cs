namespace Quillmoot.Engine.Trees;

/// <summary>Succeeds when a variable passes every test given.</summary>
public sealed class Compare : ConditionTask
{
    public TreeVariable? Variable { get; set; }
    public ContentNode? Is { get; set; }
    public float? Above { get; set; }
    public float? Below { get; set; }

    protected override TreeStatus OnUpdate()
    {
        var holds = Variable is not null
            && (Is is null || Equals(Variable.BoxedValue, Variable.Read(Is)))
            && (Above is null || Convert.ToSingle(Variable.BoxedValue) > Above)
            && (Below is null || Convert.ToSingle(Variable.BoxedValue) < Below);
        return holds ? TreeStatus.Success : TreeStatus.Failure;
    }
}
