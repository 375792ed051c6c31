namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Calls vehicles in and sends them away, once for each character of the list.</summary>
public sealed class NpcVehicle : NpcListTask
{
    public List<NpcVehicleBaseAi.VehicleAiSubTypeE> DriveInBySubList { get; set; } = [];
    public List<NpcVehicleBaseAi.VehicleAiTypeE> DriveOutByTypeList { get; set; } = [];
    public List<NpcVehicleBaseAi.VehicleAiSubTypeE> DriveOutBySubList { get; set; } = [];

    /// <summary>When the vehicles called in leave again.</summary>
    public NpcVehicleBaseAi.DriveOutConditionE DriveoutCondition { get; set; } = NpcVehicleBaseAi.DriveOutConditionE.OnAllSpawnedNpcNull;

    public int DriveoutConditionValue { get; set; }

    /// <summary>The crew they bring.</summary>
    public List<NpcAiController.NpcAiTypeE> NpcTypeList { get; set; } = [];

    protected override void ProcessNpc(NpcBase npc)
    {
        // A vehicle keeps and later empties the crew list it is given, so each gets a copy.
        foreach (var subType in DriveInBySubList)
        {
            NpcVehicleController.Instance.DriveInNpcVehicleSub(subType, [.. NpcTypeList], "")
                ?.SetDriveOutCondition(DriveoutCondition, DriveoutConditionValue);
        }

        foreach (var type in DriveOutByTypeList)
            NpcVehicleController.Instance.DriveOutByTypeVehicle(type);
        foreach (var subType in DriveOutBySubList)
            NpcVehicleController.Instance.DriveOutBySubVehicle(subType);
    }
}
