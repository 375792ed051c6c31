namespace Quillmoot.Game.Level;

/// <summary>An object to write as MS-NRBF.</summary>
/// <param name="Members">Each an int, a bool, a string, an int array, an <see cref="NrbfArray"/> or another object.</param>
internal sealed record NrbfObject(string TypeName, (string Name, object Value)[] Members)
{
    /// <summary>Of the system library rather than the stream's own.</summary>
    public bool IsSystemType { get; init; }

    /// <summary>Written where it is used rather than referred to.</summary>
    public bool IsValueType { get; init; }
}
