namespace Quillmoot.Game.Level;

/// <summary>The types of level event that the game's own code sends. Trees may use any other text too.</summary>
public static class LevelEvent
{
    public const string Bomb = "bomb";
    public const string Kill = "kill";
    public const string RoomFire = "room_fire";
    public const string KillCop = "kill_cop";
    public const string TutorialTrap = "tutorial_trap";
    public const string UsePhone = "use_phone";
    public const string Twitch = "twitch";
}
