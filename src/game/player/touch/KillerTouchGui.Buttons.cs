/*
 * Turns presses and releases of the bound touch buttons into flags that stay set for the player's
 * step. Dancing, picking up and using an object or item first call ResetPoint, so a walk in
 * progress ends instead of competing with the action.
 */
namespace Quillmoot.Game.Player;

public sealed partial class KillerTouchGui
{
    public static void ButtonMenu()
    {
        // Makes TouchHandler.Finish return early, so a tap in progress can't start a walk.
        TouchHandler.HaveTouch = false;
        MenuPressed = true;
    }

    private static void AttackPress() => TouchKiller.Attack = true;

    private static void AttackRelese() => TouchKiller.Attack = false;

    private static void RunPress() => TouchKiller.Rapid = true;

    private static void RunRelease() => TouchKiller.Rapid = false;

    private static void UsePress() => UsePressed = true;

    private static void DancePress()
    {
        KillerTargetController.ResetPoint();
        TouchKiller.Dance = true;
    }

    private static void DanceRelease() => TouchKiller.Dance = false;

    private static void PickPress()
    {
        KillerTargetController.ResetPoint();
        TouchKiller.PickUp = true;
    }

    private static void PickRelease() => TouchKiller.PickUp = false;

    private static void MoveableUsePress()
    {
        KillerTargetController.ResetPoint();
        TouchKiller.Use = UsePressed = true;
    }

    private static void MoveableUseRelease() => TouchKiller.Use = false;

    private static void UseItemPress()
    {
        KillerTargetController.ResetPoint();
        TouchKiller.UseItem = true;
    }

    private static void UseItemRelease()
    {
        TouchKiller.UseItem = false;
        // The offer is cached, so without this the button would stay after the last usable item is
        // gone.
        TouchGuiController.Instance?.ShowHideItem();
    }
}
