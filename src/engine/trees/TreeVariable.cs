namespace Quillmoot.Engine.Trees;

/// <summary>A named value that a tree's tasks and the game share. A task's property of such a type refers to one by name.</summary>
public abstract class TreeVariable
{
    private protected TreeVariable()
    {
    }

    public string Name { get; internal set; } = "";
    public abstract object? BoxedValue { get; set; }

    public override string ToString() => BoxedValue?.ToString() ?? "null";

    /// <summary>Content read as a value of this variable's type.</summary>
    internal abstract object Read(ContentNode node);
}

/// <inheritdoc/>
public class TreeVariable<T> : TreeVariable
{
    public T Value { get; set; } = default!;

    public override object? BoxedValue
    {
        get => Value;
        set => Value = (T)value!;
    }

    internal override object Read(ContentNode node) => new Binder(World.Current, null, null).Read(typeof(T), node);
}
