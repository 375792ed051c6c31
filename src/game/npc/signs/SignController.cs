/*
 * Picks at most one sign for each of a character's two slots and hands them to the containers to
 * draw. DrawSigns works only when the status asks for an update: it gathers candidates through
 * Offer, which keeps the best for each slot, then draws both. DrawRunBar redraws the lower slot
 * apart from that flag, and falls back on the choice kept from the last full update.
 */
using Sign = Quillmoot.Game.Npc.SignBase.StateAnimationTypeE;

namespace Quillmoot.Game.Npc;

/// <summary>Shows over a character the two signs that matter most among those its status calls for.</summary>
public sealed class SignController(NpcBase npc)
{
    /// <summary>
    /// Sits just under the full charge of 100, so the bar is already gone for the last point of
    /// recovery.
    /// </summary>
    private const float RunBarBelowCharge = 99;

    private readonly SignContainer _upperSlot = new(npc.Comps.SignAncor, "UpperSign", new Vector3(0, 0, -2));
    private readonly SignContainer _lowerSlot = new(npc.Comps.SignAncor, "LowerSign", new Vector3(0, -10, -5));
    private SignBase? _upper;
    private SignBase? _lower;

    public void DrawSigns()
    {
        if (!npc.Status.NeedUpdate)
            return;

        // Lowered before the drawing, so that a request raised while the signs are drawn is kept
        // for the next call.
        npc.Status.NeedUpdate = false;
        UpdateSignsList();
        SignParamsUpdate(_upperSlot, _upper);
        SignParamsUpdate(_lowerSlot, _lower);
    }

    /// <summary>The touch controls' sprint bar. It borrows the lower slot, and hands it back to the massacre bar afterwards.</summary>
    public void DrawRunBar()
    {
        if (!npc.Status.IsPlayer)
            return;

        if (TouchKiller.Rapid && npc.Params.SprintCharge < RunBarBelowCharge)
            SignParamsUpdate(_lowerSlot, SignBase.GetSignByTid(Sign.SprintBar));
        else
            SignParamsUpdate(_lowerSlot, _lower?.Type == Sign.SprintBar && npc.Params.SprintCharge >= RunBarBelowCharge ? null : _lower);
    }

    private void UpdateSignsList()
    {
        var status = npc.Status;
        var isFree = !status.IsDead && !status.IsArrested;
        var isOut = status.IsStuned || status.IsDrunkSleep;
        var isWinded = (status.IsSprinting || status.IsExhausted) && npc.Params.SprintCharge < NpcParamsData.FullCharge;

        // Both slots start empty, so a sign whose condition no longer holds disappears. The order
        // of the offers below matters only between equal priorities.
        _upper = _lower = null;
        Offer(Sign.Stun, isFree && isOut);
        Offer(Sign.SuspensionBar, isFree && (status.ShowSuspSign || status.SuspVal >= NpcController.HighSuspicion));
        Offer(Sign.Massacre, isFree && status.MassacreTimeVal > 0);
        Offer(Sign.Blind, isFree && status.IsBlinded);
        Offer(Sign.Phone, status.IsCallingCops);
        Offer(Sign.Handcuffs, status.IsHandcuffs);
        Offer(Sign.Attention2, status.IsWitnessSign);
        Offer(Sign.SprintBar, status.IsPlayer && isWinded);
        Offer(Sign.Target, status.IsTarget);
        Offer(InputButtonSignController.Instance.GetAttackButtonSign(), status.IsTarget);
        Offer(InputButtonSignController.Instance.GetPickButtonSign(), status.ShowPickSign);
        Offer(Sign.Question, status.UnderSurveillance);
        Offer(Sign.InLove, status is { InLove: true, IsDead: false });
        // Being stunned or in a drunken sleep also calls for Stun, but WaterBubble has priority 8
        // against 9 and takes the upper slot from it.
        Offer(Sign.WaterBubble, isOut && status is { IsDrowing: true, CarryingNpc: null, IsDead: false });
        Offer(Sign.Poisoned, status is { IsPoisoned: true, IsDead: false });
        Offer(Sign.Terrifying, status.IsAlerted);
        Offer(Sign.Siren, status is { IsReportedToCops: true, IsCovered: false, CarryingNpc: null });
    }

    /// <summary>
    /// Signs compete only within their own slot. In the lower one, SprintBar at 4 displaces
    /// Massacre at 31, while a Handcuffs sign in the upper slot affects neither.
    /// </summary>
    private void Offer(Sign type, bool isCalledFor)
    {
        if (!isCalledFor)
            return;

        var sign = SignBase.GetSignByTid(type);
        // A reference to the field itself, so assigning to best below stores the winner in _upper
        // or _lower. The strict comparison lets the earlier offer win a tie.
        ref var best = ref sign.AliginPosType == SignBase.AliginPositionE.Upper ? ref _upper : ref _lower;
        if (best is null || sign.Priority < best.Priority)
            best = sign;
    }

    private void SignParamsUpdate(SignContainer slot, SignBase? sign)
    {
        // Drawing the siren also puts the body into its Dead pose, unless the Dying animation is
        // still playing and would be cut short. This happens only when the siren has won its slot.
        if (sign?.SignEmmiterType == SignBase.SignEmmiterTypeE.Siren && !npc.IsPlaying(NpcBase.AnimationTypeE.Dying))
            npc.LaunchAnimation(NpcBase.AnimationTypeE.Dead);

        // Only bars need a fill; the other signs get 0, which they do not show.
        slot.UpdateContainer(sign, sign?.Type switch
        {
            Sign.SprintBar => npc.Params.SprintCharge,
            Sign.SuspensionBar => npc.Status.SuspVal,
            Sign.Massacre => npc.Status.MassacreTimeVal,
            _ => 0,
        });
    }
}
