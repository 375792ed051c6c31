using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Player;

/// <summary>The control scheme as the player chose it, and as it is stored.</summary>
public static class TouchControlsValue
{
    private const string Setting = "TouchControlsValue";

    /// <summary>The scheme's name. Setting it applies and stores the scheme.</summary>
    public static string ControlsValue
    {
        get => TouchController.ControllType.ToString();
        set => Select(Convert(value));
    }

    public static void Init()
    {
        var chosen = TouchController.ControllType = Settings.Has(Setting) ? Convert(Settings.GetString(Setting, "")) : Scheme.Virtual;
        if (!CharController.CheckGamepad() && chosen == Scheme.Physical)
            TouchController.ControllType = Scheme.Virtual;
    }

    public static void Select(Scheme scheme)
    {
        TouchController.ControllType = scheme;
        Settings.Set(Setting, ControlsValue);
    }

    public static Scheme Convert(string name) => name switch
    {
        nameof(Scheme.Touch) => Scheme.Touch,
        nameof(Scheme.Virtual) => Scheme.Virtual,
        _ => Scheme.Physical,
    };
}
