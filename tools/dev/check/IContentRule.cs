namespace Quillmoot.Dev.Check;

/// <summary>Something that must hold of the content. Every class that implements this is run by the check command.</summary>
public interface IContentRule
{
    void Check(Inspection inspection);
}
