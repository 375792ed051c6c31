namespace Quillmoot.Engine.Trees;

/// <summary>Succeeds when a variable passes every test given.</summary>
public sealed class Compare : ConditionTask
{
    /// <summary>The tree's variable.</summary>
    public TreeVariable? Variable { get; set; }

    /// <summary>A value that it must equal.</summary>
    public ContentNode? Is { get; set; }

    /// <summary>A number that it must be above.</summary>
    public float? Above { get; set; }

    /// <summary>A number that it must be below.</summary>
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
