namespace Quillmoot.Game.FrontEnd;

/// <summary>The answers of <see cref="TitleScreenQuitPopUp"/>.</summary>
public sealed class TitleScreenQuitMenu(Action onCancel) : PopUpMenu("TitleScreenQuitMenu", onCancel, "Desktop", Application.Quit);
