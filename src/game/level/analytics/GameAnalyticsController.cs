/*
 * Turns moments of play into named events for the analytics service, each with key and value
 * pairs. The public methods end in Analytics.Send, either directly or through two helpers:
 * SendBare for events without details, and SendTwice for those that also carry their value in the
 * name. Nothing is kept between calls.
 */
using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>The events about play that go to the analytics service. Their names and keys are spelled as the reports know them.</summary>
public static class GameAnalyticsController
{
    private static IAnalytics Analytics => Application.Service<IAnalytics>();

    public static void StartLevelEvent(int levelNum, NpcStatusData.PlayerTypeE character, int maxCount) =>
        Analytics.Send("startLevel", ("level", levelNum), ("character", $"{character}"), ("maxCount", maxCount));

    public static void WinLevelEvent(int levelNum, NpcStatusData.PlayerTypeE character, int time, int points, int maxCount) =>
        Analytics.Send(
            "winLevel", ("level", levelNum), ("character", $"{character}"), ("time", time), ("points", points), ("maxCount", maxCount));

    /// <summary>
    /// The percentage is a whole number, rounded down: 7 killed of 20 gives 35, and 1 of 3 gives
    /// 33. A maxCount of 0 gives 0 instead of a division by zero.
    /// </summary>
    public static void GameOverEvent(
        int levelNum, NpcStatusData.PlayerTypeE character, int time, int points, string cause, int killed, int maxCount) =>
        Analytics.Send(
            "gameOver", ("level", levelNum), ("character", $"{character}"), ("time", time), ("points", points), ("cause", cause),
            ("persentComplete", maxCount > 0 ? killed * 100 / maxCount : 0), ("killed", killed), ("maxCount", maxCount));

    /// <summary>
    /// The character goes out under its enum member's name, so renaming a member splits its figures
    /// in the reports.
    /// </summary>
    public static void OpenCharacterEvent(NpcStatusData.PlayerTypeE character) => SendTwice("openCharacter", "character", $"{character}");

    public static void CompleteAchievementEvent(string id) => SendTwice("completeAchievement", "achievement", id);

    public static void RestartGameEvent() => SendBare("restartGame");

    public static void StartTutorialEvent() => SendBare("startTutorial");

    public static void PlayTutorialEvent(int step) => Analytics.Send("playTutorial", ("step", step));

    public static void CompleteTutorialEvent() => SendBare("completeTutorial");

    private static void SendBare(string name) => Analytics.Send(name, ("", ""));

    /// <summary>Once with the value as a parameter, and once with it in the name.</summary>
    private static void SendTwice(string name, string key, string value)
    {
        Analytics.Send(name, (key, value));
        // For example completeAchievement_ACH_DIE_100_TIMES. Adding both events together would
        // count one unlock twice.
        SendBare($"{name}_{value}");
    }
}
