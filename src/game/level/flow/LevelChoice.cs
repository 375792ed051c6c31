using System.Globalization;

namespace Quillmoot.Game.Level;

/// <summary>
/// The level that <c>--level</c> names on a command line, read alike by the game and by the developer's tool: a campaign number,
/// or else the id of a level that the campaign does not play (such as a workshop base), or the name of either.
/// </summary>
public readonly record struct LevelChoice(LevelManager.Levels Level, int? CampaignNumber)
{
    public bool InCampaign => CampaignNumber is not null;

    /// <summary>The campaign number, or else the level's id.</summary>
    public int Number => CampaignNumber ?? (int)Level;

    /// <summary>The numbers of the campaign's levels.</summary>
    public static IEnumerable<int> CampaignNumbers => SaveGameData.CreateDefault().LevelPool.Select(entry => entry.LevelNumber);

    /// <summary>
    /// The levels whose templates the campaign does not play, and whose ids are no campaign number. Any other id would only start,
    /// outside the campaign, a level that the campaign has.
    /// </summary>
    public static IEnumerable<LevelManager.Levels> OtherLevels
    {
        get
        {
            var campaign = SaveGameData.CreateDefault().LevelPool;
            var played = campaign.Select(entry => LevelManager.GetTemplatePath(entry.Level)).ToHashSet();
            return Enum.GetValues<LevelManager.Levels>().Where(level =>
                !played.Contains(LevelManager.GetTemplatePath(level)) && !campaign.Exists(entry => entry.LevelNumber == (int)level));
        }
    }

    /// <summary>Throws a <see cref="FormatException"/> that says what it takes, for anything else.</summary>
    public static LevelChoice Parse(string given)
    {
        var campaign = SaveGameData.CreateDefault().LevelPool;
        var others = OtherLevels.ToList();
        var text = given.Trim();
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            if (campaign.Find(entry => entry.LevelNumber == number) is { } entry)
                return new LevelChoice(entry.Level, number);
            if (others.Contains((LevelManager.Levels)number))
                return new LevelChoice((LevelManager.Levels)number, null);
        }
        else if (Enum.GetNames<LevelManager.Levels>().FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } name)
        {
            var level = Enum.Parse<LevelManager.Levels>(name);
            if (campaign.Find(entry => entry.Level == level) is { } entry)
                return new LevelChoice(level, entry.LevelNumber);
            if (others.Contains(level))
                return new LevelChoice(level, null);
        }

        throw new FormatException(
            $"--level takes a campaign number, {Runs(CampaignNumbers)}, or the id of a level that the campaign does not play, "
            + $"{Runs(others.Cast<int>())}, or the name of either (such as {LevelManager.Levels.Lvl01}); there is no level {given}");
    }

    /// <summary>Sorted numbers, with each run of consecutive ones as "a to b": "0 to 20, 31 or 500 to 508".</summary>
    private static string Runs(IEnumerable<int> numbers)
    {
        List<string> runs = [];
        var sorted = numbers.Distinct().Order().ToList();
        for (var start = 0; start < sorted.Count;)
        {
            var end = start;
            while (end + 1 < sorted.Count && sorted[end + 1] == sorted[end] + 1)
                end++;
            runs.Add(end == start
                ? sorted[start].ToString(CultureInfo.InvariantCulture)
                : string.Create(CultureInfo.InvariantCulture, $"{sorted[start]} to {sorted[end]}"));
            start = end + 1;
        }

        return runs.Count < 2 ? string.Concat(runs) : $"{string.Join(", ", runs.Take(runs.Count - 1))} or {runs[^1]}";
    }
}
