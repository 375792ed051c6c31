namespace Quillmoot.Game.Tests;

/// <summary>Puts a test's game into a cutscene, and finds what is on its stage.</summary>
internal static class CutsceneStage
{
    public static Camera Camera => Find("CameraZoom").Require<Camera>();
    public static string Subtitle => Find("CameraCinematic/Cinematic/Text").Require<TextMesh>().Text;
    public static Sprite Overlay => Find("CameraCinematic/Cinematic").RequireChild("Overlay").Require<Sprite>();

    /// <summary>The cutscene is over and the replay menu that played it is shown again.</summary>
    public static bool IsBackAtMenu => Scene.Name == SceneNames.MainMenu && MenuInputManager.Instance.Menu is CutscenesMenu { IsShow: true };

    public static SceneObject Prop(string path) => Find("AssetRootCutscene/Cutscene").RequireChild(path);

    public static SceneObject Find(string path) => Scene.Find(path) ?? throw new InvalidOperationException($"{path} is not shown.");

    /// <summary>A game that has just entered a fixture in the place of the intro.</summary>
    public static TestGame Open(string fixture, string language = "en")
    {
        var game = TestGame.Create(language: language);
        game.World.Overlays["Cutscene/Cutscene_1"] = $"Cutscene/{fixture}";
        game.LaunchCutscene(CutsceneController.CutscenesEn.Intro);
        return game;
    }

    /// <summary>What is seen after each fixed step until the act is done. Here a frame is made exactly one step.</summary>
    public static List<T> Watch<T>(this TestGame game, Func<bool> isDone, Func<T> look)
    {
        Time.FixedStep = 1f / Time.FramesPerSecond;
        List<T> seen = [];
        while (!isDone())
        {
            Assert.True(seen.Count < 1000, "The act never ends.");
            game.Run();
            seen.Add(look());
        }

        return seen;
    }
}
