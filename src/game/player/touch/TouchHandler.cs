using Clip = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;
using Effect = Quillmoot.Game.Npc.StatusEffectData.EffectTidE;
using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Player;

/// <summary>
/// Reads the fingers on the level. In every scheme two fingers move the camera. In the gesture scheme one finger steers:
/// a tap walks, a second tap runs, holding the player dances, a swipe across strikes, and a swipe up or down carries.
/// </summary>
public sealed class TouchHandler
{
    // As a share of the screen.
    private const float PlayerTapTolerance = 0.035f;

    // In the scene; a finger anywhere from the feet to the head is on the player.
    private const float PlayerHeight = 16;

    // In the 640 x 360 units of the screen.
    private const float SwipeTolerance = 12;
    private const float DoubleTapTolerance = 12;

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

    private static bool IsLevelCovered => GameController.Instance.NewsTipWindow.IsShowPaper()
        || GameController.Instance.IsWinGame || TouchGuiController.IsMenuOpen;

    /// <summary>Runs just before the player's control step, so what it asks for shows in the same frame.</summary>
    public void Update(NpcBase player)
    {
        var steersByGesture = TouchController.ControllType == Scheme.Touch;
        if (steersByGesture && player.Status is { IsStuned: true, IsArrested: false })
            player.LaunchAnimation(Clip.Dead);
        _target.HideMarkerOnArrival();
        if (IsLevelCovered)
            return;

        if (steersByGesture)
            UpdateSprint(player);
        TouchCameraController.ZoomByWheelAndBumpers();

        var fingers = TouchGuiController.IsGuiSelected ? 0 : Input.Touches.Count;
        if (fingers == 0)
        {
            EndGestures();
        }
        else if (fingers > 2 || (fingers == 2 && !TouchCameraController.IsZoomFixed))
        {
            MoveCamera(fingers);
            return;
        }

        if (!TouchController.TouchEnabled || player.Status.IsExhausted || player.Status.IsStuned || _wasTwoFingers)
            return;

        TouchCameraController.FollowPlayer();
        if (steersByGesture && fingers == 1)
            FollowFinger(Input.Touches[0]);
        if (TouchKiller.Walk && IsAskedToAct())
            _target.CancelWalk();
    }

    private static bool IsAskedToAct() =>
        CharController.Walk() || CharController.Attack() || CharController.Dance()
        || CharController.Use() || CharController.UseItem() || CharController.PickBody();

    private static void UpdateSprint(NpcBase player)
    {
        if (TouchKiller.Walk)
            StatusEffectController.AddUnique(player, TouchKiller.Rapid ? Effect.SprintRun : Effect.SprintSlowRecover);

        // This would take down the bars of a sprint by key and of the massacre, which share the slot.
        if (TouchKiller.Rapid || player.Status is { IsSprinting: false, IsMassacreMode: false })
            player.UpdateTouchSigns();
    }

    private static bool IsOnPlayer(Touch touch)
    {
        var finger = TouchCamerasValue.CorrectClickNormilize(touch.Position);
        var feet = TouchKiller.KillerPositionNormalize();
        var head = TouchCamerasValue.GetGameObjNormalizePos(TouchKiller.KillerPosition().PlusToY(PlayerHeight));
        return Vector2.Distance(finger, Vector2.Clamp(finger, feet, head)) < PlayerTapTolerance;
    }

    // A finger that was lifted while nobody was listening must not leave its attack or dance running.
    private void EndGestures()
    {
        if (HaveTouch)
            TouchKiller.Reset();
        HaveTouch = _wasTwoFingers = TouchCameraController.HasShift = false;
    }

    private void MoveCamera(int fingers)
    {
        TouchKiller.Reset();
        if (fingers != 2)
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
        TouchKiller.Rapid = Vector2.Distance(point, _start) < DoubleTapTolerance;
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
        else if (MathF.Max(across, upright) >= SwipeTolerance)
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
            _target.WalkTo(_start);
        else
            TouchKiller.Rapid = false;
    }
}
