using EffectTidE = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;

namespace Quillmoot.Game.Npc;

/// <summary>Adds, runs and removes the status effects of a character.</summary>
public static class StatusEffectController
{
    private static readonly List<EffectTidE> Finished = [];

    /// <summary>Speed and sight are worked out afresh at every step, so a change lasts exactly as long as its effect.</summary>
    public static void ProcessNpcEffect(NpcBase npc)
    {
        npc.Params.ResetEffects();
        var effects = npc.StatusEffectsList;

        // By index: an effect may add or remove others as it plays.
        for (var i = 0; i < effects.Count; i++)
            effects[i].ProcessEffect();

        Finished.Clear();
        foreach (var effect in effects)
        {
            if (effect is { IsPlayed: true, Continuous: false })
                Finished.Add(effect.EffectTid);
        }

        foreach (var tid in Finished)
            RemoveByTid(npc, tid);
    }

    public static void AddUnique(NpcBase npc, EffectTidE tid)
    {
        if (GetInList(npc, tid) is null)
            npc.StatusEffectsList.Add(new StatusEffectData(npc, tid));
    }

    public static void AddUnique(NpcBase npc, StatusEffectData effect)
    {
        if (GetInList(npc, effect.EffectTid) is not null)
            return;

        effect.Rewind();
        npc.StatusEffectsList.Add(effect);
    }

    /// <summary>Starts the effect's duration again, or adds the effect when the character does not have it.</summary>
    public static void AddOrRefresh(NpcBase npc, EffectTidE tid)
    {
        GetInList(npc, tid)?.RefreshDuration();
        AddUnique(npc, tid);
    }

    public static StatusEffectData? GetInList(NpcBase? npc, EffectTidE tid)
    {
        if (npc is null)
            return null;

        foreach (var effect in npc.StatusEffectsList)
        {
            if (effect.EffectTid == tid)
                return effect;
        }

        return null;
    }

    public static void RemoveByTid(NpcBase npc, EffectTidE tid)
    {
        AffectStatuses(npc, tid);
        while (GetInList(npc, tid) is { } effect)
            npc.StatusEffectsList.Remove(effect);
    }

    /// <summary>Lets the effect play once more, and then go.</summary>
    public static void RemoveInTurn(NpcBase npc, EffectTidE tid)
    {
        if (GetInList(npc, tid) is not { } effect)
            return;

        effect.IsPlayed = true;
        effect.Continuous = false;
    }

    public static void AffectStatuses(NpcBase npc, EffectTidE tid) => StatusEffectData.Undo(npc, tid);

    /// <summary>Exhaustion outlasts its effect until the get-up clip ends; when that clip is cut short it must end here.</summary>
    public static void CancelExhaustedGetUp(NpcBase npc)
    {
        if (npc.Status.IsExhausted && GetInList(npc, EffectTidE.Exhausted) is null)
            npc.Status.IsExhausted = false;
    }

    public static bool CanApplyEffect(NpcStatusData data, EffectTidE effect) =>
        effect is EffectTidE.AvoidArrest or EffectTidE.SneakersSpeed && data is { IsDead: false, IsStuned: false, IsArrested: false };

    public static List<NpcBase> ChooseTargets(StatusEffectData.EffectTargetE effectTarget) => effectTarget switch
    {
        StatusEffectData.EffectTargetE.Player => NpcController.GetPlayer() is { } player ? [player] : [],
        StatusEffectData.EffectTargetE.All => NpcController.GetNpcList(),
        StatusEffectData.EffectTargetE.AllExceptPlayer => NpcController.GetNpcList().FindAll(npc => !npc.Status.IsPlayer),
        _ => [],
    };
}
