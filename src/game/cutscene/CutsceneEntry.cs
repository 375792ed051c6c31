namespace Quillmoot.Game.Cutscene;

/// <summary>Where a cutscene's content is, and how long its progress bar runs.</summary>
public sealed record CutsceneEntry(int Number, float Seconds)
{
    /// <summary>In the order of <see cref="CutsceneController.CutscenesEn"/>.</summary>
    private static readonly CutsceneEntry[] All =
    [
        new(1, 66), new(3, 28), new(2, 60.75f), new(4, 61), new(5, 61.5f), new(6, 76), new(7, 75), new(8, 95), new(9, 87),
        new(10, 54), new(11, 40), new(12, 52), new(13, 25), new(14, 25), new(15, 105.5f), new(16, 20.5f), new(17, 105.5f),
    ];

    public string TemplatePath => $"Cutscene/Cutscene_{Number}";
    public string Collection => $"scCutscene{Number}";

    /// <summary>An unknown cutscene is the intro.</summary>
    public static CutsceneEntry Of(CutsceneController.CutscenesEn cutscene) => All.ElementAtOrDefault((int)cutscene) ?? All[0];
}
