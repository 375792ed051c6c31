/*
 * Throws the clip with the player's last force when WeaponInstBase.Create calls Arm, passes
 * collisions on to CollisionImpulse, and hands over to the subclass's Burst when the fuse ends.
 */
namespace Quillmoot.Game.Player;

/// <summary>Something that the player throws the way they were going, and that bursts when its fuse has run down.</summary>
public abstract class GrenadeBase : WeaponInstBase
{
    private const float ThrowForce = 500;
    private const int FuseSteps = 100;

    protected override void Arm(SceneObject clip)
    {
        // Without a rigid body or a player, nothing is thrown and no fuse is lit.
        if (clip.Get<RigidBody>() is not { } body || NpcController.GetPlayer() is not { } player)
            return;

        if (clip.Get<Collider>() is { } shell)
        {
            foreach (var own in player.Clip.GetAll<Collider>())
                Physics.IgnorePair(shell, own);
        }

        body.AddForce(player.Params.LastForce * ThrowForce);
        body.Collided += other => CollisionImpulse(other, body.Velocity.Length());
        Timers.Add(FuseSteps, () =>
        {
            // Only the sprite and the collider are switched off: the clip stays active, because
            // Burst plays effects on its children and reads its position.
            clip.Get<Sprite>()?.Enabled = false;
            clip.Get<Collider>()?.Enabled = false;
            body.Velocity = Vector2.Zero;
            Burst(clip);
        });
    }

    protected abstract void Burst(SceneObject clip);

    protected virtual void CollisionImpulse(Collider other, float speed)
    {
    }
}
