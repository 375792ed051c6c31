namespace Quillmoot.Game.Audience;

/// <summary>The audience vote: rounds of three events, of which the chat's favourite then happens in the level.</summary>
/// <remarks>Rounds and pauses count frames, which go on while the game is paused; the checks on them do not.</remarks>
public sealed partial class TwitchInteractionController
{
    private const float ConnectionCheckSeconds = 0.5f;
    private const int ReconnectFrames = 300;

    private TwitchInteractionPanel? _panel;
    private long _lastConnectionCheck;
    private bool _connected;
    private bool _offlineMode;

    private TwitchInteractionController()
    {
    }

    public enum TwitchInteractionStateE { No, NewRound, CheckResults, PlayResults }

    public static TwitchInteractionController Instance { get; } = new();

    public bool IsInit { get; private set; }

    public TwitchInteractionStateE CurrentState { get; private set; }

    private static GameOptionsController Options => GameOptionsController.Instance;

    private static TwitchIRC? Chat => GameController.Instance.TwitchIRC;

    public void Init()
    {
        Log.Info($"TwitchInteractionPanel Init{IsInit}");
        _panel = GameController.Instance.GuiContainer?.Child(nameof(TwitchInteractionPanel))?.Get<TwitchInteractionPanel>();
        _offlineMode = Options.IsTwitchOfflineEnable;
        Log.Info($"offlineMode={_offlineMode}");
        if (_panel is null || !(Options.IsTwitchEnable || _offlineMode))
        {
            HidePanel();
            return;
        }

        _panel.Init(Options.IsTwitchPositionTopEnable);
        IsInit = true;
        CurrentState = TwitchInteractionStateE.No;
        _roundFrames = Options.GetTwitchVoteDurationInt() * Time.FramesPerSecond;
        _pauseFrames = Options.GetTwitchPauseDurationInt() * Time.FramesPerSecond;
        StartNewRound();

        // A level with too few events has ended the vote already.
        if (_panel is null)
            return;

        Announce(TwitchInteractionPanel.TwitchInfoVote);
        Announce("Place your votes in the chat! Use #1, #2, or #3 to vote");
        if (_offlineMode)
            return;

        FrameCreator.AddNormal(CheckReconection, ConnectionCheckSeconds);
        FrameCreator.AddNormal(CheckConnectionFrame, ConnectionCheckSeconds);
    }

    /// <summary>Stops the vote on a level that has none, and has the panel say so.</summary>
    public void Disable()
    {
        Stop();
        _panel?.SetDisabledState();
    }

    public void Destruct()
    {
        Stop();
        _panel?.Destruct();
        _panel = null;
    }

    public void HidePanel() => _panel?.Owner.SetActive(false);

    private static void Announce(string text)
    {
        if (Options.IsTwitchChatEnable)
            Chat?.SendMessage(text);
    }

    private void Stop()
    {
        FrameCreator.RemoveNormal(CheckReconection);
        FrameCreator.RemoveNormal(CheckConnectionFrame);
        StopRoundClocks();
        CurrentState = TwitchInteractionStateE.No;
    }

    private bool CheckTwitchConnect() => _offlineMode || Chat is { IsConnected: true };

    private bool CheckConnection()
    {
        if (CheckTwitchConnect())
            return true;

        _panel?.SetDisconectedState();
        return _connected = false;
    }

    private void CheckConnectionFrame()
    {
        if (Time.Frame - _lastConnectionCheck < ReconnectFrames)
            return;

        _lastConnectionCheck = Time.Frame;
        if (!CheckConnection())
            Chat?.Init();
    }

    private void CheckReconection()
    {
        if (_connected || !CheckTwitchConnect())
            return;

        Log.Info("CheckReconection::reconnect");
        _connected = true;

        // A round or a pause that outlasted the loss runs on, but must not go on saying that there is no connection.
        if (CurrentState == TwitchInteractionStateE.NewRound)
            _panel?.SetVoteState();
        else if (CurrentState == TwitchInteractionStateE.PlayResults)
            _panel?.SetActivatedState();
        else
            StartNewRound();
    }
}
