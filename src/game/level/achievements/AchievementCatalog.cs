/*
 * Holds a fixed table, built once, that ties each achievement id to its identifiers at the two
 * services, a title, a number of steps and sometimes a character to unlock. It counts nothing
 * itself: AchievementController keeps the progress of an attempt and decides when an achievement
 * is due. On an outright award the controller calls Find to learn whether a character goes with
 * it, opens that character, and then reports. The ids here and the records that the controller
 * creates cover the same set, so a new achievement needs an entry in both.
 */
using static Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;
using Apple = Quillmoot.Game.Level.IOSAchievements;
using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;
using Google = Quillmoot.Game.Level.GPAchievements;

namespace Quillmoot.Game.Level;

/// <summary>The achievements as they are registered with the two phone services.</summary>
public static class AchievementCatalog
{
    /// <summary>
    /// Equals the 100 that AchievementController reports for an outright award, so such an entry
    /// needs no step count. "Die" and "Poison" advance one step per event and rely on it as their
    /// real total of 100 events.
    /// </summary>
    public const int DefaultSteps = 100;

    /// <summary>
    /// Steps is the lifetime total for achievements reported one step at a time: UseTrap, at 50,
    /// takes fifty events. It is not the goal within an attempt, which the controller sets;
    /// KillWithoutAlarm has the default 100 here and a goal of 30 there. Unlocks is nullable, so an
    /// entry without a character differs from one that names the enum's zero value.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(UseTrap, Google.AchievementUseTrap, Apple.AchievementUseTrap,
            "Use traps 50 times", 50),
        new(Kill, Google.AchievementKill, Apple.AchievementKill,
            "Kill 1000 people", 1000),
        new(HideBody, Google.AchievementHideBody, Apple.AchievementHideBody,
            "Hide 50 bodies", 50),
        new(PassLevelWithoutTraps, Google.AchievementPassWithoutTraps, Apple.AchievementPassWithoutTraps,
            "Win 3 levels without traps", 3),
        new(CompleteLevelWithoutAlarm, Google.AchievementCompleteWithoutAlarm, Apple.AchievementCompleteWithoutAlarm,
            "Win with no body found", Unlocks: Character.Ninja),
        new(Kill5PeopleInRow, Google.AchievementKill5InRow, Apple.AchievementKill5InRow,
            "Make a combo of 10"),
        new(Kill10PeopleInRow, Google.AchievementKill10InRow, Apple.AchievementKill10InRow,
            "Make a combo of 15"),
        new(Kill15PeopleInRow, Google.AchievementKill15InRow, Apple.AchievementKill15InRow,
            "Make a combo of 20", Unlocks: Character.Woodman),
        new(EscapeFromCop, Google.AchievementEscapeFromCop, Apple.AchievementEscapeFromCop,
            "Get rid of a cop"),
        new(EscapeCop5Times, Google.AchievementEscapeCop5Times, Apple.AchievementEscapeCop5Times,
            "Escape the police 5 times in one level", Unlocks: Character.Girl),
        new(Die, Google.AchievementDie, Apple.AchievementDie,
            "Die 100 times"),
        new(KillCallingCop, Google.AchievementKillCallingCop, Apple.AchievementKillCallingCop,
            "Cut off 20 calls to the police", 20),
        new(KillVegasThieves, Google.AchievementKillVegasThieves, Apple.AchievementKillVegasThieves,
            "Kill the casino thieves"),
        new(CompleteGame, Google.AchievementCompleteGame, Apple.AchievementCompleteGame,
            "Finish the story", Unlocks: Character.Policeman),
        new(LoseLevelWith1Alive, Google.AchievementLoseWith1Alive, Apple.AchievementLoseWith1Alive,
            "Lose with one guest left"),
        new(GetAssKickingForDance, Google.AchievementBeatenForDance, Apple.AchievementBeatenForDance,
            "Get beaten up for your dancing"),
        new(KillStuned, Google.AchievementKillStunned, Apple.AchievementKillStunned,
            "Kill 50 stunned people", 50),
        new(KillWithHorse, Google.AchievementKillWithHorse, Apple.AchievementKillWithHorse,
            "Let the horse kill 50 times", 50),
        new(CompleteLevelIn3Min, Google.AchievementCompleteIn3Min, Apple.AchievementCompleteIn3Min,
            "Win a level against the clock"),
        new(Kill10PeopleWithCar, Google.AchievementKill10WithCar, Apple.AchievementKill10WithCar,
            "Run over 15 people with one car"),
        new(Poison, Google.AchievementPoison, Apple.AchievementPoison,
            "Poison 100 people"),
        new(CompleteLevelWithFBI, Google.AchievementCompleteWithAgent, Apple.AchievementCompleteWithAgent,
            "Win with special agents on the scene"),
        new(KillWithoutAlarm, Google.AchievementKillWithoutAlarm, Apple.AchievementKillWithoutAlarm,
            "Kill 30 people before a body is found"),
        new(CompleteAllAchievements, Google.AchievementAllAchievements, Apple.AchievementAllAchievements,
            "Earn every achievement"),
    ];

    /// <summary>
    /// Scans in table order, so the first entry would win if an id were listed twice. An unknown id
    /// gives null, which the controller treats like an entry without a character: nothing is
    /// unlocked, and the award is still reported.
    /// </summary>
    public static Entry? Find(SteamStatsAndAchievements.EClientGameState id) => All.FirstOrDefault(entry => entry.Id == id);

    /// <param name="Steps">How many increments complete it.</param>
    public sealed record Entry(
        SteamStatsAndAchievements.EClientGameState Id, string GoogleId, string AppleId, string Title,
        int Steps = DefaultSteps, Character? Unlocks = null);
}
