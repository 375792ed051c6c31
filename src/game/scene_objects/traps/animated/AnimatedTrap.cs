namespace Quillmoot.Game.SceneObjects;

/// <summary>A trap that plays the clip of its "Active" part when used, and strikes on the clip's event.</summary>
public abstract class AnimatedTrap : TrapBase
{
    /// <summary>False for a trap that runs also when there is nobody to kill.</summary>
    protected virtual bool NeedsVictim => true;

    protected virtual bool SparesPlayer => false;

    public override void Use()
    {
        base.Use();
        if (SparesPlayer)
            SparePlayer();
        if (NeedsVictim && !IsAvailableVictim())
            return;
        OnSetOff();
        var animation = AnimatorOf("Active");
        animation.OnEvent = _ => InflictDamage();
        animation.OnCompleted = OnClipCompleted;
        animation.PlayFromFrame(null, 0);
    }

    protected virtual void OnSetOff() => ShowOnly(Active);

    protected virtual void InflictDamage()
    {
        Strike();
        if (Weapon.LastVictim is null)
            PlayerSays(NeedVictimText);
    }

    protected virtual void OnClipCompleted()
    {
    }
}
