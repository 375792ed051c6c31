/*
 * Switches the Active look off, when there is one, before the inherited launch animation runs.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A burning oil drum.</summary>
public sealed class UObjFireBarrelAi() : LitFirePit("barrel explosion")
{
    protected override void LaunchAnimation()
    {
        Active?.SetActive(false);
        base.LaunchAnimation();
    }
}
