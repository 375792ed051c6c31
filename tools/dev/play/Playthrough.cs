using Quillmoot.Desktop;

namespace Quillmoot.Dev.Play;

/// <summary>A headless game from its real start-up, with an onlooker who keeps the figures.</summary>
public class Playthrough(ContentLibrary content, HeadlessOptions options) : HeadlessGame(content, options)
{
    /// <summary>How a level last ended.</summary>
    public Outcome Outcome { get; private set; }

    public CrowdWatch CrowdWatch { get; } = new();
    public KillWatch KillWatch { get; } = new();

    /// <summary>Who works the devices, if anyone.</summary>
    public Bot? Bot { get; set; }

    /// <summary>The level is won or lost, and the bot has nothing more to do.</summary>
    public bool IsBotDone => Bot is { StopsAtOutcome: true } && Outcome != Outcome.Running;

    /// <summary>The frames in which a level was running, unpaused.</summary>
    public int FramesInLevel { get; private set; }

    /// <summary>The level is built, the loading screen is gone, and the level has not ended.</summary>
    public static bool IsInLevel =>
        GameController.Instance.LevelIsPlayable && !Gui.Shadow.IsShow && NpcController.GetPlayer() is { IsDestructed: false };

    /// <summary>As the program starts.</summary>
    public static void Launch() => Scene.Load(GameSession.FirstScene);

    /// <summary>As the program starts for a player who has reached that campaign level and chosen to play it.</summary>
    public static void LaunchAtLevel(int number, NpcStatusData.PlayerTypeE character)
    {
        var saves = SaveGameController.Instance;
        saves.Load();
        var progress = saves.GetSaveGameData();
        if (!progress.LevelPool.Exists(level => level.LevelNumber == number))
            throw new UsageException($"there is no campaign level {number}");

        for (var reached = 1; reached <= number; reached++)
            progress.CompleteLevel(reached);
        progress.CurrentLevelNum = number;
        saves.Save();

        GameController.CurrentPlayerType = character;
        GameController.RandomizeGameSeed();
        AppLoaderMainMenu.LoadScene(GameSession.FirstScene, AppLoaderMainMenu.AppLoaderAction.OpenGame);
    }

    /// <summary>The level that a --level given on the command line names, as the game's own command line reads it.</summary>
    public static LevelChoice Resolve(string given)
    {
        try
        {
            return LevelChoice.Parse(given);
        }
        catch (FormatException refusal)
        {
            throw new UsageException(refusal.Message);
        }
    }

    /// <summary>As the developer scene starts with that level; the save is neither read nor written.</summary>
    public static void LaunchInDeveloperScene(LevelManager.Levels level, NpcStatusData.PlayerTypeE character)
    {
        GameController.CurrentPlayerType = character;
        GameController.RandomizeGameSeed();
        GameSession.LoadDeveloperScene(level);
    }

    /// <summary>The resource path of a campaign level's template.</summary>
    public static string LevelPath(int number) => LevelManager.GetTemplatePath(SaveGameData.CreateDefault().FindLevelData(number).Level);

    /// <summary>As the replay menu plays a cutscene, after the start-up that reads the language and the volumes.</summary>
    public void LaunchCutscene(CutsceneController.CutscenesEn cutscene)
    {
        AppLoaderMainMenu.LoadScene(GameSession.FirstScene, AppLoaderMainMenu.AppLoaderAction.CutsceneMenu);
        Step();
        EnterPointCutscene.Cutscene = cutscene;
        GameController.Instance.CutsceneFromMenu();
        Step();
    }

    public override void Step()
    {
        Bot?.Act();
        base.Step();
        CrowdWatch.Observe();
        KillWatch.Observe();
        FramesInLevel += IsInLevel && !GameController.Instance.Paused ? 1 : 0;
        Outcome = GameController.Instance switch
        {
            { IsWinGame: true } => Outcome.Won,
            { CurrentMessage: GameController.ShowMessageE.Dead } => Outcome.Dead,
            { CurrentMessage: GameController.ShowMessageE.Busted } => Outcome.Busted,
            _ => Outcome,
        };
    }

    /// <summary>What the play command reports.</summary>
    public OrderedDictionary<string, object> Figures() => new()
    {
        ["outcome"] = Outcome.ToString().ToLowerInvariant(),
        ["frames"] = Time.Frame,
        ["framesInLevel"] = FramesInLevel,
        ["errors"] = Errors.Count,
        ["stateHash"] = World.StateHash(),
        ["scene"] = Scene.Name,
        ["score"] = GameController.Instance.Score,
        ["crowd"] = NpcController.GetLiveKillableNpcCount(),
        ["kills"] = GameController.Instance.Killed,
        ["trapKills"] = KillWatch.TrapKills,
        ["policeCalls"] = CrowdWatch.PoliceCalls,
        ["stuck"] = CrowdWatch.StuckCount,
        ["quit"] = Host.QuitAsked,
        ["openedPages"] = Host.OpenedPages,
        ["missing"] = MissingResources,
    };
}
