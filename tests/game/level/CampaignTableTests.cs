using System.Text.RegularExpressions;

namespace Quillmoot.Game.Tests;

/// <summary>
/// The campaign table of the content guide is the only place that pairs a level's number with its id and its template, so it is held
/// to the game's own tables.
/// </summary>
public sealed partial class CampaignTableTests
{
    private static readonly string Guide =
        Path.GetFullPath(Path.Combine(ContentFolder.Find() ?? throw new DirectoryNotFoundException("content"), "../docs/content.md"));

    [GameFact]
    public void EachRowNamesTheLevelsIdTemplateAndTestsAsTheGameDoes()
    {
        TestGame.Create();
        Localisator.Init();
        var campaign = SaveGameData.CreateDefault().LevelPool;
        var rows = File.ReadLines(Guide).SkipWhile(line => line != "### The campaign").Select(line => Row().Match(line)).Where(row => row.Success)
            .ToList();

        Assert.Equal(campaign.Select(entry => entry.LevelNumber).Order(), rows.Select(row => int.Parse(row.Groups["number"].Value)));
        foreach (var row in rows)
        {
            var entry = campaign.Single(entry => entry.LevelNumber == int.Parse(row.Groups["number"].Value));
            var line = row.Value;
            Assert.True(Lang.Transl($"level {entry.LevelNumber}") == row.Groups["name"].Value, line);
            Assert.True(entry.Level.ToString() == row.Groups["id"].Value, line);
            Assert.True((int)entry.Level == int.Parse(row.Groups["value"].Value), line);
            Assert.True(LevelManager.GetTemplatePath(entry.Level) == $"Levels/{row.Groups["template"].Value}", line);
            Assert.True(typeof(CampaignTableTests).Assembly.GetType($"{typeof(CampaignTableTests).Namespace}.{row.Groups["tests"].Value}") is not null, line);
        }
    }

    // | 4 | Neon Pool | `Lvl02Neon` (21) | `LevelRoof_Neon` | `PenthouseLevelTests` | RoadAccident |
    [GeneratedRegex(@"^\| (?<number>\d+) \| (?<name>[^|]+?) \| `(?<id>\w+)` \((?<value>\d+)\) \| `(?<template>\w+)` \| `(?<tests>\w+)` \|")]
    private static partial Regex Row();
}
