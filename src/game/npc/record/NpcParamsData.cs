/*
 * Holds the numbers that drive one character's movement, spotting and chasing. Base speeds and
 * radii are stored apart from their modifiers and multiplied together when read, so ResetEffects
 * can undo the modifiers without losing the bases. A chase is set up with SetChaseTimer,
 * SetChaseDistance or both, then advanced by ProcessChase, which records the outcome in flags for
 * others to read.
 */
namespace Quillmoot.Game.Npc;

/// <summary>A character's speeds, spotting radii, charges and the state of its chase.</summary>
public sealed class NpcParamsData
{
    public enum SpeedE { No = 1, Walk, Run, RunToPhone, Slow }

    public const float FullCharge = 100;

    private const float SlowSpeedPerStep = 0.4f;
    private const int DancesWatchedCalmly = 2;

    /// <summary>The player's controls move by seconds and the path follower by steps.</summary>
    private const float CharControllerMultiply = 65;

    private float _normalSpeed = 0.6f;
    private float _runSpeed = 1;
    private float _runToPhoneSpeed = 1.2f;
    private float _speedModifier = 1;
    private float _spotRadiusModifier = 1;

    public bool IsCharController { get; set; }
    public float SpotBodiesRadius { get; set; } = 75;
    public float SpotKillerRadius { get; set; } = 75;
    public int SearchUseObjectRadius { get; set; } = 15;
    public int DanceWatchCount { get; private set; }

    /// <summary>The character is one of those who must all be dead for the level to be won.</summary>
    public bool AffectedOnCounter { get; set; }

    public float SprintCharge { get; private set; } = FullCharge;
    public float ExhaustedCharge { get; private set; }

    /// <summary>The direction of the player's last push, along which he throws.</summary>
    public Vector2 LastForce { get; private set; } = Vector2.UnitX;

    public int ChaseTimerCounter { get; private set; }
    public float DistanceToChaseTarget { get; private set; }
    public int StopChaseDistance { get; private set; }
    public bool IsChaseFinished { get; private set; }
    public bool IsChaseSuccessful { get; private set; }
    public bool IsTimerChase { get; private set; }
    public bool IsDistanceChase { get; private set; }

    /// <summary>
    /// The count is raised before it is compared, so with a limit of 2 the first two calls change
    /// only the count and the third sets AggressiveToDance. A null character is ignored.
    /// </summary>
    public static void IncreaseDanceWatchCnt(NpcBase? npc)
    {
        if (npc is not null && ++npc.Params.DanceWatchCount > DancesWatchedCalmly)
            npc.Status.AggressiveToDance = true;
    }

    /// <summary>
    /// Advances the chase by one step, so the timer runs at the rate of the calls. A timer of 3
    /// goes to 2, 1, then 0, and the chase ends on the third call.
    /// </summary>
    public static void ProcessChase(NpcBase npc)
    {
        var chase = npc.Params;
        if (chase.ChaseTimerCounter > 0)
            chase.ChaseTimerCounter--;

        var target = npc.DynamicTarget.IsAlive() ? npc.DynamicTarget : null;
        // A distance of 0 can also mean that there is no living target, which is why the test for
        // a catch checks the target first.
        chase.DistanceToChaseTarget = target is null ? 0 : Vector2.Distance(target.Position.XY(), npc.Clip.Position.XY());
        var caught = target is not null && chase.IsDistanceChase && chase.DistanceToChaseTarget <= chase.StopChaseDistance;
        var timedOut = chase.IsTimerChase && chase.ChaseTimerCounter <= 0;
        // Both flags are only ever raised here, so a target who slips out of range after a catch
        // does not undo it. Success needs a catch by distance; a chase that times out, loses its
        // target or has neither limit set is finished without being successful.
        chase.IsChaseSuccessful |= caught;
        chase.IsChaseFinished |= caught || timedOut || target is null || !(chase.IsDistanceChase || chase.IsTimerChase);
    }

    /// <summary>
    /// The factor applies only while the player has control and the level is not yet won. A walking
    /// speed of 0.6 then becomes 39, and otherwise stays 0.6.
    /// </summary>
    public float ConvertToCharController(float value) =>
        IsCharController && GameController.Instance is { PlayerCanControll: true, IsWinGame: false } ? value * CharControllerMultiply : value;

    /// <summary>
    /// The modifier scales each speed, Slow included. SpeedE.No and unknown values give 0, so the
    /// character stands still.
    /// </summary>
    public float GetSpeedByTid(SpeedE speedType) => _speedModifier * ConvertToCharController(speedType switch
    {
        SpeedE.Walk => _normalSpeed,
        SpeedE.Run => _runSpeed,
        SpeedE.RunToPhone => _runToPhoneSpeed,
        SpeedE.Slow => SlowSpeedPerStep,
        _ => 0,
    });

    public float GetNormalSpeed() => GetSpeedByTid(SpeedE.Walk);

    /// <summary>
    /// Stores the base speed, before modifier and conversion. Slow and No fall through and change
    /// nothing, since Slow is a constant.
    /// </summary>
    public void SetSpeedTid(float speed, SpeedE speedType)
    {
        if (speedType == SpeedE.Walk)
            _normalSpeed = speed;
        else if (speedType == SpeedE.Run)
            _runSpeed = speed;
        else if (speedType == SpeedE.RunToPhone)
            _runToPhoneSpeed = speed;
    }

    public float GetSpotBodiesRadius() => SpotBodiesRadius * _spotRadiusModifier;

    public float GetSpotKillerRadius() => SpotKillerRadius * _spotRadiusModifier;

    /// <summary>
    /// Modifiers add up instead of multiplying: from 1, adding 0.5 and then -0.2 gives 1.3 times
    /// the base speed. To end one effect and keep the others, add its negative; ResetEffects drops
    /// them all, the spotting radius modifier too.
    /// </summary>
    public void AddSpeedModifierVal(float value) => _speedModifier += value;

    public void AddBodyKillerRadiusVal(float value) => _spotRadiusModifier += value;

    public void ResetEffects() => _speedModifier = _spotRadiusModifier = 1;

    /// <summary>
    /// Takes a change, not a new level, and returns the result held within 0 to 100: at 95, adding
    /// 10 gives 100.
    /// </summary>
    public float ChangeSprintCharge(float value) => SprintCharge = Math.Clamp(SprintCharge + value, 0, FullCharge);

    public float ChangeExhaustedCharge(float value) => ExhaustedCharge = Math.Clamp(ExhaustedCharge + value, 0, FullCharge);

    /// <summary>
    /// A zero push is handled apart because normalizing a zero vector divides by zero and would
    /// leave NaN in the direction.
    /// </summary>
    public void SetLastForce(float x, float y) => LastForce = x == 0 && y == 0 ? Vector2.Zero : Vector2.Normalize(new Vector2(x, y));

    /// <summary>
    /// Zero or less turns the time limit off. The distance limit and IsChaseSuccessful are left as
    /// they were.
    /// </summary>
    public void SetChaseTimer(int steps)
    {
        IsChaseFinished = false;
        IsTimerChase = steps > 0;
        ChaseTimerCounter = steps;
    }

    public void SetChaseDistance(int distance)
    {
        IsChaseFinished = false;
        IsChaseSuccessful = false;
        IsDistanceChase = distance > 0;
        StopChaseDistance = distance;
    }
}
