/*
 * Sets out the data that drives the Steam reporter: which statistic stores a counted event, and
 * which event and count earn an achievement. An event's enum value is also its slot in the count
 * array, and a row unlocks when its counter's slot reaches its threshold. A new achievement needs
 * an Achievement member and a row and, if it counts a new event, an enum member and a statistic
 * name too. Without that name the event is not counted at all.
 */
using static Quillmoot.Game.Level.SteamStatsAndAchievements.Achievement;
using static Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;

namespace Quillmoot.Game.Level;

public sealed partial class SteamStatsAndAchievements
{
    /// <summary>The statistic that counts each event, in the order they are read and written.</summary>
    private static readonly OrderedDictionary<EClientGameState, string> StatisticNames = new()
    {
        [PlayGame] = "NumGames",
        [Kill] = "NumKills",
        [UseTrap] = "NumUseTraps",
        [HideBody] = "NumHideBody",
        [PassLevelWithoutTraps] = "NumPassLevelWithoutTraps",
        [Kill5PeopleInRow] = "NumKill5PeopleInRow",
        [Kill10PeopleInRow] = "NumKill10PeopleInRow",
        [Kill15PeopleInRow] = "NumKill15PeopleInRow",
        [EscapeFromCop] = "NumEscapeFromCop",
        [Die] = "NumDie",
        [KillCallingCop] = "NumKillCallingCop",
        [KillVegasThieves] = "NumKillVegasThieves",
        [CompleteGame] = "NumCompleteGame",
        [LoseLevelWith1Alive] = "NumLoseLevel1Alive",
        [CompleteAllAchievements] = "NumCompleteAllAchievements",
        [GetAssKickingForDance] = "NumGetAssKickForDance",
        [KillStuned] = "NumKillStunned",
        [KillWithHorse] = "NumKillWithHorse",
        [CompleteLevelIn3Min] = "NumCompleteLevelIn3Min",
        [Kill10PeopleWithCar] = "NumKill10PeopleWithCar",
        [Poison] = "NumPoisonPeople",
        [CompleteLevelWithFBI] = "NumCompleteLevelWithFBI",
        [KillWithoutAlarm] = "NumKill20PeopleWithoutAlarm",
        [CompleteLevelWithoutAlarm] = "NumCompleteLevelWithoutFoundBody",
        [EscapeCop5Times] = "NumEscapeCop5TimesInLevel",
    };

    // Where a name holds another number than the threshold, the threshold is right: names on the service cannot change.
    private readonly Achievement_t[] _achievements =
    [
        new(ACH_START_QUILL_MOOT, PlayGame) { Name = "Start Quillmoot", Description = "Start Quillmoot" },
        new(ACH_PLAY_100_TIMES, PlayGame, 100) { Name = "Regular", Description = "Play Quillmoot 100 times" },
        new(ACH_KILL_1K_PEOPLE, Kill, 1000) { Name = "Thousand Down", Description = "Kill 1000 people" },
        new(ACH_USE_TRAPS_50_TIMES, UseTrap, 50) { Name = "Trapper", Description = "Use traps 50 times" },
        new(ACH_HIDE_30_BODIES, HideBody, 50) { Name = "Tidy", Description = "Hide body 30 times" },
        new(ACH_PASS_LEVEL_WITHOUT_TRAPS, PassLevelWithoutTraps, 3) { Name = "No Tricks", Description = "Pass level without traps 3 times" },
        new(ACH_KILL_5_PEOPLE_IN_ROW, Kill5PeopleInRow),
        new(ACH_KILL_10_PEOPLE_IN_ROW, Kill10PeopleInRow),
        new(ACH_KILL_15_PEOPLE_IN_ROW, Kill15PeopleInRow),
        new(ACH_ESCAPE_FROM_COP, EscapeFromCop),
        new(ACH_DIE_100_TIMES, Die, 100),
        new(ACH_KILL_CALLING_COP, KillCallingCop, 15),
        new(ACH_KILL_VEGAS_THIEVES, KillVegasThieves),
        new(ACH_COMPLETE_GAME, CompleteGame),
        new(ACH_LOSE_LEVEL_1_ALIVE, LoseLevelWith1Alive),
        new(ACH_COMPLETE_ALL_ACHIEVEMENTS, CompleteAllAchievements, 25),
        new(ACH_GET_ASS_KICKING_FOR_DANCE, GetAssKickingForDance),
        new(ACH_KILL_30_STUNNED, KillStuned, 30),
        new(ACH_KILL_50_WITH_HORSE, KillWithHorse, 50),
        new(ACH_COMPLETE_LEVEL_IN_3_MIN, CompleteLevelIn3Min),
        new(ACH_KILL_10_PEOPLE_WITH_CAR, Kill10PeopleWithCar),
        new(ACH_POISON_100_PEOPLE, Poison, 100),
        new(ACH_COMPLETE_LEVEL_WITH_FBI, CompleteLevelWithFBI),
        new(ACH_KILL_20_PEOPLE_WITHOUT_ALARM, KillWithoutAlarm),
        new(ACH_COMPLETE_LEVEL_WITHOUT_FOUND_BODY, CompleteLevelWithoutAlarm),
        new(ACH_ESCAPE_COP_5_TIMES, EscapeCop5Times),
    ];

