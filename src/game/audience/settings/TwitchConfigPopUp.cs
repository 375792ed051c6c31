namespace Quillmoot.Game.Audience;

/// <summary>The window for the options of the chat and the vote. They take effect when a level starts.</summary>
public sealed class TwitchConfigPopUp : PopUpWindow
{
    public const string PanelPath = "TwitchSettingsScreen/Camera/BoardPanel/ObjectPanel";

    private TwitchConfigInputField? _fields;

    public TwitchConfigPopUp()
        : base("PopUpWindowTwitch", 50, "Twitch config", "") => Menu = new TwitchConfigMenu(HideAndReturnToTitleScreen, Save);

    public override MenuContext Menu { get; }

    public TwitchEventDurationMenu TwitchEventDurationMenu { get; } = new();

    public void SetMessageText() =>
        SetText("MessageContainer/MessageText/Label", Lang.Upper("Do You Really Want To Quit Game? Current Progress Will Be Lost"));

    public void HideAndReturnToTitleScreen() => Hide();

    protected override void InitChilds()
    {
        base.InitChilds();
        TwitchEventDurationMenu.Init();
        TwitchEventDurationMenu.SetParent(Child("MenuContainer"));
        _fields = Child(PanelPath) is { } panel ? new TwitchConfigInputField(panel) : null;
    }

    protected override void OnShow()
    {
        base.OnShow();
        TwitchEventDurationMenu.Show();
        _fields?.Load();

        // The window is worked with the mouse: the menu keys are needed for typing.
        MenuInputManager.Instance.SetMenuContext(null);
    }

    protected override void OnHide()
    {
        TwitchEventDurationMenu.Hide();
        base.OnHide();
    }

    private void Save()
    {
        _fields?.Save();
        Hide();
    }
}
