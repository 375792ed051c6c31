/*
 * Connects the settings widgets under a panel with the game options. The constructor finds the
 * widgets by name, Load fills them from the options, and Save copies them back and then has the
 * options saved. TwitchConfigPopUp calls Load whenever it is shown, so edits that were cancelled
 * are overwritten the next time. Calling Save without a Load before it would store whatever the
 * widgets happen to hold.
 */
namespace Quillmoot.Game.Audience;

/// <summary>The widgets of the chat's settings. They hold what is being edited, and only <see cref="Save"/> stores it.</summary>
public sealed class TwitchConfigInputField
{
    public const string TokenPageSetting = "chat_token_url";

    private const string DefaultTokenPage = "https://dev.twitch.tv/docs/authentication/";

    private readonly WidgetToggle _enableTwitchToggle;
    private readonly WidgetToggle _enableOfflineModeToggle;
    private readonly WidgetToggle _twitchOnTopToggle;
    /// <summary>
    /// Tied to IsTwitchChatEnable in the options, despite the different name.
    /// </summary>
    private readonly WidgetToggle _announceEventsToggle;
    private readonly WidgetInput _oAuthInput;
    private readonly WidgetInput _twitchNameInput;

    public TwitchConfigInputField(SceneObject panel)
    {
        _enableTwitchToggle = Widget<WidgetToggle>("EnableToggle");
        _enableOfflineModeToggle = Widget<WidgetToggle>("OfflineModeToggle");
        _twitchOnTopToggle = Widget<WidgetToggle>("TwitchOnTopToggle");
        _announceEventsToggle = Widget<WidgetToggle>("AnnounceEventsToggle");
        _oAuthInput = Widget<WidgetInput>("OAuthInput");
        _twitchNameInput = Widget<WidgetInput>("TwitchNameInput");
        // Affects only the label; Value keeps the real token for Save.
        _oAuthInput.Masked = true;
        _oAuthInput.Placeholder = _twitchNameInput.Placeholder = Lang.Upper("enter text here...");
        Widget<WidgetButton>("OAuthButton").Clicked += OpenGetOauthURL;

        // These names must match the panel's children, so renaming one there means changing it
        // here.
        T Widget<T>(string name) where T : class => panel.RequireChild(name).Require<T>();
    }

    private static GameOptionsController Options => GameOptionsController.Instance;

    public static void OpenGetOauthURL() => Application.OpenWebPage(Settings.GetString(TokenPageSetting, DefaultTokenPage));

    public void Load()
    {
        _enableTwitchToggle.Value = Options.IsTwitchEnable;
        _enableOfflineModeToggle.Value = Options.IsTwitchOfflineEnable;
        _announceEventsToggle.Value = Options.IsTwitchChatEnable;
        // MaxLength is checked only while typing, so a longer stored token is loaded whole.
        _oAuthInput.Value = Options.TwitchOauth;
        _twitchNameInput.Value = Options.TwitchNickName;
        _twitchOnTopToggle.Value = Options.IsTwitchPositionTopEnable;
    }

    public void Save()
    {
        Options.IsTwitchEnable = _enableTwitchToggle.Value;
        Options.IsTwitchOfflineEnable = _enableOfflineModeToggle.Value;
        Options.IsTwitchChatEnable = _announceEventsToggle.Value;
        // Stored as typed: TwitchIRC.Init trims and lowercases the token and the name when it logs
        // in, and a connection already running keeps its old login.
        Options.TwitchOauth = _oAuthInput.Value;
        Options.TwitchNickName = _twitchNameInput.Value;
        Options.IsTwitchPositionTopEnable = _twitchOnTopToggle.Value;
        // Comes last, once the options hold all the edited values.
        Options.SaveGameOptions();
    }
}
