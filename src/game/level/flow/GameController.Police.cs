using StatusE = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.Level;

public sealed partial class GameController
{
    private const int StartingCopChaseSteps = 300;
    private const int DoctorsPerAmbulance = 4;
    private const float PointingRadius = 200;

    /// <summary>How long cops keep up a chase; it grows each time they come for the player.</summary>
    public int CopMaxChaseTimer { get; set; }

    /// <summary>Whom the cops are to arrest, the player included.</summary>
    public NpcBase? PoliceArrestNpc { get; set; }

    /// <summary>The bodies that cops must investigate. Those who deal with one take it off the list.</summary>
    public List<NpcBase> BodiesToInvestigateList { get; } = [];

    public void AddInvestigationBody(NpcBase body)
    {
        if (BodiesToInvestigateList.Contains(body))
            return;

        body.Status.IsReportedToCops = true;
        BodiesToInvestigateList.Add(body);
    }

    public void AddInvestigationBody(IEnumerable<NpcBase> bodies)
    {
        foreach (var body in bodies)
            AddInvestigationBody(body);
    }

    public void ReSearchInvestigationList()
    {
        BodiesToInvestigateList.Clear();
        BodiesToInvestigateList.AddRange(NpcController.GetNpcList().Where(AwaitsCover));
    }

    /// <summary>Sends for a doctor for each reported body that nobody has covered yet.</summary>
    public void CheckAmbulance()
    {
        var npcs = NpcController.GetNpcList();
        if (NpcController.GetSpecList().Count == 0)
        {
            foreach (var npc in npcs.Where(npc => npc.Status.CarriedBody is null))
                npc.Status.UnderInvestigation = false;
        }

        var doctors = Math.Min(npcs.Count(AwaitsCover), DoctorsPerAmbulance);
        if (doctors == 0)
            return;

        List<NpcAiController.NpcAiTypeE> crew = new(doctors);
        for (var i = 0; i < doctors; i++)
            crew.Add(NpcAiController.NpcAiTypeE.Doctor);
        NpcVehicleController.Instance.DriveInNpcVehicleSub(NpcVehicleBaseAi.VehicleAiSubTypeE.Doctor, crew, "")
            ?.SetDriveOutCondition(NpcVehicleBaseAi.DriveOutConditionE.OnAllSpawnedNpcNull, 0);
    }

    public void PointEveryoneToKiller()
    {
        if (PoliceArrestNpc is not { } killer)
            return;

        foreach (var witness in NpcController.GetNearbyNpcList(killer, PointingRadius, StatusE.CanPointToKiller, processSpot: false))
            NpcController.PointFingerToKiller(witness, killer);
    }

    public void NullPoliceArrestNpc()
    {
        foreach (var npc in NpcController.GetNpcList())
            npc.Status.IsHandcuffs = false;
        PoliceArrestNpc = null;
    }

    private static bool AwaitsCover(NpcBase npc) => npc.Is(StatusE.ReportedButNotCovered);
}
