/*
 * Runs a duck's visit on the stages of the base vehicle: Approach starts the motor sound, Hover
 * lets the crew out and opens the attack, and Depart leaves, resets and silences the motor.
 * DuckAttack picks a target, starts Fire as a routine and sets a one-shot timer for its own next
 * turn. Both use _weapon, whose VictimsCount ends that chain at Victum and is cleared in Depart
 * for the next trip.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A giant bath duck that ferries a crew, and burns up to three bystanders a visit with its eye.</summary>
public sealed class NpcDuckAi : FloatingVehicleAi
{
    private const int Victum = 3; // kills a trip
    private const int AttackSteps = 30;
    private const float SightRadius = 130;
    private const float BeamGrowthPerSecond = 20;
    private const int BeamFadeSteps = 20;

    private readonly Weapon _weapon = new(Weapon.WeaponTypeE.KillingHorse) { Radius = 30 };

    protected override SceneObject Body => field ??= Owner.RequireChild("Duck");

    protected override (float Height, float Seconds) Bob => (1, 0.7f);

    protected override float ApproachSeconds => 2;

    private SceneObject Eye => field ??= Owner.RequireChild("Eye");

    public override void Init()
    {
        base.Init();
        Eye.SetActive(false);
    }

    protected override void Approach()
    {
        ShowDecorCrew();
        base.Approach();
        Sounds.S_MOTOR_BOAT.PlayAt(Owner, loop: true);
    }

    protected override void Hover()
    {
        // Replaces the floating vehicle's Hover without calling it, so ReleaseSteps plays no part
        // here.
        ParkAndRelease();
        DuckAttack();
    }

    protected override void Depart()
    {
        _weapon.VictimsCount = 0;
        MoveTo(GetLeavePoint(), seconds: 1, Ease.Linear, () =>
        {
            Reset();
            Sounds.S_MOTOR_BOAT.Stop();
        });
    }

    private static bool IsSpared(NpcBase npc) =>
        npc.Status is { IsKillable: false } or { IsDead: true } or { IsCop: true } or { IsSWAT: true } or { IsDoctor: true };

    private void DuckAttack()
    {
        // Returning before the timer is set ends the chain. A turn that finds no candidate still
        // sets it, so the duck keeps looking.
        if (_weapon.VictimsCount >= Victum)
            return;

        var candidates = NpcsAround(Owner.Position.XY(), SightRadius);
        candidates.RemoveAll(IsSpared);
        if (candidates.Count > 0)
            StartRoutine(Fire(candidates[Rng.Range(0, candidates.Count)]));
        AddTimer(AttackSteps, DuckAttack, oneShot: true);
    }

    private IEnumerable<float> Fire(NpcBase target)
    {
        var line = target.GetReyCastPosition().XY() - Eye.Position.XY();
        // Eye itself stays inactive and serves as the template; each shot shows and later destroys
        // its own clone.
        var beam = Eye.Clone();
        beam.SetParent(Owner.RequireChild("Container"));
        beam.Position = Eye.Position;
        beam.Rotation = GOManager.FaceObject(Vector2.Zero, line, GOManager.FacingDirection.Down);
        beam.SetActive(true);
        Sounds.S_LASER_BEAM.PlayAt(Owner, AudioController.ChannelTypeE.Weapons);

        var sprite = beam.Require<SlicedSprite>();
        var fullSize = sprite.Size with { Y = line.Length() };
        while (Vector2.Distance(sprite.Size, fullSize) > 0.1f)
        {
            // Each pass covers a share of the gap that is left: with a Delta of 0.02 the share is
            // 0.4, so a gap of 100 shrinks to 60, then 36, until it is within 0.1.
            sprite.Size = Vector2.Lerp(sprite.Size, fullSize, Time.Delta * BeamGrowthPerSecond);
            yield return 0;
        }

        var fader = new Alpha(beam);
        fader.OnFadeOut = () =>
        {
            // Damage waits for the end of the fade, by which time the duck or the target may be
            // gone; the beam is destroyed in either case.
            if (Owner.IsAlive() && target.Clip.IsAlive())
                DamageController.AddDamageToNpc(target, _weapon);
            beam.Destroy();
        };
        fader.FadeOut(0, BeamFadeSteps);
    }
}
