namespace Quillmoot.Game.Audience;

/// <summary>The answers of <see cref="TwitchConfigPopUp"/>.</summary>
public sealed class TwitchConfigMenu(Action onCancel, Action onSave) : PopUpMenu("TitleScreenQuitMenu", onCancel, "Save", onSave);
