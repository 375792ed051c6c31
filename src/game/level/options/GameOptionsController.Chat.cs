/*
 * Keeps the player's settings for votes through a chat, and turns the vote and pause lengths from
 * whole seconds into minutes-and-seconds text and back. The properties and setters change memory
 * only; LoadGameOptions and SaveGameOptions move the values to and from storage by way of
 * StoredOptions. A new option field has to be listed there too, or it is neither loaded nor saved.
 */
namespace Quillmoot.Game.Level;

public sealed partial class GameOptionsController
{
    private const int SecondsPerMinute = 60;

    private readonly GameOptionToggle _twitch = new("twitch");
    private readonly GameOptionSecret _twitchOauth = new("twitch_oauth");
    private readonly GameOptionStr _twitchNickName = new("twitch_nickname", "");
    private readonly GameOptionToggle _twitchChat = new("twitch_chat");
    private const int MaxDurationSeconds = 60 * SecondsPerMinute;

    /// <summary>
    /// Starts at 60 seconds. Load keeps the value already held when the stored number is outside 1
    /// to 3600.
    /// </summary>
    private readonly GameOptionInt _voteSeconds = new("twitch_vote_duration", SecondsPerMinute, 1, MaxDurationSeconds);
    private readonly GameOptionInt _pauseSeconds = new("twitch_pause_duration", SecondsPerMinute, 1, MaxDurationSeconds);

    public bool IsTwitchEnable { get => _twitch.IsEnabled; set => _twitch.IsEnabled = value; }

    /// <summary>Whether the results of votes are announced in the chat.</summary>
    public bool IsTwitchChatEnable { get => _twitchChat.IsEnabled; set => _twitchChat.IsEnabled = value; }

    /// <summary>Whether votes run without a chat. Not stored.</summary>
    public bool IsTwitchOfflineEnable { get; set; }

    /// <summary>Whether the vote's panel is at the top of the screen. Not stored.</summary>
    public bool IsTwitchPositionTopEnable { get; set; }

    /// <summary>The chat's authorisation token. Never log it.</summary>
    public string TwitchOauth { get => _twitchOauth.Value; set => _twitchOauth.Value = value; }

    public string TwitchNickName { get => _twitchNickName.Value; set => _twitchNickName.Value = value; }

    public int GetTwitchVoteDurationInt() => _voteSeconds.Value;

    public int GetTwitchPauseDurationInt() => _pauseSeconds.Value;

    public string GetTwitchVoteDuration() => FormatDuration(_voteSeconds.Value);

    public string GetTwitchPauseDuration() => FormatDuration(_pauseSeconds.Value);

    public void SetTwitchVoteDuration(string minutesAndSeconds) => SetDuration(_voteSeconds, minutesAndSeconds);

    public void SetTwitchPauseDuration(string minutesAndSeconds) => SetDuration(_pauseSeconds, minutesAndSeconds);

    /// <summary>
    /// Whole minutes, then the remainder padded to two digits: 90 gives "01:30", a form that
    /// SetDuration reads back.
    /// </summary>
    private static string FormatDuration(int seconds) => $"0{seconds / SecondsPerMinute}:{seconds % SecondsPerMinute:00}";

    private static void SetDuration(GameOptionInt option, string text)
    {
        // ParsePair gives null unless the text is exactly two whole numbers around one colon, and
        // the pattern then fails and leaves the option alone. "02:30" gives 2 * 60 + 30 = 150.
        if (ParsePair(text, ':') is var (minutes, seconds))
            option.Value = minutes * SecondsPerMinute + seconds;
    }
}
