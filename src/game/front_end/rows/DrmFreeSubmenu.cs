namespace Quillmoot.Game.FrontEnd;

/// <summary>Whether the music is swapped for tracks that are safe to stream.</summary>
public sealed class DrmFreeSubmenu() : SubmenuContext("On", "Off")
{
    protected override bool ArrowsWrap => true;

    protected override string StoredValue => AudioController.Instance.GetDrmFree() ? "On" : "Off";

    protected override void ApplyChanges(string value) => AudioController.Instance.SetDrmFree(value == "On");
}
