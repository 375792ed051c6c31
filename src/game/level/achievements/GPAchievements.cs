/*
 * Holds, as compile-time constants, the strings by which Google Play Games knows the game's
 * achievements. A report passes its id to the service unchanged, so the spelling is a contract
 * with the service: a wrong character still compiles, and shows only at run time. The member names
 * are the same, in the same order, as those of IOSAchievements, which holds the Apple ids, so a
 * new achievement on both services needs a member in each class.
 */
namespace Quillmoot.Game.Level;

/// <summary>The achievements' ids on Google Play Games.</summary>
public static class GPAchievements
{
    /// <summary>
    /// The code reads no structure into these strings and does not check them; copy an id whole,
    /// letter case included.
    /// </summary>
    public const string AchievementUseTrap = "Qm7tA01rKe4xVb2NwE";
    public const string AchievementKill = "Qm7tA02hYc9sLd5PzE";
    public const string AchievementHideBody = "Qm7tA03uGn3fTj8RaE";
    public const string AchievementPassWithoutTraps = "Qm1wD45rNs6nEw7KcO";
    public const string AchievementCompleteWithoutAlarm = "Qm7tA05eZp2vHy7CgE";
    public const string AchievementKill5InRow = "Qm7tA06nDf8bWr4JtE";
    public const string AchievementKill10InRow = "Qm7tA07yLk5mSa9FcE";
    public const string AchievementKill15InRow = "Qm7tA08qVx1gNu6HbE";
    public const string AchievementEscapeFromCop = "Qm7tA09cRj7zPe3KsE";
    public const string AchievementEscapeCop5Times = "Qm7tA10aTw4dGh8YmE";
    public const string AchievementDie = "Qm7tA11kMb9nCv2XfE";
    public const string AchievementKillCallingCop = "Qm7tA12sHq3yJz5WpE";
    public const string AchievementKillVegasThieves = "Qm7tA13gPd6tFk1ZuE";
    public const string AchievementCompleteGame = "Qm7tA14xNa8eRm7BhE";
    public const string AchievementLoseWith1Alive = "Qm7tA15fWu2cYs4DqE";
    public const string AchievementBeatenForDance = "Qm7tA16zJe5rBn9GkE";
    public const string AchievementKillStunned = "Qm7tA17mCy7hVw3LxE";
    public const string AchievementKillWithHorse = "Qm7tA18bSg1pKt6QvE";
    public const string AchievementCompleteIn3Min = "Qm7tA19vFr4uDc8TnE";
    public const string AchievementKill10WithCar = "Qm7tA20dXh9aMf2SyE";
    public const string AchievementPoison = "Qm7tA21pEz3wQb5VjE";
    public const string AchievementCompleteWithAgent = "Qm7tA22tUm6jZg1NrE";
    public const string AchievementKillWithoutAlarm = "Qm7tA23jAv8qHx7PeE";
    public const string AchievementAllAchievements = "Qm7tA24rYn2sLp4CwE";
}
