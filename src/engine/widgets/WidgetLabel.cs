namespace Quillmoot.Engine.Widgets;

/// <summary>The text of a widget screen.</summary>
public sealed class WidgetLabel : TextMesh;
