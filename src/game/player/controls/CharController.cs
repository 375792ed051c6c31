using Clip = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;
using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Player;

/// <summary>The player's inputs. Keyboard, gamepad and touch are read side by side, whatever the control scheme.</summary>
public static class CharController
{
    private static Gamepad? Pad => CheckGamepad() ? Input.Pad : null;
    private static Animator? PlayerAnimator => NpcController.GetPlayer()?.Animator;

    /// <summary>Whether a pad is attached. The control scheme follows its coming and going.</summary>
    public static bool CheckGamepad()
    {
        var isAttached = Input.Pad is not null;
        if (isAttached != (TouchController.ControllType == Scheme.Physical))
            TouchControlsValue.Select(isAttached ? Scheme.Physical : Scheme.Touch);
        return isAttached;
    }

    public static float Hor() => Axis(TouchKiller.Shift.X, Pad?.LeftStick.X ?? 0, Input.Horizontal);

    public static float Vert() => Axis(TouchKiller.Shift.Y, Pad?.LeftStick.Y ?? 0, Input.Vertical);

    public static bool Walk() => Hor() != 0 || Vert() != 0;

    public static bool Dance() => Held(PadButton.Action1) || Input.IsHeld(Key.Q) || TouchKiller.Dance;

    /// <summary>Stays true to the end of the swing, which keeps the player from walking out of it.</summary>
    public static bool Attack() => Pressed(PadButton.Action3) || Input.WasPressed(Key.E) || TouchKiller.Attack || IsAttackPlaying();

    public static bool Sprint() =>
        Held(PadButton.RightTrigger) || Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift) || TouchKiller.Rapid;

    public static bool PickBody() => Pressed(PadButton.Action2) || Input.IsHeld(Key.R) || TouchKiller.PickUp;

    public static bool Use() => Pressed(PadButton.Action4) || Input.WasPressed(Key.Space) || TouchKiller.Use;

    public static bool UseItem() =>
        Pressed(PadButton.RightBumper) || Input.WasPressed(Key.F) || TouchKiller.UseItem
        || PlayerAnimator?.IsPlaying(nameof(Clip.BatonAttack)) == true;

    /// <summary>Aiming, which touch mode does not have.</summary>
    public static bool SuspDetect() =>
        !TouchController.TouchMobileMode
        && (Held(PadButton.LeftTrigger) || Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl));

    public static bool IsAttackPlaying() =>
        PlayerAnimator is
        {
            Playing: true, ClipName: nameof(Clip.Attack) or nameof(Clip.Attack2) or nameof(Clip.Attack3)
            or nameof(Clip.LowKick)
        };

    private static float Axis(float virtualStick, float pad, float keys) => virtualStick != 0 ? virtualStick : pad != 0 ? pad : keys;

    private static bool Held(PadButton button) => Pad?.IsHeld(button) ?? false;

    private static bool Pressed(PadButton button) => Pad?.WasPressed(button) ?? false;
}
