/*
 * Checks that the templates, pictures and English texts behind the HUD, the item icons, the big
 * end words and the newspaper exist. Check goes through the simple templates and the items first,
 * using its local Needs, and then the HUD itself, whose root it hands to CheckPlates and
 * CheckTips. Texts are looked up in the English file by RequireText, and all findings end up as
 * problems of the Inspection.
 */
namespace Quillmoot.Dev.Check;

/// <summary>The HUD, the items and the newspaper have the parts, pictures and texts that their code asks for by name.</summary>
public sealed class HudRule : IContentRule
{
    /// <summary>
    /// These are child paths from the root of Gui/Hud, so renaming a child there means changing it
    /// here and in the code that asks for it.
    /// </summary>
    private static readonly string[] HudParts =
    [
        "LogoBg", "Flash", "RedLight", "ScreenInventory", "Credits", "LevelObjective/Bg", "LevelObjective/ObjectiveText",
        "GuiScore/digit0", "GuiScore/digit4", "GuiScore/PointsContainer/Title/TitleText", "GuiScore/KillsContainer/Title/TitleText",
        "GuiScore/KillsContainer/Score/ScoreText", "GuiScore/KillsContainer/Score/MaxText",
        "ComboMult/Title/TitleText", "ComboMult/Score/ScoreText", "ComboMult/PrevScore/ScoreText",
        "Countdown/Title/TitleText", "Countdown/Timer/MinText", "Countdown/Timer/SecText",
        "StatusBarContainer/StatusBarInteraction", "StatusBarContainer/StatusBarBodyInteraction", "StatusBarContainer/StatusBarItem",
        "NewspaperWindow/Shadow", "NewspaperWindow/TitleText", "NewspaperWindow/PaperBaseImage", "NewspaperWindow/ItemIcon",
    ];

    private static readonly (string Template, string Word)[] BigWords =
        [("Gui/Dead", "DEAD"), ("Gui/Busted", "BUSTED"), ("Gui/DeadRu", "YBILI"), ("Gui/BustedRu", "AREST")];

    public void Check(Inspection inspection)
    {
        // Returns the template's root, or null if it is missing. A root that lacks some parts is
        // still returned, so callers can go on to check the rest.
        SceneObject? Needs(string template, params IEnumerable<string> parts)
        {
            var root = inspection.Templates.GetValueOrDefault(template);
            inspection.Require(root is not null, template, "the template is missing");
            // With no root, every part is filtered out, leaving just the one problem for the
            // missing template.
            foreach (var part in parts.Where(part => root is not null && root.Child(part) is null))
                inspection.Problem(template, $"it needs the child {part}");
            return root;
        }

        Needs("Gui/Dialog", "Bg", "Message");
        Needs("Gui/FoundItem", "ItemTitle", "ItemContainer");
        Needs(PlayerPointsController.LabelTemplate, "Message", "ComboMessage");
        // Each word is turned into the names of its letter children, and the template must have
        // those and ContinueText.
        foreach (var (template, word) in BigWords)
            Needs(template, WordsGuiManager.GetLetterNames(word).Append("ContinueText"));
        foreach (var kind in Enum.GetValues<ItemTemplate.ItemTidE>().Where(kind => kind != ItemTemplate.ItemTidE.no))
            Needs(ItemTemplate.GetIconPath(kind), "Normal", "Required");

        ItemTemplateList.Instance.Create();
        foreach (var item in ItemTemplateList.Instance.ItemList)
        {
            RequireText(inspection, item.Verb);
            RequireText(inspection, ItemTemplate.GetItemTitleFromTid(item.Tid));
            // No parts are named here, so only the template's existence is checked.
            if (item.PutsDown is { } trap)
                Needs($"Objects/{trap.Path}");
        }

        if (Needs("Gui/Hud", HudParts) is { } hud)
        {
            CheckPlates(inspection, hud);
            CheckTips(inspection, hud.Child("NewspaperWindow"));
        }
    }

    // A plate fades when its clip completes, so one that loops would stay for good.
    private static void CheckPlates(Inspection inspection, SceneObject hud)
    {
        // Skip(1) leaves out the member with the lowest value, so no plate is asked for under its
        // name.
        foreach (var plate in Enum.GetNames<ComboTableController.ComboTableE>().Skip(1))
        {
            var animator = hud.Child($"ComboTable/{plate}")?.Get<Animator>();
            var clip = animator?.DefaultClip is { } name ? animator.Library?.Clip(name) : null;
            // The clip is null if the plate, its animator, the default clip's name or the library
            // is missing, and null fails the pattern. One message therefore covers all these cases
            // as well as a clip that loops.
            inspection.Require(clip is { Loops: false }, "Gui/Hud", $"ComboTable/{plate} needs a default clip that plays once");
        }
    }

    private static void CheckTips(Inspection inspection, SceneObject? paper)
    {
        // The test sets the picture on the shared dormant instance and takes the result as the
        // answer. A missing newspaper, part or sprite gives null and fails too.
        void RequirePicture(string part, string name) =>
            inspection.Require(
                paper?.Child(part)?.Get<Sprite>()?.SetImage(name) == true, "Gui/Hud/Newspaper", $"{part} has no picture {name}");

        foreach (var tip in Enum.GetValues<NewspaperMessage.NewsTipE>().Where(tip => tip != NewspaperMessage.NewsTipE.news_no))
        {
            RequirePicture("PaperBaseImage", $"{tip}");
            RequirePicture("ItemIcon", NewspaperMessage.GetItemIcon(tip));
            // The headline can depend on the control scheme, so each pairing is tried. A null
            // headline falls back to the tip's name, which then appears in the problem if the file
            // lacks it.
            foreach (var scheme in Enum.GetValues<TouchController.TouchControllerType>())
                RequireText(inspection, NewspaperMessage.GetHeadline(tip, scheme) ?? $"{tip}");
        }
    }

    private static void RequireText(Inspection inspection, string key)
    {
        var path = Localisator.GetPath(Localisator.LocalisationE.English);
        var table = inspection.Content.ReadText($"{path}.xml") ?? "";
        // This searches the raw text, not parsed XML. The closing quote makes the match cover the
        // whole value: the key "Open" matches value="open" but not value="OpenDoor". A file that
        // can't be read counts as empty, so each key is reported as lacking.
        inspection.Require(table.Contains($"value=\"{key}\"", StringComparison.OrdinalIgnoreCase), path, $"it lacks \"{key}\"");
    }
}
