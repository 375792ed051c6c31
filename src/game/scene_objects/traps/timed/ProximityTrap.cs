namespace Quillmoot.Game.SceneObjects;

/// <summary>A trap that the player rigs, that arms itself after a delay, and then strikes once when a guest comes near.</summary>
public abstract class ProximityTrap : TrapBase
{
    protected virtual int Delay => StandartDelay; // steps from the rigging until it is armed

    /// <summary>False for the variants that are live from the start: they go off for anyone.</summary>
    protected virtual bool OverlooksPlayer => true;

    public override void Use()
    {
        base.Use();
        Rig();
    }

    /// <summary>Shows and sounds that the trap has been tampered with.</summary>
    protected abstract void OnRigged();

    protected virtual void Rig()
    {
        OnRigged();
        AddTimer(Delay, LaunchSearchVictimProcess);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjExplosionTimerSign);
    }

    protected void LaunchSearchVictimProcess()
    {
        DeleteTimers();
        if (OverlooksPlayer)
            OverlookPlayer();
        WatchFor(SearchAnyLiveInRange, Spring);
    }

    protected virtual void Explosion()
    {
        ShowOnly(Used);
        Strike();
    }

    private void Spring()
    {
        DeleteTimers();
        Explosion();
        HideForcedUObjTypeAnimation();
    }
}
