namespace Quillmoot.Game.SceneObjects;

/// <summary>A gas leak that is live from the start, and goes off for the player too.</summary>
public sealed class UObjGasActiveAi() : LeakingTrap(blastRadius: 40, scanRadius: 30)
{
    private const int SoundDelaySteps = 5;

    protected override int Delay => 20;
    protected override bool OverlooksPlayer => false;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Rig();
        Deactivate();
    }

    // The sound waits: the template's own entry is applied only after Init.
    protected override void OnRigged()
    {
        Active?.SetActive(true);
        AddTimer(SoundDelaySteps, StartLeakSound);
    }
}
