/*
 * Compares screens, menus and translated texts with the names that are asked of them. Check makes
 * three passes: over the fixed table of templates and their children, over the objects below each
 * template in Gui/Menu/, and over the text keys of each TranslatedText, which must stand in the
 * English language file. No pass depends on another, and a fault is reported without stopping the
 * rest.
 */
using System.Text.RegularExpressions;

namespace Quillmoot.Dev.Check;

/// <summary>Screens and menus find the children that they ask for by name; they pass over a missing one without a word.</summary>
public sealed partial class ScreenRule : IContentRule
{
    private static readonly string[] PopUpParts =
        ["MenuContainer", "MessageContainer/MessageTitleText/Label", "MessageContainer/MessageText/Label"];
    private static readonly string[] RowParts = ["Label", "LabelShadow", "Buttons/Button0/Pict", "Buttons/Button1/Pict"];

    /// <summary>
    /// Template path to the child paths it must have. An empty list still asks that the template
    /// itself exists. Enumerable.Range takes a start and a count, so Range(2, 13) stands for Pin2
    /// to Pin14; Pin1 is written apart because no clipped twin is asked of it.
    /// </summary>
    private static readonly Dictionary<string, string[]> Parts = new()
    {
        ["Gui/GuiContainer/ScreenContainer"] = [],
        ["Gui/Shadow"] = ["Bg", "Light", "Title"],
        ["Gui/Menu"] = ["Continue/selected", "Restart/selected", "Sound/selected", "Sound/normal", "Exit/selected", "score_number"],
        ["Gui/Credits"] = ["Background/Text"],
        ["Gui/Windows/PopUpWindow"] = PopUpParts,
        ["Gui/Windows/PopUpWindowRed"] = PopUpParts,
        ["Gui/Windows/InfoSigns"] = Each(["Select", "Back", "Change"], "InfoSign{0}/UObjSign", "InfoSign{0}/Title"),
        ["Gui/Menu/ControlsMenu"] = ["Physical", "Virtual", "Touch"],
        ["Gui/Menu/ControlsMenuMobile"] = ["Keyboard", "Gamepad", "Touch"],
        ["Gui/Screen/GameScreen"] = [],
        ["Gui/Screen/GamePauseScreen"] = ["BgContainer/Label"],
        ["Gui/Screen/TitleScreen"] = ["BgContainer/Label", "BgContainerMobile/Label", "MenuRoom/Lights", "MenuRoom/Time"],
        ["Gui/Screen/ConsoleScreen"] = ["Camera/MainScreen/ConsoleCodeLabel"],
        ["Gui/Screen/ErrorWindow"] = Each(["ErrorLabel", "ErrorCodeLabel", "OKButton"], "Camera/MainScreen/Background/{0}"),
        ["Gui/Screen/BoardScreen"] =
        [
            "TouchButtonBack", "PinsContainer/Pin1",
            .. Each(Enumerable.Range(2, 13), "PinsContainer/Pin{0}", "PinsContainer/Pin{0}clipped"),
            .. Each(["ItemName", "Title"], "ItemsContainer/{0}Container/ItemsTitle"),
            .. Each(["Score", "Time"], "ScoreContainer/{0}TextContainer/Title", "ScoreContainer/{0}TextContainer/Value"),
        ],
        ["Gui/Screen/WinScreen"] =
        [
            "TimeContainer/Title/Label", "TimeContainer/Score/Label", "KnifeContainer/Blood",
            .. Each([1, 2], "FlyerCrackContainer/Crack{0}"),
            .. Each(Enumerable.Range(0, 6), "ScoreContainer/Line{0}/Title/Label", "ScoreContainer/Line{0}/Score/Label"),
            .. Each(Enumerable.Range(0, 7), "LensFlareContainer/Lens{0}"),
            .. Each(Enumerable.Range(0, 21).Append(600), "LevelTitle/Level{0}", "LevelFlyer/Level{0}"),
        ],
    };

    public void Check(Inspection inspection)
    {
        foreach (var (path, children) in Parts)
        {
            if (inspection.Templates.TryGetValue(path, out var root))
                RequireChildren(inspection, path, root, children);
            else
                inspection.Problem(path, "the template is missing");
        }

        // The closing slash leaves out Gui/Menu itself, which only the table above covers.
        foreach (var (path, root) in inspection.Templates.Where(template => template.Key.StartsWith("Gui/Menu/")))
        {
            foreach (var child in root.Descendants())
                CheckMenuObject(inspection, $"{path}: {child.Name}", child);
        }

        // Without the language file the text is empty, and every key used by a template is then
        // reported.
        var english = inspection.Content.ReadText($"{Localisator.GetPath(Localisator.LocalisationE.English)}.xml") ?? "";
        // These keys serve only to hint at a near name. Whether a key exists is decided by the
        // search in the whole text below.
        var keys = Keys().Matches(english).Select(match => match.Groups[1].Value).ToList();
        foreach (var (path, text) in inspection.Components<TranslatedText>())
        {
            // OfType drops the keys that are null, so a text without words for the pad or for a
            // tap is not faulted here.
            foreach (var key in new[] { text.Key, text.PadKey, text.TouchKey }.OfType<string>())
            {
                // The quotes around the key make it match a whole value: 'Play' is not found in
                // value="Player". Case does not count.
                if (!english.Contains($"value=\"{key}\"", StringComparison.OrdinalIgnoreCase))
                    inspection.Problem(inspection.LineOf(path, key), $"there is no text '{key}'{NearestName.Hint(key, keys)}");
            }

            // Words that change with the device say what to do with each of the three: its key names the keys.
            inspection.Require(
                text.PadKey is null == text.TouchKey is null, path, "it has words for the pad or for a tap, and not for both; give it a padKey and a touchKey");
        }
    }

    /// <summary>
    /// Fills every pattern with the first value, then every pattern with the next: the values 2 and
    /// 3 with the patterns Pin{0} and Pin{0}clipped give Pin2, Pin2clipped, Pin3, Pin3clipped.
    /// </summary>
    private static string[] Each<T>(IEnumerable<T> values, params string[] patterns) =>
        [.. values.SelectMany(value => patterns.Select(pattern => string.Format(pattern, value)))];

    private static void RequireChildren(Inspection inspection, string where, SceneObject parent, string[] children)
    {
        foreach (var child in children)
            inspection.Require(parent.Child(child) is not null, where, $"it needs the child {child}");
    }

    /// <summary>
    /// What an object must have is told from its own name or its parent's, so renaming a container
    /// takes its children out of these tests.
    /// </summary>
    private static void CheckMenuObject(Inspection inspection, string where, SceneObject obj)
    {
        // This also holds for the buttons inside a Submenu, whose parent is called Buttons as
        // well.
        if (obj.Parent?.Name == "Buttons")
        {
            inspection.Require(obj.Get<Collider>() is not null, where, "a button needs a collider");
            RequireChildren(inspection, where, obj, ["Bg/Over"]);
        }

        if (obj.Name == "Submenu")
            RequireChildren(inspection, where, obj, RowParts);

        if (obj.Parent?.Name == "LevelMenuPlayerContainer")
        {
            // A marker without an Animator gives null, which is not true, so it is reported once
            // for each character.
            foreach (var character in Enum.GetNames<NpcStatusData.PlayerTypeE>().Except([nameof(NpcStatusData.PlayerTypeE.Common)]))
                inspection.Require(obj.Get<Animator>()?.HasClip(character) == true, where, $"a marker needs the clip {character}");
        }
    }

    [GeneratedRegex(@"<Text value=""([^""]*)""")]
    private static partial Regex Keys();
}
