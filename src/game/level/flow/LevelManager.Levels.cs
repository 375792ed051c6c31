/*
 * Maps level identifiers to scene templates, settles a random choice, and answers questions about
 * campaign level numbers. LoadLevel passes its identifier through SetLevel before it asks
 * GetTemplatePath for the resource path, so a random request is concrete by the time a path is
 * built. Two kinds of number meet here: a Levels value picks what to load, while CompareToStatus
 * takes a campaign number and tests it against CampaignLevel.
 */
namespace Quillmoot.Game.Level;

public static partial class LevelManager
{
    /// <summary>
    /// Stands in for an identifier without an entry below, such as Lvl01, Lvl02RoofBonus or
    /// CustomLevel.
    /// </summary>
    private const string DefaultTemplate = "Level1";

    /// <summary>
    /// Entries may share a template: Lvl04SawmillBonus and DevLv014Hippy both give LevelHippy, so a
    /// template name can't be turned back into one identifier.
    /// </summary>
    private static readonly Dictionary<Levels, string> TemplateNames = new()
    {
        [Levels.DevLvl01Dirt] = "Level1_Dirt",
        [Levels.Lvl01Bonus] = "Level1_DirtBonus",
        [Levels.Lvl02Roof] = "LevelRoof",
        [Levels.Lvl02Neon] = "LevelRoof_Neon",
        [Levels.Lvl02NeonBonus] = "LevelRoof_NeonBonus",
        [Levels.Lvl03Rancho] = "LevelRancho",
        [Levels.DevLvl03Rancho2] = "LevelRancho_new",
        [Levels.Lvl04SawmillP] = "LevelSawmillP",
        [Levels.Lvl04SawmillBonus] = "LevelHippy",
        [Levels.Lvl05Vegas] = "LevelVegas",
        [Levels.Lvl05VegasBonus] = "LevelVegasBonus",
        [Levels.DevLvl06Yacht] = "LevelYacht",
        [Levels.DevLvl06YachtBonus] = "LevelYachtBonus",
        [Levels.DevLvl07Miami] = "LevelMiami",
        [Levels.DevLv08Tutorial] = "LevelTutorial",
        [Levels.DevLv09Halloween] = "LevelHalloween",
        [Levels.DevLv09HalloweenBonus] = "LevelHalloweenBonus",
        [Levels.DevLv010Bus] = "LevelBus",
        [Levels.DevLv011Campus] = "LevelCampus",
        [Levels.DevLv012Metro] = "LevelMetro",
        [Levels.DevLv012MetroBonus] = "LevelCyberPunk",
        [Levels.DevLv013CyberPunk] = "LevelCyberPunk",
        [Levels.DevLv014Hippy] = "LevelHippy",
        [Levels.MiamiWorkshop] = "LevelMiamiWorkshop",
        [Levels.OpenAirWorkshop] = "LevelOpenAirWorkshop",
        [Levels.WinterWorkshop] = "LevelWinterWorkshop",
        [Levels.DesertWorkshop] = "LevelDesertWorkshop",
        [Levels.IslandWorkshop] = "LevelIslandWorkshop",
        [Levels.StonesWorkshop] = "LevelStonesWorkshop",
        [Levels.BasicWorkshop] = "LevelBasicWorkshop",
        [Levels.YachtWorkshop] = "LevelYachtWorkshop",
        [Levels.HippyWorkshop] = "LevelHippyWorkshop",
    };

    /// <summary>The level identifiers. Their values are stored in the save file.</summary>
    public enum Levels
    {
        /// <summary>
        /// Zero is also the enum's default, so Level reads Random until a level has loaded, and an
        /// Init before that draws one.
        /// </summary>
        Random = 0,
        /// <summary>
        /// Members without a number count on from the one before: DevLvl01Dirt is 11 and Lvl01Bonus
        /// 12. One inserted in the middle of a group shifts those after it, and with them the
        /// meaning of saved values.
        /// </summary>
        Lvl01 = 10, DevLvl01Dirt, Lvl01Bonus,
        Lvl02Roof = 20, Lvl02Neon, Lvl02RoofBonus, Lvl02NeonBonus,
        Lvl03Rancho = 30, DevLvl03Rancho2, Lvl03RanchoBonus,
        Lvl04SawmillP = 41, Lvl04SawmillBonus,
        Lvl05Vegas = 50, Lvl05VegasBonus,
        DevLvl06Yacht = 60, DevLvl06YachtBonus,
        DevLvl07Miami = 70, DevLvl07MiamiBonus,
        DevLv08Tutorial = 80,
        DevLv09Halloween = 90, DevLv09HalloweenBonus,
        DevLv010Bus = 100, DevLv010BusBonus,
        DevLv011Campus = 110, DevLv011CampusBonus,
        DevLv012Metro = 120, DevLv012MetroBonus,
        DevLv013CyberPunk = 130,
        DevLv014Hippy = 140,
        MiamiWorkshop = 500, OpenAirWorkshop, WinterWorkshop, DesertWorkshop, IslandWorkshop, StonesWorkshop, BasicWorkshop,
        YachtWorkshop, HippyWorkshop,
        CustomLevel = 600,
    }

    /// <summary>The questions that can be asked about a campaign level number.</summary>
    public enum LevelStatusE
    {
        CanBePlayer, ShowCredits, ZoomFactor2x, TwitchIntegration, CanBeCompletedIn3Min, CanProcessFinishLevelAchievements, TutorialLevel,
    }

    public static string GetTemplatePath(Levels level) => "Levels/" + TemplateNames.GetValueOrDefault(level, DefaultTemplate);

    /// <summary>
    /// An identifier without an entry is checked by the default template, so true doesn't prove
    /// that it has one of its own.
    /// </summary>
    public static bool HasTemplate(Levels level) => Resources.Load<Template>(GetTemplatePath(level)) is not null;

    /// <summary>
    /// Resolves <c>Random</c> to one of the finished levels; any other identifier stands. The pick has a generator of its own, seeded
    /// from the clock, so that it leaves the run's numbers as they were.
    /// </summary>
    public static Levels SetLevel(Levels level)
    {
        if (level != Levels.Random)
            return level;

        // The member's name decides whether it can be drawn: "Dev" anywhere in it keeps it out, so
        // renaming a member can change the pool.
        var choices = Enum.GetValues<Levels>().Where(id => id != Levels.Random && !id.ToString().Contains("Dev")).ToArray();
        // The cast keeps the low 32 bits of the tick count; unchecked lets them wrap, perhaps to a
        // negative seed, instead of throwing.
        return choices[new RandomSource(unchecked((int)Time.Now.Ticks)).Range(0, choices.Length)];
    }

    public static bool CompareToStatus(int levelNum, LevelStatusE stat) => stat switch
    {
        LevelStatusE.CanBePlayer => true,
        LevelStatusE.ShowCredits => levelNum == CampaignLevel.Credits,
        LevelStatusE.ZoomFactor2x => levelNum == CampaignLevel.Bus,
        LevelStatusE.TwitchIntegration or LevelStatusE.CanBeCompletedIn3Min => CampaignLevel.IsFullParty(levelNum),
        LevelStatusE.CanProcessFinishLevelAchievements => levelNum < CampaignLevel.FirstWorkshop && CampaignLevel.IsFullParty(levelNum),
        LevelStatusE.TutorialLevel => levelNum == CampaignLevel.Tutorial,
        _ => false,
    };
}
