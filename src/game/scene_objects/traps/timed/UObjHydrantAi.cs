namespace Quillmoot.Game.SceneObjects;

/// <summary>A hydrant that bursts under whoever walks past, and gushes for a while.</summary>
public sealed class UObjHydrantAi() : LeakingTrap(blastRadius: 20, scanRadius: 15)
{
    private const int GushSteps = 500;

    protected override void Explosion()
    {
        UseActiveSound.Stop();
        ShowOnly(Active);
        Strike();
        AddTimer(GushSteps, Disarm);
    }

    private void Disarm() => ShowOnly(Used);
}
