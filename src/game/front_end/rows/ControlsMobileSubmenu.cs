namespace Quillmoot.Game.FrontEnd;

/// <summary>The control scheme. "Physical" is offered, with the pad's name, only while a pad is attached.</summary>
public sealed class ControlsMobileSubmenu() : SubmenuContext("Touch", "Virtual")
{
    private const string Physical = nameof(TouchController.TouchControllerType.Physical);

    protected override bool ArrowsWrap => true;

    protected override string StoredValue => TouchControlsValue.ControlsValue;

    public override void ReadCurrentValueFromGameOptions()
    {
        // Asking also moves the scheme to the pad, or away from one that has gone.
        Values.Remove(Physical);
        if (CharController.CheckGamepad())
            Values.Add(Physical);
        base.ReadCurrentValueFromGameOptions();
    }

    protected override void ApplyChanges(string value) => TouchControlsValue.ControlsValue = value;

    protected override void SetNewLabel(string value)
    {
        base.SetNewLabel(value);
        var padName = new ShadowedLabel(Submenu, "PadLabel") { Text = Input.Pad?.Name.ToUpperInvariant() ?? "" };
        padName.SetColors(Color.White, Gui.GuiTextBlue);
        padName.SetActive(value == Physical);
    }
}
