using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Player;

/// <summary>Shows, hides and places the touch buttons.</summary>
public sealed class TouchGuiController : Component
{
    private const string TemplatePath = "Gui/TouchGUI";

    // The use button floats above its object, unless that would put it off the top or the left of the level.
    private const float UseButtonLift = 45;

    // Around the menu button's word, in HUD units.
    private const float MenuLabelMargin = 2;
    private const float TopEdge = 320;
    private const float LeftEdge = 25;
    private const float LeftEdgeInset = 30;

    private static readonly string[] VirtualButtons = ["Shift", "Attack", "Run", "Dance", "PickUp", "Use"];
    private static LevelObjectiveController? _objective;

    private readonly Dictionary<string, TouchButton> _buttons = [];
    private SceneObject? _inventory;
    private bool? _offersItem;
    private bool _isMessageShow;

    /// <summary>That of the running level.</summary>
    public static TouchGuiController? Instance
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>A finger is on one of the buttons. A pointer that only rests over one does not count.</summary>
    public static bool IsGuiSelected { get; set; }

    /// <summary>The object that the use button would use.</summary>
    public static UObjectBase? Target { get; private set; }

    /// <summary>A menu lies over the level.</summary>
    public static bool IsMenuOpen => Gui.GamePauseScrn.IsShow || Gui.ControlsSelectorPopUp.IsShow || Gui.CloudSynchronizePopUp.IsShow;

    private static UObjectBase? UsableTarget =>
        Target is { AiType: not UObjectBase.ObjectAiTypeE.PoisonInjection } && Target.CanBeUsed() ? Target : null;

    private static bool HasUsableItem => NpcController.GetPlayer()?.Inventory.HaveAnyAvaibleItem() ?? false;
    private static bool IsTutorial => GameController.Instance.CurrentLevelNum == CampaignLevel.Tutorial;

    public static void Init()
    {
        GOManager.LoadFromResources(TemplatePath)?.Name = "TouchGUI";
        _objective = Scene.Find("LevelObjective")?.Get<LevelObjectiveController>();
        _objective?.Init();
        _objective?.Hide();
        (IsGuiSelected, Target) = (false, null);
    }

    public static void ShowObjectiveText()
    {
        if (_objective.IsAlive())
            _objective.ShowObjectiveText(Lang.Transl(LevelManager.LevelMessage));
    }

    public static void SelectUObject(UObjectBase? target)
    {
        Target?.HighlightState(false);
        Target = target;
        UsableTarget?.HighlightState(true);
    }

    /// <summary>Every button, shown or not.</summary>
    public IEnumerable<TouchButton> Buttons => _buttons.Values;

    /// <summary>Writes the menu button's word beside it, on a backing sized to the word.</summary>
    public static void LabelMenuButton(SceneObject menu)
    {
        var label = menu.Child("Label");
        new WidgetTextLabel(label).SetText(Lang.Upper("menu"));
        if (label?.Get<TextMesh>() is { } words && label.Child("Back")?.Get<SlicedSprite>() is { } back)
            back.Size = words.TextSize + new Vector2(2 * MenuLabelMargin, MenuLabelMargin);
    }

    /// <summary>Shows the use-item button if the player holds something usable, and hides it if not.</summary>
    public void ShowHideItem() => _offersItem = HasUsableItem;

    public void HideItem() => _offersItem = false;

    /// <summary>The level has ended: the buttons go for good.</summary>
    public void HideMenu() => _isMessageShow = true;

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var button in Owner.GetAllInChildren<TouchButton>(includeInactive: true))
            _buttons[button.Owner.Name] = button;
    }

    protected override void OnStart()
    {
        _inventory = Scene.Find("ScreenInventory");
        LabelMenuButton(_buttons["Menu"].Owner);
        var itemLabel = new WidgetTextLabel(_buttons["UseItem"].Owner.Child("Label"));
        itemLabel.SetText(Lang.Upper("press this to use item"));
        itemLabel.SetActive(IsTutorial);
    }

    protected override void OnLate()
    {
        var scheme = TouchController.ControllType;
        if (scheme == Scheme.Physical || _isMessageShow || IsMenuOpen || Gui.Shadow.IsShow || Gui.WinScrn.IsShow
            || NpcController.GetPlayerLogic() is not { } logic)
        {
            foreach (var button in _buttons.Values)
                button.Owner.SetActive(false);
            return;
        }

        var (level, status) = (GameController.Instance, logic.Npc.Status);
        foreach (var name in VirtualButtons)
            Show(name, scheme == Scheme.Virtual && !level.NewsTipWindow.IsShowPaper() && !(status.IsStuned && status.IsExhausted));
        _buttons["PickUp"].Interactable = status.CarriedBody is not null || logic.BodyToPick is not null;
        _buttons["Use"].Interactable = Target is not null;
        Show("Menu", !LevelManager.CompareToStatus(level.CurrentLevelNum, LevelManager.LevelStatusE.TutorialLevel));

        Show("UseItem", _offersItem ??= HasUsableItem);
        if (_inventory is not null)
            Place("UseItem", _inventory.Position.XY());

        var usable = UsableTarget;
        Target?.HighlightState(usable is not null);
        Show("UseMoveable", usable is not null && scheme == Scheme.Touch && !status.IsStuned && !KillerTouchGui.UsePressed);
        if (usable is not null)
            Place("UseMoveable", TouchCamerasValue.CorrectGuiPosition(UseButtonPlace(usable.Owner.Position.XY())));
    }

    private static Vector2 UseButtonPlace(Vector2 point)
    {
        var zoom = TouchCameraController.ScaleFactor;
        if (point.X <= LeftEdge)
            return point with { X = LeftEdgeInset / zoom };
        return point.Y < TopEdge ? point.PlusToY(UseButtonLift / zoom) : point;
    }

    private void Show(string button, bool shown) => _buttons[button].Owner.SetActive(shown);

    private void Place(string button, Vector2 hudPoint)
    {
        var obj = _buttons[button].Owner;
        obj.Position = new Vector3(TouchCamerasValue.TouchToGui(hudPoint), obj.Position.Z);
    }
}
