namespace Quillmoot.Engine.Tests;

/// <summary>A theory that needs root, to give files to another user. Run as anyone else, it is skipped.</summary>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    public RootTheoryAttribute() => Skip = SystemTools.IsRoot ? null : "only root can give a file to another user";
}
