/*
 * Counts substrings, formats numbers and durations, and turns camel-case names into lower case
 * with underscores. Durations are whole seconds; the two clock formatters show a negative one as
 * zero, while CountDays keeps the sign.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoot.Game.Core;

/// <summary>Counting in texts, and numbers and durations as texts.</summary>
public static partial class TextUtils
{
    private const int SecondsPerDay = 86400;

    /// <summary>Occurrences may overlap.</summary>
    public static int CountSubString(string text, string part)
    {
        ArgumentException.ThrowIfNullOrEmpty(part);
        var count = 0;
        // Stepping on by one character, not by the part's length, finds the overlaps: aa occurs
        // twice in aaa.
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
            count++;
        return count;
    }

    public static string CurrencyFormat(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    public static string SecondsToTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return Lang.TimeFormat(time.Days, time.Hours, time.Minutes, time.Seconds);
    }

    /// <summary>Minutes and seconds, with the hours before them once there are any.</summary>
    public static string SecondsToTimeAutoHours(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        var clock = $"{time.Minutes:D2}:{time.Seconds:D2}";
        // TotalHours takes in whole days, so 90000 seconds give 25:00:00.
        return time.TotalHours < 1 ? clock : $"{(int)time.TotalHours:D2}:{clock}";
    }

    /// <summary>"LevelNameID" becomes "level_name_id".</summary>
    public static string Camel2Lower(string text)
    {
        // A run of capitals gives up its last letter when a small one follows: XMLFile becomes
        // _XML_File, then xml_file.
        var words = CamelWord().Replace(text, "_$0").ToLowerInvariant();
        return words.StartsWith('_') ? words[1..] : words;
    }

    /// <summary>
    /// Floor rounds down where integer division would round towards zero, so -1 second gives -1 and
    /// not 0.
    /// </summary>
    public static int CountDays(int secondsLeft) => (int)Math.Floor((double)secondsLeft / SecondsPerDay);

    public static string CountDaysTitle(int count) => count == 1 ? Lang.Transl("day") : Lang.Transl("days");

    [GeneratedRegex("[A-Z][a-z,0-9]+|[A-Z]+(?![a-z])")]
    private static partial Regex CamelWord();
}
