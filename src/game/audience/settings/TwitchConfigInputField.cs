namespace Quillmoot.Game.Audience;

/// <summary>The widgets of the chat's settings. They hold what is being edited, and only <see cref="Save"/> stores it.</summary>
public sealed class TwitchConfigInputField
{
    public const string TokenPageSetting = "chat_token_url";

    private const string DefaultTokenPage = "https://dev.twitch.tv/docs/authentication/";

    private readonly WidgetToggle _enable;
    private readonly WidgetToggle _offlineMode;
    private readonly WidgetToggle _panelTop;
    private readonly WidgetToggle _announce;
    private readonly WidgetInput _oauth;
    private readonly WidgetInput _nickName;

    public TwitchConfigInputField(SceneObject panel)
    {
        _enable = Widget<WidgetToggle>("EnableToggle");
        _offlineMode = Widget<WidgetToggle>("OfflineModeToggle");
        _panelTop = Widget<WidgetToggle>("TwitchOnTopToggle");
        _announce = Widget<WidgetToggle>("AnnounceEventsToggle");
        _oauth = Widget<WidgetInput>("OAuthInput");
        _nickName = Widget<WidgetInput>("TwitchNameInput");
        _oauth.Masked = true;
        _oauth.Placeholder = _nickName.Placeholder = Lang.Upper("enter text here...");
        Widget<WidgetButton>("OAuthButton").Clicked += OpenGetOauthURL;

        T Widget<T>(string name) where T : class => panel.RequireChild(name).Require<T>();
    }

    private static GameOptionsController Options => GameOptionsController.Instance;

    public static void OpenGetOauthURL() => Application.OpenWebPage(Settings.GetString(TokenPageSetting, DefaultTokenPage));

    public void Load()
    {
        _enable.Value = Options.IsTwitchEnable;
        _offlineMode.Value = Options.IsTwitchOfflineEnable;
        _announce.Value = Options.IsTwitchChatEnable;
        _oauth.Value = Options.TwitchOauth;
        _nickName.Value = Options.TwitchNickName;
        _panelTop.Value = Options.IsTwitchPositionTopEnable;
    }

    public void Save()
    {
        Options.IsTwitchEnable = _enable.Value;
        Options.IsTwitchOfflineEnable = _offlineMode.Value;
        Options.IsTwitchChatEnable = _announce.Value;
        Options.TwitchOauth = _oauth.Value;
        Options.TwitchNickName = _nickName.Value;
        Options.IsTwitchPositionTopEnable = _panelTop.Value;
        Options.SaveGameOptions();
    }
}
