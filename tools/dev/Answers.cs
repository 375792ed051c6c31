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

    /// <summary>A file that an option reads, which must be there and not be a folder.</summary>
    public static string FileToRead(string given, string option) =>
        given.Length == 0 ? throw Empty(option)
        : Directory.Exists(given) ? throw new UsageException($"{option} takes a file, and '{given}' is a folder")
        : !File.Exists(given) ? throw new UsageException($"{option} takes a file to read, and there is no file '{given}'")
        : given;

    /// <summary>
    /// A file that an option writes once the run is over: it is tried now, so that a run is not spent only to find that its
    /// folder is missing or takes no files. Nothing is left behind by the trial, and a pipe or a device in the file's place
    /// is refused without opening it, which would wait for a reader.
    /// </summary>
    public static string FileToWrite(string given, string option)
    {
        if (given.Length == 0)
            throw Empty(option);
        if (Directory.Exists(given))
            throw new UsageException($"{option} takes a file to write, and '{given}' is a folder");
        if (ForeignFile.LinkToNothing(given) is { } target)
            throw new UsageException($"{option} takes a file to write, and '{given}' is a link to '{target}', which is not there");
        if (Path.Exists(given) && !ForeignFile.IsRegularFile(given))
            throw new UsageException($"{option} takes a file to write, and '{given}' is not a regular file");
        var folder = Path.GetDirectoryName(Path.GetFullPath(given))!;
        if (!Directory.Exists(folder))
        {
            throw new UsageException(DiskTroubles.FileAbove(given) is { } file
                ? $"{option} writes '{given}', but '{file}' is a file, and holds no folders"
                : $"{option} writes '{given}', but there is no folder '{folder}'");
        }

        var existed = File.Exists(given);
        try
        {
            using (new FileStream(given, FileMode.OpenOrCreate, FileAccess.Write))
            {
            }

            if (!existed)
                File.Delete(given);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"{option} cannot write '{given}': {DiskTroubles.Describe(e, given)}");
        }

        return given;
    }

    /// <summary>A folder that an option keeps files in: made if it is not there, and never a file.</summary>
    public static string Folder(string given, string option)
    {
        if (given.Length == 0)
            throw Empty(option);
        if (ForeignFile.LinkToNothing(given) is { } target)
            throw new UsageException($"{option} takes a folder, and '{given}' is a link to '{target}', which is not there");
        if (File.Exists(given))
            throw new UsageException($"{option} takes a folder, and '{given}' is a file");
        try
        {
            Directory.CreateDirectory(given);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"{option} cannot make the folder '{given}': {DiskTroubles.Describe(e, given)}");
        }

        return given;
    }

    /// <summary>"a, b or c".</summary>
    public static string Either(IReadOnlyList<string> choices) =>
        choices.Count < 2 ? string.Concat(choices) : $"{string.Join(", ", choices.Take(choices.Count - 1))} or {choices[^1]}";

    /// <summary>What an option given as --name= is told.</summary>
    public static UsageException Empty(string option) => new($"{option} is given an empty value");

    private static string Token(ArgumentResult result) => result.Tokens is [var token, ..] ? token.Value : "";

    private static string OptionName(ArgumentResult result) => result.Parent is OptionResult { Option: var option } ? option.Name : "the value";

    private static T Refuse<T>(ArgumentResult result, string complaint)
    {
        result.AddError(complaint);
        return default!;
    }
}
