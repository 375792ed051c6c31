/*
 * Use starts a strike every 5 steps, while the drive down the screen waits 100 steps, so the robot
 * first shocks from a standstill. When the drive ends, the sound stops, the timers go and no look
 * stays shown.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A service robot that shorts out, shocks whoever is near and rolls down the screen.</summary>
public sealed class UObjRobotTrapAi : MoverBase
{
    private const int WeaponRadius = 15;
    private const int DelayDriving = 100; // steps
    private const int RefreshDamage = 5; // steps
    private const float DriveLength = 500;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("use");
        Arm(Weapon.WeaponTypeE.InflictDamage, WeaponRadius);
        Award();
        ShowOnly(Normal);
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Active);
        SparePlayer();
        AddTimer(DelayDriving, Driving);
        AddTimer(RefreshDamage, Strike, oneShot: false);
        Sounds.S_ELECTRICITY.PlayAt(Owner, loop: true);
    }

    private void Driving() => Drive(new Vector2(0, -DriveLength), seconds: 5, Ease.InCubic).OnUpdate(FollowDepth).OnComplete(() =>
    {
        // Use started this sound as a loop, so it has to be stopped here.
        Sounds.S_ELECTRICITY.Stop();
        DeleteTimers();
        ShowOnly(null);
    });
}
