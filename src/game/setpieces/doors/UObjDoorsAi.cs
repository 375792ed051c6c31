namespace Quillmoot.Game.SetPieces;

/// <summary>A room's door, which swings open at once.</summary>
public sealed class UObjDoorsAi : AutomaticDoorBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        IsDoor = true;
    }

    protected override void ShowOpening() => Show(open: true);

    protected override void ShowClosing() => Show(open: false);

    private void Show(bool open)
    {
        IsOpen = open;
        Used?.SetActive(open);
        Normal?.SetActive(!open);
    }
}
