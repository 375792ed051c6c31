namespace Quillmoot.Game.SetPieces;

/// <summary>Any civilian car. As it leaves, the clouds that pest control laid clear.</summary>
public sealed class NpcVehiclePestControlAi : NpcVehicleBaseAi
{
    private const int ClearSmokeFrames = 25;

    protected override void Depart()
    {
        FrameCreator.AddDelayedTask(ClearSmokeFrames, nameof(ClearSmoke), ClearSmoke);
        base.Depart();
    }

    private void ClearSmoke()
    {
        foreach (var cloud in LevelObjects.AcidSmokeTraps)
        {
            cloud.Get<UObjAcidSmokeTrapAi>()?.Disarm();
            cloud.SetActive(false);
        }
    }
}
