namespace Quillmoot.Game.Ui;

/// <summary>An empty black screen.</summary>
public sealed class BlackScreen() : ScreenComponent("Gui/BlackScreen", 200);
