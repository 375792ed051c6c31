/*
 * Turns either answer into a stored control scheme through Choose, which then starts the cloud
 * load and closes the prompt.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>Asks at the start of the tutorial which touch scheme to play with.</summary>
public sealed class ControlsSelectorPopUp() : MenuContext("ControlsSelectorPopUp")
{
    protected override LabelStyle Style => LabelStyle.PopUp;

    protected override void CreateButtons()
    {
        AddButton("Virtual", SelectVirtualControls);
        AddButton("Touch", SelectTouchControls);
    }

    protected override void OnShow() => SelectFirstActive();

    private void SelectVirtualControls() => Choose(TouchController.TouchControllerType.Virtual);

    private void SelectTouchControls() => Choose(TouchController.TouchControllerType.Touch);

    private void Choose(TouchController.TouchControllerType scheme)
    {
        // Stored under the enum's name, "Virtual" or "Touch", the same texts that
        // ControlsMobileSubmenu offers, so that row can find the choice again.
        TouchControlsValue.ControlsValue = scheme.ToString();
        GPG_CloudSaveSystem.Instance.LoadFromCloud();
        Hide();
    }
}
