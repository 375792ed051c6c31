/*
 * Sets IsOpen and swaps the picture within the same call, so this door has no state between open
 * and shut.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A room's door, which swings open at once.</summary>
public sealed class UObjDoorsAi : AutomaticDoorBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        IsDoor = true;
    }

    protected override void OpenProcess() => Show(open: true);

    protected override void CloseProcess() => Show(open: false);

    private void Show(bool open)
    {
        IsOpen = open;
        ShowOnly(open ? Used : Normal);
    }
}
