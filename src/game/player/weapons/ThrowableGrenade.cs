/*
 * Fills in the two hooks of GrenadeBase: a fast collision with an NPC starts a fist strike at that
 * NPC's position, and the end of the fuse sets down a smoke trap and plays the explosion.
 */
namespace Quillmoot.Game.Player;

/// <summary>A grenade that lands a punch where it hits somebody hard, and leaves a smoke trap where it bursts.</summary>
public sealed class ThrowableGrenade : GrenadeBase
{
    /// <summary>
    /// A collision must be faster than this; exactly 18 does nothing.
    /// </summary>
    private const float HurtingSpeed = 18;

    protected override void Burst(SceneObject clip)
    {
        UObjectsController.CreateUObj(Position.X, Position.Y, "SmokeTrap", UObjectBase.ObjectAiTypeE.NinjaSmokeGrenade,
            spawnedItem: ItemTemplate.ItemTidE.NinjaSmokeGranade);
        if (IsPlayerInEarshot)
            Sounds.S_EXPLOSION.Play();
        if (clip.Child("ExplosionEmitter")?.Get<DravixEmitter>() is not { } explosion)
            return;

        // Destruct destroys the clip that holds the emitter, so it is left to the emitter's own
        // callback, set before playing starts.
        explosion.OnClearParticlesAction = Destruct;
        explosion.PlayEmitter();
    }

    protected override void CollisionImpulse(Collider other, float speed)
    {
        if (speed > HurtingSpeed && other.Owner.Layer == Layers.Body && NpcController.GetNpcFromObject(other.Owner) is { } npc)
            DamageController.PlayDamageInPosition(npc.GetReyCastPosition().XY(), new Weapon(Weapon.WeaponTypeE.Fist), npc);
    }
}
