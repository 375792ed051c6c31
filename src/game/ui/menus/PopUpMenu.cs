namespace Quillmoot.Game.Ui;

/// <summary>The answers of a <see cref="PopUpWindow"/>: "Cancel" on the back key and one on the advance key.</summary>
public abstract class PopUpMenu(string templateName, Action onCancel, string confirmKey, Action onConfirm) : MenuContext(templateName)
{
    protected override LabelStyle Style => LabelStyle.PopUp;

    protected override void CreateButtons()
    {
        BackButton = AddButton("Cancel", onCancel);
        BackButton.ShowSign(MenuInput.Back);
        ForwardButton = AddButton(confirmKey, onConfirm);
        ForwardButton.ShowSign(MenuInput.Advance);
    }

    protected override void OnShow() => TakeFocus();
}
