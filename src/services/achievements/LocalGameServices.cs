/*
 * Adds step counting, sign-out and a viewable list to the account file that the base class keeps.
 * Register supplies the titles and step counts, which live in memory only, so it must come before
 * increments and before the list is shown. Progress itself is stored as percentages by the base
 * class.
 */
using System.Net;
using System.Text;

namespace Quillmoot.Services;

/// <summary>Game services kept in a folder. Their achievements list is a page in that folder, opened in the browser.</summary>
public sealed class LocalGameServices(string folder, ServiceCallbacks callbacks, Action<string> warn, Action<Uri> openPage)
    : LocalSocialService(Path.Combine(folder, "game-services.json"), callbacks, warn), IGameServices
{
    private readonly Action<string> _warn = warn;
    private Dictionary<string, AchievementDefinition> _achievements = [];

    /// <summary>
    /// Replaces the earlier set whole; two definitions with the same id make ToDictionary throw.
    /// </summary>
    public void Register(IEnumerable<AchievementDefinition> achievements) => _achievements = achievements.ToDictionary(item => item.Id);

    public void SignOut() => SetSignedIn(false);

    public void IncrementAchievement(string id, int steps)
    {
        if (!_achievements.TryGetValue(id, out var achievement))
            return;

        // Counted in whole steps: three thirds added as percentages fall short of 100.
        var done = Math.Round(PercentOf(id) * achievement.Steps / 100) + steps;
        // With 3 steps, a stored 33.3% rounds back to 1 step, and one more gives 2 * 100 / 3, or
        // 66.7%. The base class caps any overshoot at 100.
        ReportProgress(id, done * 100 / achievement.Steps);
    }

    public void ShowAchievements()
    {
        // Titles are encoded so that a "<" shows as text. The cast cuts fractions off, so 99.9
        // shows as 99 and only a finished achievement shows 100%.
        var rows = _achievements.Values.Select(item => (Title: WebUtility.HtmlEncode(item.Title), Percent: (int)PercentOf(item.Id)))
            .Select(row => $"<tr><td>{row.Title}<td><progress max=100 value={row.Percent}></progress><td>{row.Percent}%");
        var page = $"""
            <!doctype html><meta charset=utf-8><title>Achievements</title>
            <body style="background:#17122b;color:#fff8f0;accent-color:#ffc83c;font:16px monospace">
            <table style="margin:2em auto;border-spacing:1.5em .5em">
            {string.Join('\n', rows)}
            </table>
            """;
        var path = Path.GetFullPath(Path.Combine(folder, "achievements.html"));
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(page), flush: false);
            openPage(new Uri(path));
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            _warn($"Could not write {path}: {error.Message}");
        }
    }
}
