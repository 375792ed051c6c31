namespace Quillmoot.Game.Cutscene;

/// <summary>The cutscene player.</summary>
public sealed class CutsceneController : Component
{
    public enum CutscenesEn
    {
        Intro, FirstMurder, BikersRide, BusToVegas, PavementWalk, RoadAccident, SinkingYacht, ForestCrash, AmbulanceTrip,
        PartyBus, Campus, Halloween, NewsMessage, MaskPickUp, Underground, Drugged, VanKiller,
    }

    public static bool IsCutscenePlaying { get; set; }
}
