namespace Quillmoot.Game.Player;

/// <summary>
/// The arrows at the edge of a zoomed view: a yellow one to whoever is phoning the police, a blinking one to the cop, and a
/// red one, blinking darker, to whatever hunts the player.
/// </summary>
public static class BorderSignController
{
    private const float ShiftAreaBorder = 4;
    private const int BlinkSteps = 18;

    // In pixels, between an arrow and a button it stepped off.
    private const float ButtonGap = 4;

    // In HUD units from the top of the screen: the score and kills boxes, the combo line and the menu button under them, and half an arrow.
    private const float HudStripClearance = 60;

    private static readonly Color Yellow = Color.FromBytes(255, 200, 60);
    private static readonly Color Blue = Color.FromBytes(63, 136, 238);
    private static readonly Color Red = Color.FromBytes(238, 68, 72);
    private static readonly Color DarkRed = Color.FromBytes(120, 26, 58);

    private static Animator? _phoneArrow;
    private static Animator? _copArrow;
    private static Animator? _hunterArrow;
    private static SceneObject? _hunter;
    private static NpcBase? _caller;
    private static SceneObject? _callerSign;
    private static int _blinkCount;
    private static Camera? _hudCamera;

    /// <summary>The side of the view that an arrow points out of; also the name of its clip.</summary>
    public enum ArrowType
    {
        No = -1,
        Bottom,
        Left,
        Right,
        Top,
    }

    public static void Init()
    {
        (_phoneArrow, _copArrow, _hunterArrow) = (CreateArrow("PhoneArrow", Yellow), CreateArrow("CopArrow", Blue), CreateArrow("HunterArrow", Red));
        (_caller, _callerSign, _hunter) = (null, null, null);
    }

    public static void SetSignOwner(NpcBase caller) => _caller = caller;

    /// <summary>Points at a phone sign, if it is that of the latest caller.</summary>
    public static void ShowPhoneArrow(SceneObject sign)
    {
        if (_caller is not { Status.IsCallingCops: true } || !IsWithin(sign, _caller.Clip))
        {
            HidePhoneArrow(sign);
            return;
        }

        _callerSign = sign;
        _ = Point(_phoneArrow, sign.Position.XY());
    }

    /// <summary>Takes the arrow down if it points at this sign.</summary>
    public static void HidePhoneArrow(SceneObject sign)
    {
        if (sign == _callerSign)
            _phoneArrow?.Owner.SetActive(false);
    }

    public static void ShowCopArrow(NpcBase? cop)
    {
        if (cop is null)
            HideCopArrow();
        else if (Point(_copArrow, cop.Face.Owner.Position.XY()) is > ArrowType.No)
            _copArrow?.Sprite.Color = ++_blinkCount / BlinkSteps % 2 == 0 ? Blue : Red;
    }

    public static void HideCopArrow() => _copArrow?.Owner.SetActive(false);

    /// <summary>Points at a hunter while it is out of view. There is one arrow: the latest hunter to ask has it.</summary>
    public static void ShowHunterArrow(NpcBase hunter)
    {
        _hunter = hunter.Clip;
        if (Point(_hunterArrow, hunter.Face.Owner.Position.XY()) is > ArrowType.No)
            _hunterArrow?.Sprite.Color = Time.Frame / BlinkSteps % 2 == 0 ? Red : DarkRed;
    }

    /// <summary>Takes the arrow down if it points at this hunter.</summary>
    public static void HideHunterArrow(SceneObject hunter)
    {
        if (hunter == _hunter)
            _hunterArrow?.Owner.SetActive(false);
    }

    public static SceneObject? PhoneArrow => _phoneArrow?.Owner;

    public static SceneObject? CopArrow => _copArrow?.Owner;

    public static SceneObject? HunterArrow => _hunterArrow?.Owner;

