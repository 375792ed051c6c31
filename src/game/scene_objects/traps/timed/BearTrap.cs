namespace Quillmoot.Game.SceneObjects;

/// <summary>Steel jaws on the floor: once set they take the first to step near, and leave no body.</summary>
public abstract class BearTrap : TrapBase
{
    private const int WeaponRadius = 15;
    private const int ScanRadius = 12;

    protected virtual int Delay => 2; // steps from the use until it is set

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody, WeaponRadius);
        Award();
        Offer("Use");
        ActivationRadius = ScanRadius;
    }

    public override void Use()
    {
        base.Use();
        ShowSet();
        AddTimer(Delay, LaunchSearchVictimProcess);
    }

    protected void ShowSet()
    {
        ShowOnly(Active);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjTimerSign);
    }

    protected virtual void LaunchSearchVictimProcess()
    {
        DeleteTimers();
        OverlookPlayer();
        WatchFor(Scan, Activation);
    }

    protected virtual void Scan() => SearchAnyLiveInRange();

    protected virtual void OnSprung() => Sounds.S_BEAR_TRAP.PlayAt(Owner, AudioController.ChannelTypeE.Weapons);

    protected void Activation()
    {
        Strike();
        if (Weapon.LastVictim is null)
            return;
        ShowOnly(Used);
        DeleteTimers();
        HideForcedUObjTypeAnimation();
        OnSprung();
    }
}
