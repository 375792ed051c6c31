using static Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;
using Id = Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;

namespace Quillmoot.Game.Level;

/// <summary>Counts the achievement events of a level attempt, and reports each achievement that reaches its goal.</summary>
public sealed class AchievementController
{
    private Dictionary<Id, Achievement> _records = [];

    private AchievementController()
    {
    }

    public static AchievementController Instance { get; } = new();

    /// <summary>The statistics service has answered. The start-up queue waits for this.</summary>
    public bool IsInitAchievements { get; set; }

    private static DeviceAchievements Reporter => EnterPointMainMenu.DeviceAchievementController;

    /// <summary>Builds the records with fresh counts.</summary>
    public void Init() => _records = CreateAchievementList().ToDictionary(record => record.Id);

    public bool CanProgressAchievements() => CampaignLevel.IsFullParty(SaveGameController.Instance.GetSaveGameData().PlayedLevelNum);

    /// <param name="value">Negative to spoil an achievement that is won by not doing something.</param>
    public void ProcessAchievement(Id id, int value = 1)
    {
        if (CanProgressAchievements())
            _records.GetValueOrDefault(id)?.ProcessAchievement(value);
    }

    public void ProcessAchievementFinishLevel()
    {
        if (!CanProgressAchievements())
            return;

        foreach (var record in _records.Values)
            record.ProcessAchievementFinishLevel();
    }

    public void ResetAchievement(Id id) => _records.GetValueOrDefault(id)?.ResetAchievement();

    private static Achievement[] CreateAchievementList() =>
    [
        Tally(UseTrap),
        Tally(Kill),
        Tally(HideBody),
        AtWin(PassLevelWithoutTraps, Increment, startsEarned: true),
        AtWin(CompleteLevelWithoutAlarm, Award, startsEarned: true),
        Once(Kill5PeopleInRow),
        Once(Kill10PeopleInRow),
        Once(Kill15PeopleInRow),
        Repeatable(EscapeFromCop),
        Repeatable(EscapeCop5Times, goal: 5),
        Tally(Die),
        Tally(KillCallingCop),
        Once(KillVegasThieves, goal: 5),
        Once(CompleteGame),
        Once(LoseLevelWith1Alive),
        Once(CompleteAllAchievements),
        Once(GetAssKickingForDance),
        Tally(KillStuned),
        Tally(KillWithHorse),
        Repeatable(CompleteLevelIn3Min),
        Once(Kill10PeopleWithCar),
        Tally(Poison),
        AtWin(CompleteLevelWithFBI, Award, startsEarned: false),
        Once(KillWithoutAlarm, goal: 30),
    ];

    /// <summary>The service keeps the lifetime total; each event adds one step to it.</summary>
    private static Achievement Tally(Id id) => new(id, Increment(id)) { ResetOnComplete = true };

    private static Achievement Once(Id id, int goal = 1) => new(id, Award(id)) { NeedCount = goal };

    private static Achievement Repeatable(Id id, int goal = 1) => new(id, Award(id)) { NeedCount = goal, ResetOnComplete = true };

    private static Achievement AtWin(Id id, Func<Id, Action> report, bool startsEarned) =>
        new(id, report(id)) { Type = Achievement.TypeE.FinishLevel, StartCount = startsEarned ? 1 : 0, ResetOnComplete = true };

    private static Action Increment(Id id) => () => Reporter.ProcessAchievementIncremental(id, 1);

    // The character is unlocked on the device whether or not anybody is signed in.
    private static Action Award(Id id) => () =>
    {
        if (AchievementCatalog.Find(id)?.Unlocks is { } character)
            Reporter.OpenCharacter(character);
        Reporter.ProcessAchievement(id, 100);
    };
}
