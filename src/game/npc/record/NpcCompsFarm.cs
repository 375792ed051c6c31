/*
 * Loads a fixed set of effect templates and keeps them in one shared instance. The first read of
 * Instance runs the property initializers, so the loads happen together at that moment, and later
 * reads return the same object.
 */
namespace Quillmoot.Game.Npc;

/// <summary>The effect templates that every character shares, loaded once for the run.</summary>
public sealed class NpcCompsFarm
{
    private NpcCompsFarm()
    {
    }

    public static NpcCompsFarm Instance => field ??= new NpcCompsFarm();

    /// <summary>
    /// A load that gives null stays null for the run, because these properties have no setter and
    /// are not tried again. Check for null before making anything from them.
    /// </summary>
    public Template? BloodSpillEm { get; } = Resources.Load<Template>(@"VessikEmmiters\psBloodSpillEm");
    public Template? BloodSmashEm { get; } = Resources.Load<Template>(@"VessikEmmiters\psBloodSmashEm");
    public Template? SawSmokeEm { get; } = Resources.Load<Template>(@"VessikEmmiters\psSawSmokeEm");
    public Template? SawFlaresEm { get; } = Resources.Load<Template>(@"VessikEmmiters\psSawFlaresEm");
    public Template? BloodSpotEm { get; } = Resources.Load<Template>(@"VessikEmmiters\psBloodSpotEm");
    public Template? BoodtraceVertical { get; } = Resources.Load<Template>("Stuff/BoodtraceVertical");
    public Template? BoodtraceHorizontal { get; } = Resources.Load<Template>("Stuff/BoodtraceHorizontal");
    public Template? NpcSpot { get; } = Resources.Load<Template>("Stuff/NpcSpot");
    public Template? RayToDeadBody { get; } = Resources.Load<Template>("Stuff/RayToDeadBody");
    public Template? SwimmingPoolWater { get; } = Resources.Load<Template>("Particles/SwimmingPoolWater");
}
