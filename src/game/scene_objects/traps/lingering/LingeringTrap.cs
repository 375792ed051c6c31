namespace Quillmoot.Game.SceneObjects;

/// <summary>A trap that works over a stretch of time.</summary>
public abstract class LingeringTrap : TrapBase
{
    public override void Use()
    {
        base.Use();
        Activate();
    }

    protected abstract void Activate();

    /// <summary>Runs an effect every so many steps. When the time is up, all timers end and <paramref name="end"/> runs.</summary>
    protected void Linger(Action effect, int everySteps, int forSteps, Action end)
    {
        AddTimer(everySteps, effect, oneShot: false);
        AddTimer(forSteps, () =>
        {
            DeleteTimers();
            HideForcedUObjTypeAnimation();
            end();
        });
    }
}
