using System.Text.RegularExpressions;

namespace Quillmoot.Media.Synth;

/// <summary>The names of notes and chords. A note is a number of semitones, 60 for c4.</summary>
internal static partial class Notes
{
    public const int Octave = 12;

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7, 7],
        ["sus"] = [0, 5, 7],
        ["aug"] = [0, 4, 8],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
    };

    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / Octave);

    /// <summary>Such as "a4", "f#3" or "bb2".</summary>
    public static int Read(string name, SourceLocation at) => NoteName().Match(name) is { Success: true } match
        ? PitchClass(match) + Octave * (match.Groups["rest"].Value[0] - '0' + 1)
        : throw new ContentException(at, $"'{name}' is not a note");

    /// <summary>Such as "Am" or "Bb7": its root, third, fifth and perhaps seventh, in no particular octave.</summary>
    public static int[] ReadChord(string name, SourceLocation at) =>
        ChordName().Match(name) is { Success: true } match && ChordKinds.TryGetValue(match.Groups["rest"].Value, out var steps)
            ? [.. steps.Select(step => PitchClass(match) + step)]
            : throw new ContentException(at, $"'{name}' is not a chord; the kinds are{string.Join(' ', ChordKinds.Keys)}");

    /// <summary>The note of the same name in the octave from <paramref name="lowest"/> up.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    private static int PitchClass(Match name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name.Value[0])) + name.Groups["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex(@"^[a-g](?<sign>[#b]?)(?<rest>\d)$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<rest>.*)$")]
    private static partial Regex ChordName();
}
