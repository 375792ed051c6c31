namespace Quillmoot.Game.SceneObjects;

/// <summary>A trap into which the player throws the body he carries, or someone who stands beside him.</summary>
public abstract class ThrowInTrap : TrapBase
{
    /// <summary>From the strike until the victim has toppled in.</summary>
    protected const int FallSteps = 20;

    public override void Use()
    {
        base.Use();
        InflictDamage();
    }

    protected void ArmThrowIn(int radius, string statusText, string award, SoundEntry? sound = null)
    {
        Arm(Weapon.WeaponTypeE.KillAndHideBodyAfterFallAndCarriedBody, radius, sound);
        Award(award);
        Offer(statusText);
    }

    protected virtual void InflictDamage()
    {
        SparePlayer();
        if (!CheckVictimBetweenPlayerAndTrapAndInflictDamage() || Weapon.LastVictim is not { } victim)
        {
            OnMiss();
            return;
        }

        OnVictim(victim);
        AddTimer(FallSteps, () =>
        {
            victim.Ai.HideBody();
            LaunchAnimation();
        });
    }

    /// <summary>At the moment of the strike.</summary>
    protected virtual void OnVictim(NpcBase victim)
    {
    }

    /// <summary>After a strike without a victim. The trap has been reset to its idle look.</summary>
    protected virtual void OnMiss()
    {
    }

    /// <summary>When the victim has gone in.</summary>
    protected virtual void LaunchAnimation()
    {
    }
}
