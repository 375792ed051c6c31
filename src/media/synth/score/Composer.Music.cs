/*
 * Turns patterns of notes into cues, following the chords and the section in force. Play reads a
 * pattern, asks Pitches for the notes of each step, has PlayNote run the instrument's patch for
 * them, and places the resulting cues in the score. Play leaves _now alone, so several in one
 * section sound together; Section is what moves time on. Chords must be set before a pattern that
 * follows them is played.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

internal sealed partial class Composer
{
    /// <summary>
    /// Added to a bar position before it is cut to a whole number, so that 2.9999999 counts as bar
    /// 3.
    /// </summary>
    private const double Instant = 1e-6;
    private const float UnevennessDecibels = 1.2f;
    private static readonly string[] PlayKeys = ["low", "shift", "gate", "strum", "from"];

    /// <summary>How many bars a pattern is repeated to fill; none outside a section.</summary>
    private int? _sectionBars;

    /// <summary>For each bar, the chords that share it.</summary>
    private int[][][] _chords = [];

    /// <summary>
    /// RunBody puts _now back to the section's start, so the length is added only after it. With
    /// bars of 2 s, a section of 4 moves what follows by 8 s.
    /// </summary>
    private void Section(Command command)
    {
        var (outer, bars) = (_sectionBars, command.Taking(1, 1, Send.Keys).Int(0));
        _sectionBars = bars;
        RunBody(command, 0);
        _now += NotNegative(command, bars) * _sound.BarSeconds;
        _sectionBars = outer;
    }

    /// <summary>
    /// Spaces part the bars and commas the chords within one: "Am,F C" is a bar shared by Am and F,
    /// then a bar of C.
    /// </summary>
    private void SetChords(Command command) =>
        _chords = [.. command.Taking(1, 1).Word(0).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split(',').Select(name => Notes.ReadChord(name, command.Location)).ToArray())];

    private void Play(Command command)
    {
        var instrument = command.Word(0);
        var text = string.Join('|', Enumerable.Range(1, Math.Max(command.Count - 1, 1)).Select(command.Word));
        var pattern = new Pattern(text, _sound, command.Location);
        var lowest = Notes.Read(command.Option("low")?.ToString() ?? "g3", command.Location);
        var (shift, gate, strum) = (command.Number("shift", 0), command.Number("gate", 0.9f), command.Number("strum", 0));
        var (send, from) = (Send.Of(command), command.Int("from", 0));
        // In a section this is its end, not a count from "from": with 8 bars, a start at 2 and a
        // pattern of 4, rounds begin at 2 and 6, and the second is cut at 8. Outside one, the
        // pattern plays once.
        var bars = _sectionBars ?? from + pattern.Bars;

        // A patch is run once for each different note, however often that is played.
        Dictionary<(int?, float), List<Cue>> known = [];
        for (var bar = from; bar < bars; bar += pattern.Bars)
        {
            foreach (var step in pattern.Steps.Where(step => bar + step.Start < bars))
            {
                // Rounding to milliseconds lets steps of equal length share a key in spite of tiny
                // errors in their bounds.
                var length = MathF.Round((float)((step.End - step.Start) * _sound.BarSeconds) * gate, 3);
                foreach (var (i, note) in Pitches(step.Word, bar + step.Start, lowest, command).Index())
                {
                    if (!known.TryGetValue((note, length), out var cues))
                        known[(note, length)] = cues = PlayNote(command, instrument, note + shift, length);
                    // Each note draws its own stress, up to 1.2 dB softer, even when its cues are
                    // reused. Patches draw from the same dice, so the order of these steps shapes
                    // the result.
                    var stress = new Send(step.Decibels - UnevennessDecibels * Scope.Dice.NextSingle());
                    Place(cues, _now + (bar + step.Start) * _sound.BarSeconds + i * strum, send + stress, instrument);
                }
            }
        }
    }

    /// <summary>
    /// The patch runs with its own list from time 0, so its cues are relative to the note. Play's
    /// own options are left out, since Enter refuses names that the patch lacks. Without a pitch,
    /// "f" and "len" are not set here.
    /// </summary>
    private List<Cue> PlayNote(Command command, string instrument, float? note, float length)
    {
        var arguments = command.Options.Where(option => !PlayKeys.Contains(option.Key));
        var inner = Enter(command, instrument, arguments, [], out var patch);
        if (note is { } pitch)
            (inner.Scope.Variables["f"], inner.Scope.Variables["len"]) = (Notes.Hertz(pitch), length);
        inner.Run(patch.Script);
        return inner._cues;
    }

    /// <summary>The notes that a step's word means; a drum's stroke is one note of no pitch.</summary>
    private IEnumerable<int?> Pitches(string word, double bar, int lowest, Command command)
    {
        if (word is "x" or "X" or "o")
            return [null];
        if (word is not [var sign] || !"*13578tun".Contains(sign))
            return word.Split('+').Select(name => (int?)Notes.Read(name, command.Location));

        // An 'n' looks to the next bar: at 2.5 it takes the chord of bar 3, and leads to its root
        // from a semitone below.
        var chord = ChordAt(sign == 'n' ? Math.Floor(bar) + 1 : bar, command);
        // With g3 (55) as the lowest, Am gives 57, 60 and 64. A chord such as "A5" holds its fifth
        // twice, hence Distinct.
        if (sign == '*')
            return chord.Select(note => (int?)Notes.Above(lowest, note)).Distinct().Order();

        // A '7' on a chord of three notes falls through to the octave, like '8'.
        var note = sign switch
        {
            '1' => chord[0],
            '3' => chord[1],
            '5' => chord[2],
            '7' when chord.Length > 3 => chord[3],
            't' => chord[1] + Notes.Octave,
            'u' => chord[2] - Notes.Octave,
            'n' => chord[0] - 1,
            _ => chord[0] + Notes.Octave,
        };
        // Only the root is folded into the octave above the lowest note; the rest keep their
        // distance from it. For Am from 55, '5' gives 64 and 'u' gives 52, below the lowest.
        return [Notes.Above(lowest, chord[0]) + note - chord[0]];
    }

    private int[] ChordAt(double bar, Command command)
    {
        if (_chords.Length == 0)
            throw command.Error("the pattern follows chords, and none are set");

        // The chords repeat when they run out. A bar with two changes at its half: 2.5 picks the
        // second.
        var sharing = _chords[(int)(bar + Instant) % _chords.Length];
        return sharing[(int)((bar + Instant) % 1 * sharing.Length)];
    }
}
