/*
 * Does nothing until ActivateTrap is called, then strikes every 5 steps with no timer to end it.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>Smoke that pours from the sinking yacht and never clears.</summary>
public sealed class UObjYachtSmoke : TrapBase
{
    private const int WeaponRadius = 35;
    private const int StrikeSteps = 5;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.BlindingSmoke, WeaponRadius);
    }

    public void ActivateTrap()
    {
        // Without a particle system, active or not, no strikes start either.
        if (Owner.GetInChildren<ParticleSystem>(includeInactive: true) is not { } smoke)
            return;
        smoke.Play();
        AddTimer(StrikeSteps, Strike, oneShot: false);
        // The second jet is optional, and its position is read again at each strike.
        if (Owner.Child("InstAnchor2") is { } secondJet)
            AddTimer(StrikeSteps, () => StrikeAt(secondJet.Position), oneShot: false);
    }
}
