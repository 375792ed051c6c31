namespace Quillmoot.Game.Core;

/// <summary>Keeps the anchors, and places them again when the logical screen has been set.</summary>
public sealed class AlignerController
{
    private readonly List<Aligner> _anchors = [];
    private int _screenWidth;
    private int _screenHeight;

    public static AlignerController Instance { get; } = new();

    public void Init() => (_screenWidth, _screenHeight) = (DisplayController.Width, DisplayController.Height);

    public void Add(Aligner anchor)
    {
        Remove(anchor);
        _anchors.Add(anchor);
    }

    public void Remove(Aligner anchor) => _anchors.Remove(anchor);

    /// <summary>Places every active anchor of the scene.</summary>
    public void UpdateEditorScene()
    {
        foreach (var anchor in Scene.FindComponents<Aligner>())
            anchor.UpdatePosition();
    }

    /// <summary>Places every known anchor, if the device's screen has changed both ways.</summary>
    public void UpdatePosition()
    {
        if (Screen.Width == _screenWidth || Screen.Height == _screenHeight)
            return;

        Init();
        _anchors.ForEach(anchor => anchor.UpdatePosition());
    }
}
