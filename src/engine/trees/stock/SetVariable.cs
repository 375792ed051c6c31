/*
 * Writes its variable in OnStart, so once per entry however often it is ticked.
 */
namespace Quillmoot.Engine.Trees;

/// <summary>Sets a variable, or adds to a whole number.</summary>
public sealed class SetVariable : ActionTask
{
    public TreeVariable? Variable { get; set; }
    public ContentNode? To { get; set; }
    public int Add { get; set; }

    protected override void OnStart()
    {
        if (Variable is not null && To is not null)
            Variable.BoxedValue = Variable.Read(To);
        // Comes after To is stored: To 5 with Add 2 leaves 7.
        if (Variable is TreeVariable<int> whole)
            whole.Value += Add;
    }
}
