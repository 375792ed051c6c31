namespace Quillmoot.Game.FrontEnd;

/// <summary>Asks at the start of the tutorial which touch scheme to play with. It is worked by taps only.</summary>
public sealed class ControlsSelectorPopUp() : MenuContext("ControlsSelectorPopUp")
{
    protected override LabelStyle Style => LabelStyle.PopUp;

    protected override void CreateButtons()
    {
        AddButton("Virtual", () => Choose(TouchController.TouchControllerType.Virtual));
        AddButton("Touch", () => Choose(TouchController.TouchControllerType.Touch));
    }

    private void Choose(TouchController.TouchControllerType scheme)
    {
        TouchControlsValue.ControlsValue = scheme.ToString();
        GPG_CloudSaveSystem.Instance.LoadFromCloud();
        Hide();
    }
}
