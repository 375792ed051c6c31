namespace Quillmoot.Game.SceneObjects;

/// <summary>A parked bus with a cut fuel line: the widest blast there is.</summary>
public sealed class UObjBusExplosionAi() : LeakingTrap(blastRadius: 80, scanRadius: 80);
