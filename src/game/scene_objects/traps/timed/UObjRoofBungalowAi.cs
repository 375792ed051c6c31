namespace Quillmoot.Game.SceneObjects;

/// <summary>A beach bar whose roof comes down on everyone around it.</summary>
public sealed class UObjRoofBungalowAi : ProximityTrap
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.Bookshelf);
        Award();
        Offer("mar bungalow");
        SearchMask = LayerMasks.BodiesAndWalls;
    }

    protected override void OnRigged() => ShowOnly(Active);

    protected override void Explosion()
    {
        base.Explosion();
        Sounds.S_BAR_BROKEN.PlayAt(Owner);
    }
}
