namespace Quillmoot.Game.SceneObjects;

/// <summary>A shark: its "Normal" part travels to the spot that "Active" marks, and there it bites the guests who come near.</summary>
public abstract class SharkTrap : TrapBase
{
    protected Animator Shark => AnimatorOf("Normal");

    /// <summary>Where the shark lies in wait, in the root's space.</summary>
    protected Vector3 Ambush => Owner.RequireChild("Active").LocalPosition;

    protected abstract void Attack();

    protected void LieInWait(UObjTypeAnimationE sign)
    {
        ShowForcedUObjTypeAnimation(sign);
        OverlookPlayer();
        WatchFor(SearchAnyLiveInRange, Attack);
    }

    protected void SprayBlood() => RunEffect("Normal/BloodEmmiter", running: true);
}
