using System.Reflection;
using Quillmoot.Game.Level;

namespace Quillmoot.Desktop;

/// <summary>Puts the game, the engine and the services together. The window, the tests and the developer's tool all start here.</summary>
public static class GameSession
{
    public const string FirstScene = SceneNames.MainMenu;
    public const string DeveloperScene = "test2";

    public static Assembly GameCode => typeof(EnterPoint).Assembly;

    /// <summary>A world that knows the game's code and services, with no scene yet.</summary>
    public static World CreateWorld(IHost host, ContentLibrary content, params Assembly[] moreCode)
    {
        var world = new World(host, content, [GameCode, .. moreCode]);
        GameServices.Register(world, isolated: host is HeadlessHost);
        return world;
    }

    public static void LoadDeveloperScene(LevelManager.Levels level)
    {
        var scene = Scene.Folder + DeveloperScene;
        Scene.Load(Template.Parse(scene, $$"""{ inherits: {{scene}}, children: { EnterPoint: { EnterPoint: { level: {{level}} } } } }"""));
    }
}
