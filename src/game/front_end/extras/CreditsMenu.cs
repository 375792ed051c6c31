namespace Quillmoot.Game.FrontEnd;

/// <summary>The credits page.</summary>
public sealed class CreditsMenu() : ReadOnlyPage("CreditsMenu");
