namespace Quillmoot.Game.FrontEnd;

/// <summary>The answers of <see cref="RewriteSaveGamePopUp"/>.</summary>
public sealed class StartNewGameMenu(Action onCancel, Action onContinue) : PopUpMenu("StartNewGameMenu", onCancel, "Continue", onContinue);
