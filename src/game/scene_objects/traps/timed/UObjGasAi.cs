namespace Quillmoot.Game.SceneObjects;

/// <summary>A gas leak, or anything else that smoulders in plain sight before it blows up.</summary>
public sealed class UObjGasAi() : LeakingTrap(blastRadius: 40, scanRadius: 30)
{
    protected override void OnRigged()
    {
        Active?.SetActive(true);
        base.OnRigged();
    }
}
