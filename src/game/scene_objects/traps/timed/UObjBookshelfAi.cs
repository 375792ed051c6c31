/*
 * Sets up a ProximityTrap whose strike and scan share one radius of 15, and whose rigging shows
 * the Active look and plays its sound.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A bookshelf that wobbles until someone stands under it.</summary>
public sealed class UObjBookshelfAi : ProximityTrap
{
    private const int Reach = 15;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.Bookshelf, Reach);
        Award();
        Offer("MAR BOOKSHELF");
        ActivationRadius = Reach;
        SearchMask = LayerMasks.BodiesAndWalls;
    }

    protected override void OnRigged()
    {
        ShowOnly(Active);
        PlayUseActiveSound();
    }
}
