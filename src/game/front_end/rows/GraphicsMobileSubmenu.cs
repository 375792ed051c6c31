/*
 * Maps the row's two texts to a flag and back.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The graphics level.</summary>
public sealed class GraphicsMobileSubmenu() : SubmenuContext("Low", "High")
{
    protected override bool ArrowsWrap => true;

    protected override string StoredValue => DeviceShaderManager.GetGraphicsLow() ? "Low" : "High";

    /// <summary>
    /// True stands for "Low"; without a shader manager the call is skipped.
    /// </summary>
    protected override void ApplyChanges(string value) => EnterPointMainMenu.DeviceShaderManager?.SetGraphicsLevel(value == "Low");
}
