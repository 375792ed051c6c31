namespace Quillmoot.Game.FrontEnd;

/// <summary>A row of volumes from 0 to 100 percent, in tens.</summary>
public abstract class VolumeSubmenu() : SubmenuContext(Enumerable.Range(0, 11).Select(tens => $"{tens * 10}"))
{
    protected static GameOptionsController Options => GameOptionsController.Instance;
}
