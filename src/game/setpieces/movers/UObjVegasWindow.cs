namespace Quillmoot.Game.SetPieces;

/// <summary>A pane in the show car's way: it breaks as the bow does, with a crash, and leaves a gap to walk through.</summary>
public sealed class UObjVegasWindow : UObjVegasCarBow
{
    public override void Use()
    {
        base.Use();
        Owner.Child("InProgress")?.SetActive(true);
        Sounds.S_BROKEN_WINDOW.PlayAt(Owner);
        TargetController.NeedRescanAstar();
    }
}
