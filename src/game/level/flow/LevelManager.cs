namespace Quillmoot.Game.Level;

/// <summary>Turns a level identifier into the object "AssetRoot/Level".</summary>
public static partial class LevelManager
{
    private const string LevelName = "Level";
    private const string DefaultObjective = "Objective: kill them all!";

    private static SceneObject? _levelClip;

    /// <summary>The height of the loaded level, by which the depth rule divides.</summary>
    public static int LevelHeigh { get; private set; }

    public static Levels Level { get; private set; }

    /// <summary>The loaded level's objective, as a translation key.</summary>
    public static string LevelMessage { get; private set; } = DefaultObjective;

    /// <summary>Loads the last level again.</summary>
    public static void Init()
    {
        Log.Info($"{Level}");
        LoadLevel(Level);
    }

    /// <summary>Replaces the scene's level. Answers false, having changed nothing, when the template is missing.</summary>
    public static bool LoadLevel(Levels level)
    {
        level = SetLevel(level);
        var path = GetTemplatePath(level);
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error($"Level template is missing: {path}");
            return false;
        }

        Level = level;
        var assetRoot = Scene.Find("AssetRoot");
        RetireLevel(assetRoot?.Child(LevelName) ?? Scene.Find(LevelName));
        _levelClip?.Destroy();

        var clip = template.Instantiate(assetRoot);
        clip.LocalPosition = Vector3.Zero;
        SetObjective();
        if (clip.Name.Contains("Tutorial"))
            Gui.ControlsSelectorPopUp?.Show();

        clip.Name = LevelName;
        clip.LocalScale = Vector2.One;
        LevelHeigh = GetLevelHight(clip);
        ResetPose(clip.Child("Astar"));
        ResetPose(clip.Child("Astar/RoomNodesParent"));
        if (clip.Get<Aligner>() is { } aligner)
            aligner.UpdatePosition();
        else
            Log.Error("No aligner on the level");

        _levelClip = clip;
        if (TouchController.TouchMobileMode)
            TouchController.SetBehOnPlayerSpawner();
        return true;
    }

    /// <summary>The height of the backdrop, which is the sprite on the level's root.</summary>
    public static int GetLevelHight(SceneObject? level)
    {
        if (level?.Get<Sprite>() is { } backdrop)
            return (int)backdrop.Bounds.Height;

        Log.Error("Level is null");
        return 0;
    }

    private static void RetireLevel(SceneObject? level)
    {
        if (level is null)
            return;

        level.SetActive(false);
        level.Name = "Level (Base)";
        level.Child("Astar")?.Destroy();
    }

    /// <summary>The levels played against the clock, with the time shown at the top of the screen: their objective, their
    /// minutes, and whether the time running out wins them or loses them.</summary>
    private static readonly Dictionary<Levels, (string Objective, int Minutes, bool Wins)> TimedLevels = new()
    {
        [Levels.Lvl01Bonus] = ("survive for 5 minutes", 5, true),
        [Levels.DevLvl06YachtBonus] = ("kill them all in 3 minutes", 3, false),
    };

    public static bool IsTimed(Levels level) => TimedLevels.ContainsKey(level);

    private static void SetObjective()
    {
        if (!TimedLevels.TryGetValue(Level, out var timed))
        {
            LevelMessage = DefaultObjective;
            return;
        }

        var game = GameController.Instance;
        LevelMessage = timed.Objective;
        LevelTimerController.SetLevelTimer(minutes: timed.Minutes, seconds: 0, timed.Wins ? game.WinTimerGame : game.LooseGame);
    }

    private static void ResetPose(SceneObject? container)
    {
        if (container is null)
            return;

        container.LocalPosition = Vector3.Zero;
        container.LocalScale = Vector2.One;
    }
}
