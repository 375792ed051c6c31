/*
 * Makes three separate passes over the content. The first looks up each template in Parts and has
 * TemplateParts check its children and clips, the second goes through the widgets of the whole
 * content, not only those of the workshop, and the third searches the English texts for the names
 * of the vote's events. No pass uses the result of another, and each hands its problems to the
 * inspection.
 */
namespace Quillmoot.Dev.Check;

/// <summary>
/// The workshop and the vote have the parts that their code asks for. Normal play never shows them, so nobody would notice.
/// </summary>
public sealed class WorkshopAndVoteRule : IContentRule
{
    private static readonly string[] ListButtons = ["Top10ListButton", "SubscribedListButton", "SuggestedListButton"];
    private static readonly string[] RowToggles = ["LikeToggle", "DislikeToggle", "SubscribeToggle"];
    /// <summary>
    /// Relative paths, since the two screens hang the same list at different depths: one under
    /// ObjectPanel/Background, the other under ObjectPanel.
    /// </summary>
    private static readonly string[] ListParts =
    [
        "Scroll View/LoadingLabel", "Scroll View/Grid/0_Top10Header", "Scroll View/Grid/1_SubscribedHeader",
        "Scroll View/Grid/0_SuggestedHeader", "Scroll Bar/UpArrow", "Scroll Bar/DownArrow",
    ];

    /// <summary>
    /// Calls of Under nest from the inside out: AuthorLabel becomes DescriptionPanel/AuthorLabel,
    /// and then gets the panel's path in front. A closing colon survives this, so "XboxXButton:"
    /// still asks for an animator with a default clip. The range in the Hud's entry yields rows 0
    /// to 2 with three paths each, nine in all.
    /// </summary>
    private static readonly Dictionary<string, string[]> Parts = new()
    {
        [ButtonItem.TemplatePath] = ["Label", .. RowToggles],
        ["Gui/Screen/WorkshopMainScreen"] = Under(WorkshopMainScreen.PanelPath,
        [
            .. ListButtons, .. Under("ObjectPanel/Background", ListParts), "PlayButton", "EditButton", "CreateButton", "InfoSigns",
            "LevelPreview/PreviewTexture", .. Under("DescriptionPanel", "AuthorLabel", "AuthorText", "DescriptionLabel", "DescriptionText"),
        ]),
        ["Gui/Menu/BoardWorkshopMenu"] =
        [
            "Camera/PlayButton",
            .. Under(BoardWorkshopMenu.PanelPath, [.. ListButtons, .. Under("ObjectPanel", ListParts)]),
            .. Under(BoardWorkshopMenu.PanelPath, "ShowHideButton", "MoreLevelsButton", "XboxXButton:"),
            .. Under(BoardWorkshopMenu.PanelPath, "PreviewPanel/PreviewImage", "PreviewPanel/DescriptionLabel"),
        ],
        ["Gui/Screen/WinRateWindow"] = Under(WorkshopResultWindow.PanelPath, "PreviewParent", "TitleLabel",
            "DownVoteButton/DownVoteImg:", "DownVoteButton/DownVoteImgB:", "UpVoteButton/UpVoteImg:", "UpVoteButton/UpVoteImgA:"),
        ["Gui/Screen/WinPlayNextWindow"] = Under(WorkshopResultWindow.PanelPath, "PreviewParent", "TitleLabel",
            "MainMenuButton/XboxBtnB:", "PlayNextButton/XboxBtnA:"),
        ["Gui/Windows/PopUpWindowTwitch"] = Under(TwitchConfigPopUp.PanelPath,
            "EnableToggle", "OfflineModeToggle", "TwitchOnTopToggle", "AnnounceEventsToggle",
            "OAuthInput", "OAuthButton", "TwitchNameInput"),
        ["Gui/Hud"] = Under(nameof(TwitchInteractionPanel),
        [
            "TwitchVoteLogo:", "TwitchPlayLogo:", "TwitchDisconectLogo", "TwitchInfo/Label", "ProgressBg",
            .. Enumerable.Range(0, 3).SelectMany(row =>
                (string[])[$"TwitchActionTitle{row}/Label", $"TwitchActionProgress{row}/Label", $"BgActive{row}"]),
        ]),
        ["Scenes/test2"] = ["TwitchController"],
    };

    public void Check(Inspection inspection)
    {
        foreach (var (path, parts) in Parts)
        {
            // A missing template is one problem, not one for each of its parts.
            if (inspection.Templates.TryGetValue(path, out var root))
                TemplateParts.Require(inspection, path, root, parts);
            else
                inspection.Problem(path, "the template is missing");
        }

        foreach (var (path, widget) in inspection.Components<Widget>())
        {
            inspection.Require(widget.Owner.Get<Collider>() is not null, path, $"the widget {widget.Owner.Name} needs a collider");
            // An owner may carry several widgets, and Get returns one of them; the toggle passes
            // only if it is that one.
            if (widget is WidgetToggle)
                inspection.Require(
                    widget.Owner.Get<Widget>() == widget, path, $"the toggle of {widget.Owner.Name} must come before its button");
        }

        var english = Localisator.GetPath(Localisator.LocalisationE.English);
        // Without the file the text is empty, and each vote event is then reported.
        var texts = inspection.Content.ReadText($"{english}.xml") ?? "";
        // The quotes belong to the search, so a name that is only the start of a longer value does
        // not count.
        foreach (var name in TriggerController.VoteNames)
            inspection.Require(texts.Contains($"value=\"{name}\""), english, $"the vote's event {name} has no text");
    }

    private static string[] Under(string parent, params string[] children) => Array.ConvertAll(children, child => $"{parent}/{child}");
}
