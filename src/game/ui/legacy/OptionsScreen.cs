/*
 * Works from one fixed table: showing registers each path as a button with no response, then sets
 * its visibility and any label, and hiding removes the same paths again. Because both passes read
 * the table, an entry added there is registered and released without further code.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The older options screen. Its buttons are labelled and take presses, but lead nowhere.</summary>
public sealed class OptionsScreen() : ScreenComponent("Gui/Screen/OptionsScreen", 560)
{
    private static readonly (string Path, string? Label, bool Shown)[] _buttons =
    [
        ("Content/BasePanel/LanguageButton", null, false),
        ("Content/AdvancedPanel/ForumButton", "Support", true),
        ("Content/BasePanel/ResetButton", "Reset game", true),
        ("Content/SocialPanel/AchivButton", "Achievements", true),
        ("Content/SocialPanel/ConnectButton", null, true),
        ("Content/SocialPanel/ConnectButton2", null, false),
    ];

    protected override void OnShow()
    {
        foreach (var (path, label, shown) in _buttons)
        {
            var button = Buttons.Add(Child(path), null);
            button?.SetVisible(shown);
            // A null label leaves whatever text the object already has, as for ConnectButton,
            // which is shown without one.
            if (label is not null)
                button?.SetLabel(Lang.Transl(label));
        }

        SetText("Content/AdvancedPanel/VersionText", "");
        UpdateInfo();
    }

    protected override void OnHide()
    {
        foreach (var (path, _, _) in _buttons)
            Buttons.Remove(Child(path));
        GOManager.DestroyAllChilds(Child("Content/SocialPanel/UserPict/Pict"));
    }

    private static void UpdateInfo() => DebugConsole.Log("SettingsScreen::UpdateInfo");
}
