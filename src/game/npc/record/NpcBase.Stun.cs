/*
 * Knocks characters out, wakes them and works out what water does to them. StunNpc raises IsStuned
 * before it calls UpdateSpecEffect, which reads that flag to tell who lies down. WakeNpc lowers it
 * and ends in WakeUpAction, which returns control to the player or starts the default behaviour of
 * anyone else.
 */
namespace Quillmoot.Game.Npc;

public sealed partial class NpcBase
{
    public void StunNpc()
    {
        Status.IsStuned = true;
        Status.IsCallingCops = false;
        SetHighLight(false);
        if (Status.IsPlayer)
        {
            GameController.Instance.PlayerCanControll = false;
            TouchKiller.Reset();
            KillerTargetController.ResetPoint();
        }

        UpdateSpecEffect();
    }

    public void WakeNpc()
    {
        if (Status.IsDead || Status.IsArrested || (Status.IsPlayer && GameController.Instance.IsLoosedGame))
            return;

        Follower.Speed = Params.GetNormalSpeed();
        Status.IsStuned = false;
        Status.IsAlerted = false;
        // Without a GetUp clip, or while the player carries the character, there is nothing to
        // wait for; otherwise WakeUpAction is held back until the clip completes.
        if (!HasClip(AnimationTypeE.GetUp) || this.Is(NpcStatusDataController.StatusE.IsCarriedByPlayer))
        {
            WakeUpAction();
            return;
        }

        LaunchAnimation(AnimationTypeE.GetUp, onCompleted: () =>
        {
            WakeUpAction();
            LaunchAnimation(AnimationTypeE.Stand);
        });
    }

    public void WakeUpAction()
    {
        if (Status.IsPlayer)
            NpcController.GiveControlBack();
        else
            Ai.LaunchDefaultBeh();
    }

    /// <summary>The water check, for this character and whoever it carries: wading, and drowning for those who lie.</summary>
    public void UpdateSpecEffect()
    {
        AddLog("UpdateSpecEffect");
        var inWater = AreaManager.IsWater(GetArea());
        Comps.SwimmingPoolWater?.SetActive(inWater);
        if (Status.IsPlayer && inWater)
            Sounds.S_WALK_WATER.PlayAt(Clip, loop: true);
        else if (Status.IsPlayer)
            Sounds.S_WALK_WATER.Stop();

        // Someone being carried is kept out of this. For those who lie, the effect is added on dry
        // ground too, and IsDrowing records whether there is water.
        if (Status.CarryingNpc is null && (Status.IsDrunkSleep || Status.IsStuned || Status.IsDead))
        {
            Comps.SwimmingPoolWater?.SetActive(false);
            StatusEffectController.AddUnique(this, StatusEffectData.EffectTidE.Drown);
            Status.IsDrowing = inWater;
        }

        Status.CarriedBody?.UpdateSpecEffect();
    }
}
