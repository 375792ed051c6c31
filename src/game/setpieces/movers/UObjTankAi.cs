namespace Quillmoot.Game.SetPieces;

/// <summary>A tank that rolls in, stands watch and shells zombies, until enough of them swarm it.</summary>
public sealed class UObjTankAi : MoverBase
{
    private const int StartSteps = 100;
    /// <summary>How far to the left of where it is placed it rolls in and stays.</summary>
    public const float RollLength = 350;
    private const int WreckCheckSteps = 30;
    private const int FireCheckSteps = 20;
    private const int IdleChecksBeforeWatch = 10;
    private const int RecoilSteps = 5;
    private const string WatchClip = "OnWatch";

    private static readonly Vector3 Recoil = new(5, 0, 0);

    private int _checkNoFire;

    private Animator Head => field ??= AnimatorOf("Normal/Head");

    private Animator Muzzle => field ??= AnimatorOf("Normal/TankFire");

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.TankFire);
        SearchMask = LayerMasks.Sight;
        Offer("Start The Engine");
        AddTimer(StartSteps, Use);
    }

    public override void Use()
    {
        // The player may have got here before the start timer.
        if (IsUsed)
            return;

        base.Use();
        Drive(new Vector2(-RollLength, 0), seconds: 5, Ease.OutBack).OnComplete(StayOnWatch);
        AddTimer(WreckCheckSteps, CheckForDestruction, oneShot: false);
        AddTimer(FireCheckSteps, CheckVictimAndFire, oneShot: false);
    }

    private void StayOnWatch() => Head.Play(WatchClip);

    private void CheckVictimAndFire()
    {
        if (Head.IsPlaying(WatchClip))
            return;

        if (DamageController.AvailableVictim(Weapon, GetRaycastPosition().XY(), null) is { } victim && ZombieMob.IsMember(victim))
        {
            Fire();
        }
        else if (++_checkNoFire > IdleChecksBeforeWatch)
        {
            StayOnWatch();
            _checkNoFire = 0;
        }
    }

    private void Fire()
    {
        Strike();
        Muzzle.Play("Fire");

        // Relative, so that a shot fired while the tank still rolls does not leave the turret behind.
        TaskManager.AddInstantTask(() => Head.Owner.LocalPosition += Recoil);
        TaskManager.Pause(RecoilSteps);
        TaskManager.AddInstantTask(() => Head.Owner.LocalPosition -= Recoil);
        RunEffect("EmmiterFire", running: true);
        Sounds.S_TANK_FIRE.PlayAt(Owner, AudioController.ChannelTypeE.Weapons);
    }

    private void CheckForDestruction()
    {
        if (ZombieMob.Overwhelms(Owner))
            DestroyTank();
    }

    private void DestroyTank()
    {
        Head.Stop();
        Muzzle.Stop();
        ShowOnly(Used);
        DeleteTimers();
    }
}
