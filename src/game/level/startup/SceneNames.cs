namespace Quillmoot.Game.Level;

/// <summary>The scenes that the game moves between.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string Cutscene = "cutscene";
    public const string DeveloperLevel = "test2";
}
