/*
 * Maps each kind of trap to the parts, clips and distances its template must have; the inherited
 * Check runs the entry for each template's kind. The helpers below the table build on one another:
 * AllLooks extends OneShot, and Pit adds a measurement to whatever its caller has asked for.
 * Measurements set up a spare copy of the object, and are skipped once a problem is recorded for
 * the template, so they come last in a chain, after the parts that the copy needs.
 */
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Dev.Check;

/// <summary>The parts, clips and geometry that each kind of trap needs.</summary>
public sealed class TrapRule : ObjectKindRule
{
    /// <summary>
    /// The two measurements pull opposite ways, and both allow the player 15 beyond the use zone.
    /// With the effect point 60 from the zone's nearest edge, StrikesClearOfUseZone gets 60 - 15 =
    /// 45, so a radius of 40 passes and 45 fails. With the farthest corner 30 across and 40 up from
    /// the point, ReachesWholeUseZone gets 50 + 15 = 65, so a radius of 65 passes and 64 fails.
    /// </summary>
    protected override IReadOnlyDictionary<Kind, Action<ObjectTemplate>> Needs { get; } = new Dictionary<Kind, Action<ObjectTemplate>>
    {
        [Kind.GasTrap] = t => AllLooks(t),
        [Kind.GasActive] = t => t.Hidden("Active", "Used"),
        [Kind.BusExplosion] = t => OneShot(t),
        [Kind.Hydrant] = t => AllLooks(t),
        [Kind.FireExTrap] = t => AllLooks(t),
        [Kind.BookshelfTrap] = t => AllLooks(t),
        [Kind.RoofBungalow] = t => AllLooks(t),
        [Kind.BillBoard] = Billboard,
        [Kind.BillBoardActive] = Billboard,
        [Kind.Hatchway] = t => AllLooks(t),
        [Kind.StrunningBomb] = t => t.Unattended().Hidden("Active", "Used"),
        [Kind.BombWithRemoteControll] = t => OneShot(t),
        [Kind.InflictDamageTimer] = t => AllLooks(t).Blocks("Used"),
        [Kind.Trap] = t => AllLooks(t),
        [Kind.TrapActive] = t => AllLooks(t),
        [Kind.ZombieTrap] = t => AllLooks(t),

        [Kind.SawTrap] = t => Pit(AllLooks(t).Hidden("ActiveHighlight", "UsedHighlight")),
        [Kind.RoofBreach] = t => OneShot(t).ReachesWholeUseZone(),
        [Kind.RoofFan] = t => OneShot(t).ReachesWholeUseZone(),
        [Kind.SwampMan] = t => t.Usable().Parts("Normal:!").Waits("Normal").ReachesWholeUseZone(),
        [Kind.BortBreach] = t => t.Usable().Hidden("Active").Parts("Active:!").ReachesWholeUseZone(),
        [Kind.FireBarrelTrap] = t => Pit(AllLooks(t)),
        [Kind.Campfire] = t => Pit(AllLooks(t).Parts("ParticlesEmitter")),
        [Kind.ToxicBarrel] = t => Pit(t.Usable()),
        [Kind.FireBBQ] = t => Pit(OneShot(t)),
        [Kind.FireTent] = t => Pit(AllLooks(t).Hidden("ParticlesEmitter")),

        [Kind.Refrigerator] = t => OneShot(t),
        [Kind.KillAndHideBodyAfterFall] = t => OneShot(t),
        [Kind.Shotgun] = t => OneShot(t).StrikesClearOfUseZone(),
        [Kind.InflictDamageInstant] = t => OneShot(t).StrikesClearOfUseZone(),
        [Kind.RoofBreakRope] = t => OneShot(t).StrikesClearOfUseZone(),
        [Kind.TreeTrap] = Tree,
        [Kind.HideBody] = t => OneShot(t),
        [Kind.ElectricBoxTrap] = t => AllLooks(t),

        [Kind.LogsTrap] = t => Animated(t).Hidden("Used").Parts("Used:Dropped").Blocks("Used").StrikesClearOfUseZone(),
        [Kind.ToiletTrap] = t => Animated(t).Hidden("Used"),
        [Kind.TowerTrap] = t => Animated(t).Hidden("Used").Blocks("Used").Pictures("InstObj", "wharf_1-broken").StrikesClearOfUseZone(),
        [Kind.Wire] = t => Animated(t),
        [Kind.HorseTrap] = t => Animated(t).Parts("Normal:Normal", "Normal:Down!", "Normal:Up!").StrikesClearOfUseZone(),
        [Kind.KnightTrap] = t => Animated(t).StrikesClearOfUseZone(),
        [Kind.ElectricGate] = t => Animated(t),
        [Kind.HalloweenTorture] = t => OneShot(t),

        [Kind.SmokeGranade] = t => t.Unattended().Has<ParticleSystem>("psAcidSmoke"),
        [Kind.AcidSmokeTrap] = t => t.Unattended().Has<ParticleSystem>("ParticlesEmitterContainer/psAcidSmoke"),
        [Kind.YachtSmoke] = t => t.Unattended().Parts("InstAnchor")
            .Require(t.Root.GetInChildren<ParticleSystem>(includeInactive: true) is { AutoPlay: false }, "it needs smoke that waits"),
        [Kind.Tractor] = t => t.Usable().Hidden("Active").Has<ParticleSystem>("Active/Smoke"),
        [Kind.Fume] = t => OneShot(t).Parts("Used/Emmiter").StrikesClearOfUseZone(),
        [Kind.PoisonedFood] = t => AllLooks(t),
        [Kind.RoomFire] = t => AllLooks(t).Hidden("InProgress").Has<Sprite>("InProgress/RedLight"),
        [Kind.NeonFloor] = t => AllLooks(t).StrikesClearOfUseZone(),
        [Kind.TV] = t => t.Usable().Hidden("Active").Raises("Active/Screen", 0).Has<ParticleSystem>("Normal/ElectricityEm"),

        [Kind.Eye] = t => t.Usable().Hidden("Active").Raises("Active", 1, 0)
            .Has<Sprite>("Sclera").Parts("Sclera/Pupil", "Sclera/Albumen", "Sclera/Center").ReachesWholeUseZone(),
        [Kind.Tentacle] = t => t.Unattended().Raises("Normal", 0).Waits("Normal"),
        [Kind.Tornado] = t => t.Unattended().Hidden("Active").Has<SpawnerObject>("StormSharkSpawner"),
        [Kind.StormShark] = t => Shark(t.Unattended()).Parts("Normal:Dead").Hidden("Blood"),
        [Kind.SharkAttack] = t => Shark(t),
        [Kind.Panda] = t => t.Usable().Parts("Normal:Walk", "Normal:Sleeping").Hidden("Active", "CageWithBlood").Parts("Active:!", "Cage"),
    };