    /// <summary>The achievement events of the whole game.</summary>
    public enum EClientGameState
    {
        /// <summary>
        /// The values run from 0 and index the count array, so PlayGame is slot 3 and Kill is slot
        /// 5. Statistics go to the service by name, not by number. The first three members have no
        /// statistic, and reporting one counts nothing.
        /// </summary>
        k_EClientGameActive, k_EClientGameWinner, k_EClientGameLoser, PlayGame, UseTrap, Kill, HideBody, PassLevelWithoutTraps,
        /// <summary>
        /// A streak is an event of its own: ACH_KILL_5_PEOPLE_IN_ROW has threshold 1, so a single
        /// Kill5PeopleInRow earns it, and five Kill events do not.
        /// </summary>
        Kill5PeopleInRow, Kill10PeopleInRow, Kill15PeopleInRow, EscapeFromCop, Die, KillCallingCop, KillVegasThieves, CompleteGame,
        /// <summary>
        /// The reporter itself raises CompleteAllAchievements at each unlock, so its count is a
        /// number of achievements held.
        /// </summary>
        LoseLevelWith1Alive, CompleteAllAchievements, GetAssKickingForDance, KillStuned, KillWithHorse, CompleteLevelIn3Min,
        Kill10PeopleWithCar, Poison, CompleteLevelWithFBI, KillWithoutAlarm, EscapeCop5Times, CompleteLevelWithoutAlarm,
        /// <summary>
        /// Must stay last: the count array has this value plus one slots, 28 + 1 = 29, and a member
        /// after it would index past the end.
        /// </summary>
        CompleteAchievement,
    }

    /// <summary>Each member's name is the achievement's name on the service.</summary>
    public enum Achievement
    {
        /// <summary>
        /// The spelling is the key sent to Steam, by way of ToString, so renaming a member breaks
        /// the link to its achievement.
        /// </summary>
        ACH_START_QUILL_MOOT, ACH_PLAY_100_TIMES, ACH_KILL_1K_PEOPLE, ACH_USE_TRAPS_50_TIMES, ACH_HIDE_30_BODIES,
        ACH_PASS_LEVEL_WITHOUT_TRAPS, ACH_KILL_5_PEOPLE_IN_ROW, ACH_KILL_10_PEOPLE_IN_ROW, ACH_KILL_15_PEOPLE_IN_ROW,
        ACH_ESCAPE_FROM_COP, ACH_DIE_100_TIMES, ACH_KILL_CALLING_COP, ACH_KILL_VEGAS_THIEVES, ACH_COMPLETE_GAME, ACH_LOSE_LEVEL_1_ALIVE,
        /// <summary>
        /// ACH_COMPLETE_ALL_ACHIEVEMENTS needs 25 unlocks: the table has 26 rows, and its own
        /// unlock can only come after the other 25.
        /// </summary>
        ACH_COMPLETE_ALL_ACHIEVEMENTS, ACH_GET_ASS_KICKING_FOR_DANCE, ACH_KILL_30_STUNNED, ACH_KILL_50_WITH_HORSE,
        ACH_COMPLETE_LEVEL_IN_3_MIN, ACH_KILL_10_PEOPLE_WITH_CAR, ACH_POISON_100_PEOPLE, ACH_COMPLETE_LEVEL_WITH_FBI,
        ACH_KILL_20_PEOPLE_WITHOUT_ALARM, ACH_COMPLETE_LEVEL_WITHOUT_FOUND_BODY, ACH_ESCAPE_COP_5_TIMES,
    }

    /// <summary>An achievement that unlocks when the count of an event reaches a threshold.</summary>
    public sealed record Achievement_t(Achievement Id, EClientGameState Counter, int Threshold = 1)
    {
        public string ApiName { get; } = Id.ToString();

        /// <summary>
        /// Keeps the table's text, if there is any, until the service supplies a display name.
        /// </summary>
        public string Name { get; set; } = "";

        public string Description { get; set; } = "";

        /// <summary>
        /// While true, the frame check skips the row, so it is not unlocked twice. A fresh read
        /// from the service can set it either way.
        /// </summary>
        public bool IsAchieved { get; set; }

        /// <summary>
        /// Found through the event, not the achievement, so both rows that count PlayGame give the
        /// same answer. Null when the catalogue has no entry for the event, or the entry unlocks no
        /// character.
        /// </summary>
        public NpcStatusData.PlayerTypeE? Unlocks => AchievementCatalog.Find(Counter)?.Unlocks;
    }
}
