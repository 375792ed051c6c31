using static Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;
using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;

namespace Quillmoot.Game.Level;

/// <summary>The achievements as they are registered with the two phone services.</summary>
public static class AchievementCatalog
{
    public const int DefaultSteps = 100;

    private const string Apple = "com.brelvanix.quillmoot.achievement.";

    // Two ids were registered with a letter missing, and an id cannot be changed.
    private const string AppleMisspelt = "com.brelvanix.quillmoot.achievemen.";

    public static IReadOnlyList<Entry> All { get; } =
    [
        new(UseTrap, "Qm7tA01rKe4xVb2NwE", AppleMisspelt + "use_trap", "Use traps 50 times", 50),
        new(Kill, "Qm7tA02hYc9sLd5PzE", AppleMisspelt + "kill", "Kill 1000 people", 1000),
        new(HideBody, "Qm7tA03uGn3fTj8RaE", Apple + "hide_body", "Hide 50 bodies", 50),
        new(PassLevelWithoutTraps, "Qm7tA04wBs6kXq1MdE", Apple + "pass_without_traps", "Win 3 levels without traps", 3),
        new(CompleteLevelWithoutAlarm, "Qm7tA05eZp2vHy7CgE", Apple + "complete_without_alarm", "Win with no body found", Unlocks: Character.Ninja),
        new(Kill5PeopleInRow, "Qm7tA06nDf8bWr4JtE", Apple + "kill_5_in_row", "Make a combo of 10"),
        new(Kill10PeopleInRow, "Qm7tA07yLk5mSa9FcE", Apple + "kill_10_in_row", "Make a combo of 15"),
        new(Kill15PeopleInRow, "Qm7tA08qVx1gNu6HbE", Apple + "kill_15_in_row", "Make a combo of 20", Unlocks: Character.Woodman),
        new(EscapeFromCop, "Qm7tA09cRj7zPe3KsE", Apple + "escape_from_cop", "Get rid of a cop"),
        new(EscapeCop5Times, "Qm7tA10aTw4dGh8YmE", Apple + "escape_cop_5_times", "Escape the police 5 times in one level", Unlocks: Character.Girl),
        new(Die, "Qm7tA11kMb9nCv2XfE", Apple + "die", "Die 100 times"),
        new(KillCallingCop, "Qm7tA12sHq3yJz5WpE", Apple + "kill_calling_cop", "Cut off 20 calls to the police", 20),
        new(KillVegasThieves, "Qm7tA13gPd6tFk1ZuE", Apple + "kill_vegas_thieves", "Kill the casino thieves"),
        new(CompleteGame, "Qm7tA14xNa8eRm7BhE", Apple + "complete_game", "Finish the story", Unlocks: Character.Policeman),
        new(LoseLevelWith1Alive, "Qm7tA15fWu2cYs4DqE", Apple + "lose_with_1_alive", "Lose with one guest left"),
        new(GetAssKickingForDance, "Qm7tA16zJe5rBn9GkE", Apple + "beaten_for_dance", "Get beaten up for your dancing"),
        new(KillStuned, "Qm7tA17mCy7hVw3LxE", Apple + "kill_stunned", "Kill 50 stunned people", 50),
        new(KillWithHorse, "Qm7tA18bSg1pKt6QvE", Apple + "kill_with_horse", "Let the horse kill 50 times", 50),
        new(CompleteLevelIn3Min, "Qm7tA19vFr4uDc8TnE", Apple + "complete_in_3_min", "Win a level against the clock"),
        new(Kill10PeopleWithCar, "Qm7tA20dXh9aMf2SyE", Apple + "kill_10_with_car", "Run over 15 people with one car"),
        new(Poison, "Qm7tA21pEz3wQb5VjE", Apple + "poison", "Poison 100 people"),
        new(CompleteLevelWithFBI, "Qm7tA22tUm6jZg1NrE", Apple + "complete_with_agent", "Win with special agents on the scene"),
        new(KillWithoutAlarm, "Qm7tA23jAv8qHx7PeE", Apple + "kill_without_alarm", "Kill 30 people before a body is found"),
        new(CompleteAllAchievements, "Qm7tA24rYn2sLp4CwE", Apple + "all_achievements", "Earn every achievement"),
    ];

    public static Entry? Find(SteamStatsAndAchievements.EClientGameState id) => All.FirstOrDefault(entry => entry.Id == id);

    /// <param name="Steps">How many increments complete it.</param>
    public sealed record Entry(
        SteamStatsAndAchievements.EClientGameState Id, string GoogleId, string AppleId, string Title, int Steps = DefaultSteps, Character? Unlocks = null);
}