    /// <summary>
    /// AllLooks, Billboard and Tree start from this, so a need added here falls on their kinds too.
    /// </summary>
    private static ObjectTemplate OneShot(ObjectTemplate t) => t.Usable().Hidden("Used");

    private static ObjectTemplate AllLooks(ObjectTemplate t) => OneShot(t).Hidden("Active");

    /// <summary>
    /// The clip must raise event 0 once and no other: a clip with no event, or with 0 twice, is
    /// reported.
    /// </summary>
    private static ObjectTemplate Animated(ObjectTemplate t) => t.Usable().Hidden("Active").Raises("Active", 0);

    /// <summary>
    /// Measuring reads the box collider on the root, which this does not ask for itself: callers
    /// pass a template that has already been through Usable.
    /// </summary>
    private static ObjectTemplate Pit(ObjectTemplate t) => t.Hidden("InProgress").Parts("InProgress:!").ReachesWholeUseZone();

    /// <summary>
    /// Says nothing of a use zone, which is left to the entry: StormShark forbids one, SharkAttack
    /// does not.
    /// </summary>
    private static ObjectTemplate Shark(ObjectTemplate t) =>
        t.Hidden("Active").Parts("Normal:Normal", "Normal:Attack!").Has<ParticleSystem>("Normal/BloodEmmiter");

    private static void Billboard(ObjectTemplate t)
    {
        const string Screen = "Normal/Advertising";
        // A missing screen, animator or library gives an empty list, which the count below then
        // reports. Explode is not counted as an advert: two other clips beside it pass, one fails.
        var adverts = t.Root.Child(Screen)?.Get<Animator>()?.Library?.ClipNames.Where(name => name != "Explode").ToList() ?? [];
        OneShot(t).Raises("Used", 0).Require(adverts.Count >= 2, $"'{Screen}' needs two or more clips");
        // The advert names come from the template itself, so each clip found is held to playing
        // once, whatever it is called.
        adverts.ForEach(advert => t.Parts($"{Screen}:{advert}!"));
    }

    private static void Tree(ObjectTemplate t)
    {
        OneShot(t).Parts("TriggerPivot");
        // The bird is optional: its clips are needed only where the root carries the controller.
        if (t.Root.Get<TreeBirdController>() is not null)
            t.Parts("Bird:Stay", "Bird:Absent", "Bird:FlyAway!", "Bird:FlyIn!");
    }
}
