namespace Quillmoot.Game.FrontEnd;

/// <summary>Labels the pictures of a controls page.</summary>
public static class ControlsLegend
{
    private static readonly (string Key, string[] Objects)[] _titles =
    [
        ("Use item", ["TitleF", "TitleRB"]),
        ("Kill", ["TitleE", "TitleX"]),
        ("Pick Body", ["TitleR", "TitleB"]),
        ("Listen", ["TitleCtrl", "TitleLT"]),
        ("Sprint", ["TitleShift", "TitleRT"]),
        ("Move", ["TitleWasd", "TitleLS"]),
        ("Use trap", ["TitleSpace", "TitleY"]),
        ("Dance", ["TitleQ", "TitleA"]),
        ("tap to move", ["MoveLabel"]),
        ("double tap to sprint", ["SprintLabel"]),
        ("swipe up/down to pick/put body", ["PickBodyLabel"]),
        ("swipe left/right to kill", ["KillLabel"]),
        ("hold to dance", ["DanceLabel"]),
    ];

    /// <summary>Writes its action into every text of the page that is named after a key, button or gesture.</summary>
    public static void LocalizeTitles(SceneObject? page)
    {
        foreach (var text in page?.GetAllInChildren<TextMesh>(true) ?? [])
        {
            if (Array.Find(_titles, title => title.Objects.Contains(text.Owner.Name)).Key is { } key)
                text.Text = Lang.Upper(key);
        }
    }
}