    private static Animator? CreateArrow(string name, Color color)
    {
        if (GOManager.InstWithPosition(GOManager.Load("Gui/SignArrow"))?.Get<Animator>() is not { } arrow)
            return null;

        arrow.Owner.Name = name;
        arrow.Owner.SetActive(false);
        arrow.Sprite.Color = color;
        return arrow;
    }

    private static bool IsWithin(SceneObject? obj, SceneObject ancestor) =>
        obj is not null && (obj == ancestor || IsWithin(obj.Parent, ancestor));

    /// <summary>Shows the arrow at the edge nearest to a point that is out of view, and tells which way it points.</summary>
    /// <returns>None when the point is in view, or when it lies off a corner that the arrow has no clip for.</returns>
    private static ArrowType? Point(Animator? arrow, Vector2 point)
    {
        var isInView = TouchCamerasValue.PointInVisibleZone(point, ShiftAreaBorder);
        arrow?.Owner.SetActive(!isInView);
        if (arrow is null || isInView)
            return null;

        var zone = TouchCamerasValue.GameView.Grow(-ShiftAreaBorder);
        var direction = GetArrowDirection(point, zone);
        if (direction is not ArrowType.No)
            arrow.Play(direction.ToString());
        var place = TouchCamerasValue.CorrectGuiPosition(Vector2.Clamp(point, zone.Min, zone.Max));

        // The score and the kills stand along the top; an arrow at the top edge points from under them.
        place.Y = MathF.Min(place.Y, TouchCamerasValue.GameNative.Y - HudStripClearance);
        arrow.Owner.Position = new Vector3(place, arrow.Owner.Position.Z);
        StepOffTheButtons(arrow, direction);
        ScreenCover.Moved();
        return direction;
    }

    /// <summary>
    /// An arrow over a touch button, its icon, key or words, slides along its edge, towards the middle of that edge, until it
    /// is clear of every button it lay on.
    /// </summary>
    private static void StepOffTheButtons(Animator arrow, ArrowType direction)
    {
        if (!_hudCamera.IsAlive())
            _hudCamera = Camera.Seeing(arrow.Owner);
        if (_hudCamera is not { } camera)
            return;

        var alongX = direction is ArrowType.Bottom or ArrowType.Top;
        var buttons = ScreenCover.ButtonPictures;
        var slide = 0f;
        for (var step = 0; step <= buttons.Length; step++)
        {
            var area = camera.WorldToScreen(arrow.Sprite.Bounds);
            area = alongX ? area with { X = area.X + slide } : area with { Y = area.Y + slide };
            var over = -1;
            for (var i = 0; i < buttons.Length && over < 0; i++)
            {
                if (buttons[i].Intersect(area) is { Width: > 0, Height: > 0 })
                    over = i;
            }

            if (over < 0)
                break;
            var (button, middle) = (buttons[over], Screen.Size / 2);
            slide += alongX
                ? (button.Center.X >= middle.X ? button.Min.X - area.Max.X - ButtonGap : button.Max.X - area.Min.X + ButtonGap)
                : (button.Center.Y >= middle.Y ? button.Min.Y - area.Max.Y - ButtonGap : button.Max.Y - area.Min.Y + ButtonGap);
        }

        var units = camera.ViewRect.Width / Screen.Size.X;
        arrow.Owner.Position += alongX ? new Vector3(slide * units, 0, 0) : new Vector3(0, slide * units, 0);
    }

    /// <summary>
    /// The last side that the point is not inside of, in the order bottom, left, right, top. Off a corner the top and the
    /// right win, and below the left there is no clip: the arrow keeps the one it had.
    /// </summary>
    private static ArrowType GetArrowDirection(Vector2 point, Rect zone)
    {
        ReadOnlySpan<float> shifts = [zone.Min.X - point.X, zone.Min.Y - point.Y, zone.Max.X - point.X, zone.Max.Y - point.Y];
        return (ArrowType)shifts.LastIndexOfAnyInRange(float.NegativeInfinity, 0);
    }
}
