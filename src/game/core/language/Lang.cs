using System.Globalization;

namespace Quillmoot.Game.Core;

/// <summary>Translates the game's texts, which the code holds in English.</summary>
public static class Lang
{
    private static readonly Dictionary<char, (string English, string Russian)> Units = new()
    {
        ['D'] = (" days", " дня"),
        ['d'] = ("d", "д"),
        ['h'] = ("h", "ч"),
        ['m'] = ("m", "м"),
        ['s'] = ("s", "с"),
        ['S'] = (" sec", " сек"),
    };

    private static IReadOnlyDictionary<string, string> _formats = new Dictionary<string, string>();

    /// <summary>Decides the units of durations, and nothing else.</summary>
    public static string Locale { get; set; } = "en-US";

    public static string Transl(string text) => Localisator.TranslateString(text);

    /// <summary>The translation in capitals, as most labels show it.</summary>
    public static string Upper(string text) => Capitals(Transl(text));

    /// <summary>The library leaves a sharp s as it is, because its capital is two letters.</summary>
    public static string Capitals(string text) => text.ToUpperInvariant().Replace("ß", "SS");

    /// <summary>Fills in a text of the table given to <see cref="SetDict"/>.</summary>
    public static string Transl(string text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, _formats.GetValueOrDefault(text, text), values);

    public static void SetDict(IReadOnlyDictionary<string, string> table) => _formats = table;

    /// <summary>A duration in its two largest units.</summary>
    public static string TimeFormat(int days, int hours, int mins, int secs) => (days, hours, mins) switch
    {
        ( > 2, _, _) => $"{AddTitle(days, 'D')}",
        ( > 0, _, _) => $"{AddTitle(days, 'd')} {AddTitle(hours, 'h')}",
        (_, > 0, _) => $"{AddTitle(hours, 'h')} {AddTitle(mins, 'm')}",
        (_, _, > 0) => $"{AddTitle(mins, 'm')} {AddTitle(secs, 's')}",
        _ => $"{AddTitle(secs, 'S')}",
    };

    /// <summary>A number with its unit: 'd', 'h', 'm' or 's', or spelled out for 'D' and 'S'.</summary>
    public static string? AddTitle(int value, char kind) =>
        Units.TryGetValue(kind, out var unit) ? $"{value}{(Locale == "ru_RU" ? unit.Russian : unit.English)}" : null;
}
