/*
 * Names the rooms of every level and the few that are closed. The names are data: zone groups are
 * found and door tags parsed by them, so a rename must be matched in the scene. The values set the
 * search order, in which the lower room wins an overlap.
 */
namespace Quillmoot.Game.Level;

public static partial class AreaManager
{
    /// <summary>The rooms of all levels. Each name is also that of the room's zone group in its level.</summary>
    public enum Areas
    {
        /// <summary>The space outside every room; where rooms are unlocked, all of them.</summary>
        All = 0,

        /// <summary>
        /// Only the first room of a level has a number and the rest count on, so House_Dancefloor
        /// is 11.
        /// </summary>
        House_Bedroom = 1, House_GamerRoom, House_RightRoom, House_Toilet, House_Bath, House_Balcony, House_Kitchen, House_LeftRoom,
        House_Hall, House_Outdoor, House_Dancefloor,

        /// <summary>
        /// Roof_Pool is 20 here but 1 in LockedAreasE, a value that means House_Bedroom in this
        /// enum; hence the match by name.
        /// </summary>
        Roof_Pool = 20, Roof_LeftStage, Roof_RightStage, Roof_Banquet, Roof_Helicopter, Roof_FrontWall, Roof_Bar, Roof_PoolBorder,
        Roof_Dancefloor,

        /// <summary>
        /// This block is full: Rancho_Bike is 39, and one more room would share 40 with
        /// Sawmill_Camping.
        /// </summary>
        Rancho_Hall = 30, Rancho_RightRoom, Rancho_LittleRoom, Rancho_Garage, Rancho_GarageYard, Rancho_Stable, Rancho_StableYard,
        Rancho_Yard, Rancho_Road, Rancho_Bike,

        Sawmill_Camping = 40, Sawmill_Beach, Sawmill_ScrapYard, Sawmill_Sawmill, Sawmill_DanceArea, Sawmill_Water, Sawmill_Scene,

        Vegas_Hall = 51, Vegas_LeftRoom, Vegas_RightRoom, Vegas_Kitchen, Vegas_Corridor, Vegas_Pool, Vegas_Scene, Vegas_Repository,
        Vegas_Outdoor,

        Yacht_DeckHouse = 60, Yacht_Deck, Yacht_LeftBort, Yacht_RightBort, Yacht_Stern, Yacht_Tailgate,

        Miami_Scene = 70, Miami_Road, Miami_RightwardsBeach, Miami_LeftwardsBeach, Miami_DanceZone,

        /// <summary>
        /// Full as well, from 80 to 89.
        /// </summary>
        Halloween_Bath = 80, Halloween_Toilet, Halloween_Operating, Halloween_Library, Halloween_Bedroom, Halloween_TortureRoom,
        Halloween_Outside, Halloween_Hall, Halloween_FuneralRoom, Halloween_Kitchen,

        Metro_Stop = 90, Metro_DjArea, Metro_Banquet, Metro_MainCorridor, Metro_ExitCorridor, Metro_Corridor, Metro_Escalator,

        Tutorial_Main = 100,

        Bus_Bus = 110, Bus_Outside = 120,

        Campus_Hall = 130, Campus_LeftToilet, Campus_RightToilet, Campus_LeftCorridor, Campus_RightCorridor, Campus_GuitaristRoom,
        Campus_SportRoom, Campus_DirtyRoom, Campus_GreyRoom, Campus_PinkRoom, Campus_SimpleRoom, Campus_Outside,

        CyberPunk_Stop = 150, CyberPunk_DjArea, CyberPunk_Banquet, CyberPunk_MainCorridor, CyberPunk_Corridor, CyberPunk_Railway,
    }

    /// <summary>The closed rooms. They match <see cref="Areas"/> by name, not by value.</summary>
    public enum LockedAreasE { Roof_Pool = 1, Sawmill_Water = 45, Vegas_Pool = 56, Halloween_Operating = 82 }
}
