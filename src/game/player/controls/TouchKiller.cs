namespace Quillmoot.Game.Player;

/// <summary>What the gestures and the touch buttons ask of the player. Each flag stays until someone clears it.</summary>
public static class TouchKiller
{
    public static bool Attack { get; set; }
    public static bool Use { get; set; }
    public static bool UseItem { get; set; }
    public static bool Dance { get; set; }
    public static bool PickUp { get; set; }

    /// <summary>Sprint.</summary>
    public static bool Rapid { get; set; }

    /// <summary>The player is on the way to a tapped point.</summary>
    public static bool Walk { get; set; }

    /// <summary>The direction of the stick on the screen: of length 1, or zero.</summary>
    public static Vector2 Shift
    {
        get;
        set => field = value.Normalized();
    }

    /// <summary>Ends what a gesture began. Using and sprinting are left alone.</summary>
    public static void Reset()
    {
        Attack = Dance = PickUp = false;
        Shift = Vector2.Zero;
    }

    /// <summary>For a new level, which must not inherit a walk or a press from the one before.</summary>
    public static void ResetAll()
    {
        Reset();
        Use = UseItem = Rapid = Walk = false;
    }

    public static Vector2 KillerPosition() => NpcController.GetPlayer()?.Clip.Position.XY() ?? TouchCamerasValue.GameNative / 2;

    /// <summary>Where the player is in the view: 0, 0 at its lower-left corner and 1, 1 at its upper-right.</summary>
    public static Vector2 KillerPositionNormalize() => TouchCamerasValue.GetGameObjNormalizePos(KillerPosition());

    public static void PlayerFlip(bool left) => NpcController.GetPlayer()?.Flipped(left);
}
