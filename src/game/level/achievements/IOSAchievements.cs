/*
 * Builds the Apple Game Center ids from a shared prefix and a readable ending: hide_body, for one,
 * follows a prefix that ends in "achievement.". The compiler does the joining, so the results are
 * constants like those of GPAchievements, whose member names they share one for one. Two ids take
 * the other prefix and must keep it, since a corrected spelling would name an achievement that the
 * service does not have.
 */
namespace Quillmoot.Game.Level;

/// <summary>The achievements' ids on Apple Game Center.</summary>
public static class IOSAchievements
{
    /// <summary>
    /// Ends in "achievemen.use_trap", without the t, as it was registered; do not tidy it to
    /// Prefix.
    /// </summary>
    public const string AchievementUseTrap = MisspeltPrefix + "use_trap";
    public const string AchievementKill = MisspeltPrefix + "kill";
    public const string AchievementHideBody = Prefix + "hide_body";
    public const string AchievementPassWithoutTraps = Prefix + "pass_without_traps";
    public const string AchievementCompleteWithoutAlarm = Prefix + "complete_without_alarm";
    public const string AchievementKill5InRow = Prefix + "kill_5_in_row";
    public const string AchievementKill10InRow = Prefix + "kill_10_in_row";
    public const string AchievementKill15InRow = Prefix + "kill_15_in_row";
    public const string AchievementEscapeFromCop = Prefix + "escape_from_cop";
    public const string AchievementEscapeCop5Times = Prefix + "escape_cop_5_times";
    public const string AchievementDie = Prefix + "die";
    public const string AchievementKillCallingCop = Prefix + "kill_calling_cop";
    public const string AchievementKillVegasThieves = Prefix + "kill_vegas_thieves";
    public const string AchievementCompleteGame = Prefix + "complete_game";
    public const string AchievementLoseWith1Alive = Prefix + "lose_with_1_alive";
    public const string AchievementBeatenForDance = Prefix + "beaten_for_dance";
    public const string AchievementKillStunned = Prefix + "kill_stunned";
    public const string AchievementKillWithHorse = Prefix + "kill_with_horse";
    public const string AchievementCompleteIn3Min = Prefix + "complete_in_3_min";
    public const string AchievementKill10WithCar = Prefix + "kill_10_with_car";
    public const string AchievementPoison = Prefix + "poison";
    public const string AchievementCompleteWithAgent = Prefix + "complete_with_agent";
    public const string AchievementKillWithoutAlarm = Prefix + "kill_without_alarm";
    public const string AchievementAllAchievements = Prefix + "all_achievements";

    /// <summary>
    /// A change here alters 22 ids at once, while the service goes on knowing the old ones.
    /// </summary>
    private const string Prefix = "com.brelvanix.quillmoot.achievement.";

    // Two ids were registered with a letter missing, and an id cannot be changed.
    private const string MisspeltPrefix = "com.brelvanix.quillmoot.achievemen.";
}
