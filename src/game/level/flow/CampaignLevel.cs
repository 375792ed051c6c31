namespace Quillmoot.Game.Level;

/// <summary>The campaign numbers that have rules of their own. The save keeps these; they are not <see cref="LevelManager.Levels"/>.</summary>
public static class CampaignLevel
{
    public const int Tutorial = 0;
    public const int First = 1;
    public const int Bus = 7;
    public const int Finale = 12;
    public const int Credits = 13;
    public const int FirstBonus = 14;

    /// <summary>A workshop level is numbered by its item's id, which is never below this.</summary>
    public const int FirstWorkshop = 600;

    /// <summary>False for the three small story levels, which have no achievements and no audience vote.</summary>
    public static bool IsFullParty(int levelNum) => levelNum is not (Tutorial or Bus or Credits);
}
