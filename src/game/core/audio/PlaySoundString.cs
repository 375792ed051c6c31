namespace Quillmoot.Game.Core;

/// <summary>Notes the name of a sound on a template.</summary>
public sealed class PlaySoundString : Component
{
    public string Sound { get; set; } = "";
}
