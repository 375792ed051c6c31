namespace Quillmoot.Game.Ui;

/// <summary>Gives the two buttons of a <see cref="WorkshopResultWindow"/> their keys: back for the first, advance for the second.</summary>
public abstract class WorkshopResultMenu(string templateName, Action onClickButton0, Action onClickButton1)
    : MenuContext(templateName)
{
    protected override void CreateButtons()
    {
        BackButton = AddButton(null, OnClickButton0);
        ForwardButton = AddButton(null, OnClickButton1);
        BackButton.Visible = ForwardButton.Visible = false;
    }

    protected override void OnShow() => TakeFocus();

    private void OnClickButton0()
    {
        Log.Info("OnClickButton0");
        onClickButton0();
    }

    private void OnClickButton1()
    {
        Log.Info("OnClickButton1");
        onClickButton1();
    }
}
