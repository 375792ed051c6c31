namespace Quillmoot.Game.Npc;

/// <summary>One timed or lasting effect on a character, counted in fixed steps.</summary>
public sealed partial class StatusEffectData
{
    public enum EffectTargetE { No, Player, All, AllExceptPlayer, Self }

    public enum EffectTidE
    {
        No, SneakersSpeed, AvoidArrest, Overweighten, MaxSuspicious, MeleeWeaponsImmune, Blind, ContantSpeedUp,
        NinjaDecreaseSpotKillerBodyRadius, ContantSpeedDown, CopPlayerHandCuffs, SprintRun, SprintRecover, SprintSlowRecover, Drown,
        WallInvisibilityDELETEME, FireImmune, AcidTrapSmokeImmune, Invisible, Poisoned, PoisionKill, WakeUpUndead, Exhausted,
        MassacreMode, SawTouch, Alerted, Stun,
    }

    private readonly NpcBase? _npc;
    private readonly Kind _kind;
    private readonly int _delay;
    private int _delayCount;
    private int _durationCount;
    private bool _hasPlayed;

    public StatusEffectData(NpcBase? npc, EffectTidE tid)
    {
        _npc = npc;
        EffectTid = tid;
        _kind = npc is null ? Inert : Kinds.GetValueOrDefault(tid, Inert);
        _delay = _kind.MaxDelay > _kind.Delay ? Rng.Range(_kind.Delay, _kind.MaxDelay + 1) : _kind.Delay;
        Continuous = _kind.Continuous;
        if (tid == EffectTidE.Poisoned)
            npc?.Status.IsPoisoned = true;
    }

    public EffectTidE EffectTid { get; }

    /// <summary>The effect has run its course, and goes at the end of the step unless it is continuous.</summary>
    public bool IsPlayed { get; set; }

    public bool Continuous { get; set; }

    public void ProcessEffect()
    {
        if (_delayCount++ < _delay)
            return;

        _delayCount = 0;
        if (!_kind.OneTimeEffect || !_hasPlayed)
        {
            _hasPlayed = true;
            PlayEffect();
        }

        if (++_durationCount >= _kind.Duration)
            IsPlayed = true;
    }

    public void PlayEffect()
    {
        if (_npc is not null)
            _kind.Play?.Invoke(_npc);
    }

    public void RefreshDuration() => _durationCount = 0;

    /// <summary>Makes a spent effect as good as new: an item hands in the same one at every use.</summary>
    public void Rewind()
    {
        _delayCount = _durationCount = 0;
        _hasPlayed = IsPlayed = false;
        Continuous = _kind.Continuous;
    }

    internal static void Undo(NpcBase npc, EffectTidE tid) => Kinds.GetValueOrDefault(tid, Inert).Undo?.Invoke(npc);
}
