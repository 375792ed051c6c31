/*
 * These enums steer a vehicle's trip and the controller's search for one: phases, reasons to
 * leave, kinds and crews.
 */
namespace Quillmoot.Game.SetPieces;

public abstract partial class NpcVehicleBaseAi
{
    /// <summary>
    /// A trip runs Reseted, DrivingIn, DrivedIn, Spawned, DrivingOut and back to Reseted, so
    /// compare phases by name and not by number: Spawned is declared last but comes before
    /// DrivingOut.
    /// </summary>
    public enum DrivePhaseE
    {
        Reseted = 1,
        DrivingIn,
        DrivedIn,
        DrivingOut,
        DrivedOut,
        Spawned,
    }

    public enum DriveOutConditionE
    {
        OnFirstSpawnedNpcNull = 1,
        /// <summary>
        /// A trip that released nobody meets this at once, since 0 of 0 are gone.
        /// </summary>
        OnAllSpawnedNpcNull,
        OnCountSpawnedNpcNull,
        /// <summary>
        /// The regular crew check ignores this one; a timer armed by SetDriveOutCondition sends the
        /// vehicle off.
        /// </summary>
        OnTimer,
        ImmediatleyAfterSpawn,
    }

    /// <summary>The kinds of vehicle; a level holds at most one of each.</summary>
    public enum VehicleAiTypeE
    {
        /// <summary>
        /// A new kind also needs a case in NpcVehicleController.BehaviourOf, or CreateNpcVehicle
        /// returns without making it.
        /// </summary>
        SWATCar,
        AmbulanceCar,
        PoliceCar,
        PoliceHelicopter,
        RoofLift,
        MountedPoliceAi,
        BoatHorizontal,
        FireTruck,
        SpecialAgentCar,
        PestControlCar,
        PlayerBodyguardCar,
        GoGoGirlsLimo,
        RacerSportsCar,
        PoliceTransportHelicopter,
        NpcMadPickup,
        Train,
        NpcDogCar,
        NpcPizzaCar,
        NpcCivilLift,
        NpcUFO,
        NpcRedConvertibleCar,
        NpcTank,
        NpcFlyingShip,
        NpcPoliceFlyingCar,
        NpcDuck,
        NpcAss,
    }

    /// <summary>The crews by which a vehicle is asked for.</summary>
    public enum VehicleAiSubTypeE
    {
        Police,
        SWAT,
        Doctor,
        Civil,
        Fireman,
        SpecialAgent,
        PestControl,
        PlayerBodyguard,
        GoGoGirls,
        Racer,
        DealerSwat,
        Security,
        Biker,
        SimpleGirls,
        BodyBilders,
        Bear,
        Merchant,
        KillerSoldier,
        PizzaMan,
        Carnaval,
        Aliens,
        Thief,
    }
}
