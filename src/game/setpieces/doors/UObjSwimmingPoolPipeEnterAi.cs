namespace Quillmoot.Game.SetPieces;

/// <summary>A drain pipe into the pool. Used to shake off the police, it gets boarded up.</summary>
public sealed class UObjSwimmingPoolPipeEnterAi : UObjSwimmingPoolEnterAi
{
    protected override void OnCrossing() => SpawnHandymanEvent();
}
