namespace Quillmoot.Game.Cutscene;

/// <summary>A task that acts on something by name. Without one it takes its comment, so that <c>ImageCS: Moon</c> is a whole line.</summary>
public abstract class NamedCutsceneTask : CutsceneTask
{
    protected const string FromComment = "[Comment]";

    /// <summary>The bare value: the name acted on, where the task's own field does not give one.</summary>
    [MainField]
    public string Comment { get; set; } = "";

    /// <summary>The name, or the list of names, that it acts on.</summary>
    public string Subject => GivenName is FromComment or "" ? Comment : GivenName;

    protected abstract string GivenName { get; }
}
