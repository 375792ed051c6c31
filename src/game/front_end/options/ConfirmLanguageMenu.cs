namespace Quillmoot.Game.FrontEnd;

/// <summary>The answers of <see cref="ChangeLanguagePopUp"/>.</summary>
public sealed class ConfirmLanguageMenu(Action onCancel, Action onSave) : PopUpMenu("ConfirmLanguageMenu", onCancel, "Save", onSave);
