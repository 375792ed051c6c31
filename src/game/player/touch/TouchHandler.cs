using Clip = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;
using Effect = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;

namespace Quillmoot.Game.Player;

/// <summary>
/// Reads the fingers on the level. In every scheme two fingers move the camera. In the gesture scheme one finger steers:
/// a tap walks, a second tap runs, holding the player dances, a swipe across strikes, and a swipe up or down carries.
/// </summary>
public sealed class TouchHandler
{
    // As a share of the screen.
    private const float KillerTabToleranceNormalize = 0.035f;

    // In the scene; a finger anywhere from the feet to the head is on the player.
    private const float PlayerHeight = 16;

    // In the 640 x 360 units of the screen.
    private const float TabSwipeTolerance = 12;
    private const float DoubleTabTolerance = 12;

    private readonly KillerTargetController _target = new();
    private Vector2 _start;
    private Gesture _gesture;

    // Lasts until all fingers are lifted, so that the last finger of a pinch does not become a tap.
    private bool _wasTwoFingers;

    private enum Gesture
    {
        Tap,
        Swipe,
        Dance,
    }

    /// <summary>A one-finger gesture is in progress.</summary>
    public static bool HaveTouch { get; set; }

    /// <summary>While a button is held, no finger counts as being on the level.</summary>
    private static int Fingers => TouchGuiController.IsGuiSelected ? 0 : Input.Touches.Count;

    private static bool IsLevelCovered => GameController.Instance.NewsTipWindow.IsShowPaper()
        || GameController.Instance.IsWinGame || TouchGuiController.IsMenuOpen;

    /// <summary>The gesture scheme's step. It runs just before the player's own, so what it asks for shows in the same frame.</summary>
    public void TouchUpdate(NpcBase player)
    {
        if (player.Status is { IsStuned: true, IsArrested: false })
            player.LaunchAnimation(Clip.Dead);
        _target.HideMarkerOnArrival();
        if (IsLevelCovered)
            return;

        if (TouchKiller.Walk)
            StatusEffectController.AddUnique(player, TouchKiller.Rapid ? Effect.SprintRun : Effect.SprintSlowRecover);
        player.UpdateTouchSigns();
        if (!AimCamera(player))
            return;

        if (Fingers == 1)
            FollowFinger(Input.Touches[0]);
        YieldWalkToInput();
    }

    /// <summary>The step of the other schemes. A walk may be left over from before the scheme changed.</summary>
    public void PadUpdate(NpcBase player)
    {
        _target.HideMarkerOnArrival();
        if (!IsLevelCovered && AimCamera(player))
            YieldWalkToInput();
    }

    private static bool IsAskedToAct() =>
        CharController.Walk() || CharController.Attack() || CharController.Dance()
        || CharController.Use() || CharController.UseItem() || CharController.PickBody();

    private static bool IsOnPlayer(Touch touch)
    {
        var finger = TouchCamerasValue.CorrectClickNormilize(touch.Position);
        var feet = TouchKiller.KillerPositionNormalize();
        var head = TouchCamerasValue.GetGameObjNormalizePos(TouchKiller.KillerPosition().PlusToY(PlayerHeight));
        return Vector2.Distance(finger, Vector2.Clamp(finger, feet, head)) < KillerTabToleranceNormalize;
    }

    /// <summary>True when the camera follows a player who is free to be steered.</summary>
    private bool AimCamera(NpcBase player)
    {
        TouchCameraController.ZoomByWheel();
        if (Fingers == 0)
        {
            EndGestures();
        }
        else if (Fingers > 2 || (Fingers == 2 && !TouchCameraController.IsZoomFixed))
        {
            MoveCamera();
            return false;
        }

        if (!TouchController.TouchEnabled || player.Status.IsExhausted || player.Status.IsStuned || _wasTwoFingers)
            return false;

        TouchCameraController.FollowPlayer();
        return true;
    }

    private void YieldWalkToInput()
    {
        if (TouchKiller.Walk && IsAskedToAct())
            _target.CancelWalk();
    }

    // A finger that was lifted while nobody was listening must not leave its attack or dance running.
    private void EndGestures()
    {
        if (HaveTouch)
            TouchKiller.Reset();
        HaveTouch = _wasTwoFingers = TouchCameraController.HasShift = false;
    }

    private void MoveCamera()
    {
        TouchKiller.Reset();
        if (Fingers != 2)
            return;

        _wasTwoFingers = true;
        TouchCameraController.ZoomController(Input.Touches[0], Input.Touches[1]);
        if (!TouchCameraController.HasShift)
            TouchCameraController.FollowPlayer();
    }

    private void FollowFinger(Touch touch)
    {
        var point = TouchCamerasValue.TouchToScene(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Begin(point);
        if (HaveTouch)
            Recognise(touch, point - _start);
        if (touch.Phase == TouchPhase.Ended)
            Finish();
    }

    private void Begin(Vector2 point)
    {
        HaveTouch = true;
        TouchKiller.Reset();
        TouchKiller.Rapid = Vector2.Distance(point, _start) < DoubleTabTolerance;
        (_start, _gesture) = (point, Gesture.Tap);
    }

    private void Recognise(Touch touch, Vector2 drag)
    {
        var (across, upright) = (MathF.Abs(drag.X), MathF.Abs(drag.Y));
        if (_gesture != Gesture.Tap)
        {
            if (across > 0)
                TouchKiller.PlayerFlip(drag.X < 0);
        }
        else if (IsOnPlayer(touch))
        {
            _gesture = Gesture.Dance;
            KillerTargetController.ResetPoint();
            TouchKiller.Dance = true;
        }
        else if (MathF.Max(across, upright) >= TabSwipeTolerance)
        {
            _gesture = Gesture.Swipe;
            KillerTargetController.ResetPoint();
            (TouchKiller.Attack, TouchKiller.PickUp) = (across >= upright, across < upright);
            if (TouchKiller.Attack)
                TouchKiller.PlayerFlip(drag.X < 0);
        }
    }

    private void Finish()
    {
        TouchKiller.Reset();
        if (!HaveTouch)
            return;

        HaveTouch = false;
        KillerTargetController.ResetPoint();

        // Without the controls, and not for a walk, the player is in the middle of something that a walk would cut short.
        if (_gesture == Gesture.Tap && (GameController.Instance.PlayerCanControll || TouchKiller.Walk))
            _target.MovePoint(_start, KillerTargetController.KillerBehAct.Restart);
        else
            TouchKiller.Rapid = false;
    }
}
