/*
 * Turns a line of step notation into a flat list of timed steps. The constructor splits the text
 * at each bar line, cuts each bar into words, checks the count against the sound's beats, and
 * places the words by swing. Times are counted in bars from the start, so bar 1 of a pattern
 * begins at 1.0.
 */
namespace Quillmoot.Media.Synth;

/// <summary>Bars of steps, parted by <c>|</c>. A bar is shared equally among its words, or among its letters if it is one word.</summary>
internal sealed class Pattern
{
    private const float AccentDecibels = 3;
    private const float GhostDecibels = -8;

    public Pattern(string text, SoundHeading sound, SourceLocation at)
    {
        var bars = text.Split('|', StringSplitOptions.TrimEntries);
        Bars = bars.Length;
        var isHeld = false;
        foreach (var (bar, written) in bars.Index())
        {
            var words = Words(written);
            // Steps must divide the beats or be a multiple of them: with 4 beats, 2 or 8 pass and
            // 3 or 6 throw. An empty bar has no words and throws too.
            if (words.Length == 0 || (words.Length % sound.Beats != 0 && sound.Beats % words.Length != 0))
                throw new ContentException(at, $"the bar '{written}' has {words.Length} steps, which do not fit {sound.Beats} beats");

            // Swing needs an even split of each beat. With 4 beats, 8 steps and a swing of 0.2,
            // step 1 starts at 1.2 / 8 = 0.15 of the bar.
            var swing = words.Length % (2 * sound.Beats) == 0 ? sound.Swing : 0;
            double Place(int step) => bar + (step + (double)swing * (step % 2)) / words.Length;
            foreach (var (i, word) in words.Index())
            {
                // The flag outlives the bar, so a dash that opens a bar lengthens the step before
                // it. After a rest a dash is only more rest.
                if (word == "-" && isHeld)
                    Steps[^1] = Steps[^1] with { End = Place(i + 1) };
                else if (isHeld = word is not ("." or "-"))
                    Steps.Add(new Step(Place(i), Place(i + 1), word.TrimEnd('!', '?'), Stress(word)));
            }
        }
    }

    public int Bars { get; }

    public List<Step> Steps { get; } = [];

    /// <summary>
    /// A first letter from a to g marks a word, so a lone "c4" stays whole while "x.x." becomes
    /// four steps.
    /// </summary>
    private static string[] Words(string bar) => bar.Contains(' ') || bar is [>= 'a' and <= 'g', ..]
        ? bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        : [.. bar.Select(letter => letter.ToString())];

    private static float Stress(string word) => word[^1] switch { '!' or 'X' => AccentDecibels, '?' or 'o' => GhostDecibels, _ => 0 };

    /// <summary>Something to play, between two times counted in bars.</summary>
    public readonly record struct Step(double Start, double End, string Word, float Decibels);
}
