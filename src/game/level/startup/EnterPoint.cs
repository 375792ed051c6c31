namespace Quillmoot.Game.Level;

/// <summary>The entry component of the developer level scene, which builds a level with no menus around it.</summary>
public sealed class EnterPoint : Component
{
    /// <summary>Whether each NPC keeps a log of what it does.</summary>
    public static bool LogNpc { get; set; } = true;

    /// <summary>The size of screen, in pixels, that it lays out for when <see cref="Override"/> is on.</summary>
    public Vector2 ScreenOverride { get; set; } = new(1280, 720);

    /// <summary>Whether the screen is laid out for <see cref="ScreenOverride"/> rather than the window's own size.</summary>
    public bool Override { get; set; } = true;

    /// <summary>The level that it builds.</summary>
    public LevelManager.Levels Level { get; set; }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        LogNpc &= Application.IsDeveloper;
        AppLoader.Init();
    }
}
