using System.CommandLine.Parsing;
using System.Globalization;

namespace Quillmoot.Dev;

/// <summary>
/// Reads option values so that a bad one is answered with what is wrong and what is allowed, rather than with the parser's own
/// words and the names of the types behind it.
/// </summary>
public static class Answers
{
    /// <summary>A whole number.</summary>
    public static int Number(ArgumentResult result) =>
        int.TryParse(Token(result), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : Refuse<int>(result, $"{OptionName(result)} takes a whole number, not '{Token(result)}'");

    /// <summary>A whole number, for an option that may be left out.</summary>
    public static int? OptionalNumber(ArgumentResult result) => Number(result);

    /// <summary>One of the names of an enumeration, in any case; never its numbers.</summary>
    public static T OneOf<T>(ArgumentResult result)
        where T : struct, Enum =>
        Array.Find(Enum.GetNames<T>(), name => name.Equals(Token(result), StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name)
            : Refuse<T>(result, $"{OptionName(result)} takes {Either(Enum.GetNames<T>())}, not '{Token(result)}'");

    /// <summary>One of those names, for an option that may be left out.</summary>
    public static T? OptionalOneOf<T>(ArgumentResult result)
        where T : struct, Enum => OneOf<T>(result);

    /// <summary>A file that is written as the kind its name says, and so must have that extension.</summary>
    public static string FileOfKind(string given, string extension, string what) =>
        Path.GetExtension(given).Equals(extension, StringComparison.OrdinalIgnoreCase)
            ? given
            : throw new UsageException($"{what} is written as {extension[1..].ToUpperInvariant()}, so its name ends in {extension}, not '{given}'");

    /// <summary>"a, b or c".</summary>
    public static string Either(IReadOnlyList<string> choices) =>
        choices.Count < 2 ? string.Concat(choices) : $"{string.Join(", ", choices.Take(choices.Count - 1))} or {choices[^1]}";

    /// <summary>Sorted numbers, with each run of consecutive ones as "a to b": "0 to 20, 31 and 500 to 508".</summary>
    public static string Runs(IEnumerable<int> numbers)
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

        return Either(runs);
    }

    private static string Token(ArgumentResult result) => result.Tokens is [var token, ..] ? token.Value : "";

    private static string OptionName(ArgumentResult result) => result.Parent is OptionResult { Option: var option } ? option.Name : "the value";

    private static T Refuse<T>(ArgumentResult result, string complaint)
    {
        result.AddError(complaint);
        return default!;
    }
}
