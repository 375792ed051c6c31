namespace Quillmoot.Engine.Trees;

/// <summary>The variables of one copy of a tree.</summary>
public sealed class TreeVariables
{
    private readonly Dictionary<string, TreeVariable> _variables = [];

    /// <summary>None when the tree does not declare it.</summary>
    public TreeVariable? Find(string name) => _variables.GetValueOrDefault(name);

    /// <summary>None when the tree declares no variable of that name and class.</summary>
    public T? Find<T>(string name) where T : TreeVariable => Find(name) as T;

    /// <summary>In place of any of the same name.</summary>
    public T Add<T>(string name, T variable) where T : TreeVariable
    {
        variable.Name = name;
        _variables[name] = variable;
        return variable;
    }

    /// <summary>Nothing when the tree does not declare it.</summary>
    public void SetValue(string name, object? value) => Find(name)?.BoxedValue = value;
}
