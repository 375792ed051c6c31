/*
 * Reads the commands that make sound directly, a single tone or a spoken phrase, and puts finished
 * cues into the score. ReadTone builds a Tone from a command's words and options, and Speak uses
 * it for the voice that Speech then turns into cues. Place shifts such cues, or those of a played
 * note, to their time and adds up their sends.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

internal sealed partial class Composer
{
    /// <summary>
    /// Each waveform's name in lower case is a command, so a new member of the enum becomes one
    /// too.
    /// </summary>
    private static readonly Dictionary<string, Waveform> Sources =
        Enum.GetValues<Waveform>().ToDictionary(waveform => waveform.ToString().ToLowerInvariant());

    /// <summary>
    /// Speak also uses this list, to pick the options that it may hand on to ReadTone.
    /// </summary>
    private static readonly string[] ToneKeys =
    [
        "attack", "decay", "sustain", "release", "amp", "lp", "hp", "bp", "q", "drive", "fm", "ratio", "width", "vib", "chop", "depth",
        "rough", "vowels", "size", "breath", .. Send.Keys,
    ];

    private Tone ReadTone(Waveform waveform, Command command)
    {
        // Noise takes a length only; other waveforms take a pitch as well.
        var count = waveform == Waveform.Noise ? 1 : 2;
        // The length is read first because the curves below are read against it.
        var length = NotNegative(command, command.Taking(count, count, ToneKeys).Number(0));
        Curve Read(Value value) => Curves.Read(value, length, Scope.Dice, command.Location);
        Curve? Optional(string key) => command.Option(key) is { } value ? Read(value) : null;
        float Number(string key, float otherwise) => NotNegative(command, command.Number(key, otherwise));

        // Built first so that its own defaults can stand in for options that are not given.
        var plain = new Tone(waveform, length, count == 1 ? Curves.Steady(0) : Read(command[1]));
        // Negative numbers are refused, while others are brought into range: a "q" of 0 becomes
        // 0.1, and a "rough" of 3 becomes 1.
        return plain with
        {
            Attack = Number("attack", plain.Attack),
            Decay = Number("decay", 0),
            Sustain = Number("sustain", 0),
            Release = Number("release", plain.Release),
            Level = Optional("amp"),
            LowPass = Optional("lp"),
            HighPass = Optional("hp"),
            BandPass = Optional("bp"),
            Resonance = Math.Max(Number("q", plain.Resonance), 0.1f),
            Drive = Number("drive", 0),
            Modulation = Optional("fm"),
            Ratio = Number("ratio", plain.Ratio),
            Width = Number("width", plain.Width),
            VibratoSemitones = Number("vib", 0),
            Chop = Optional("chop"),
            ChopDepth = Number("depth", plain.ChopDepth),
            Roughness = Math.Min(Number("rough", 0), 1),
            Breath = Number("breath", 0.04f),
            Formants = waveform == Waveform.Voice
                ? Speech.Glide(command.Option("vowels")?.ToString() ?? "a", length, Number("size", 1), command.Location)
                : [],
        };
    }

    private void Speak(Command command)
    {
        // The options are checked here, before those that ReadTone would refuse are filtered out.
        command.Taking(2, 3, ["size", "lilt", "pace", "end", "rough", "breath", "lp", "hp", "drive", "hiss", .. Send.Keys]);
        var length = NotNegative(command, command.Number(0));
        // Words without a key are dropped by the filter, so length and pitch are put in again by
        // hand and the text stays out.
        var throat = ReadTone(Waveform.Voice, command.Become(
            command.Name, [(null, length), (null, command[1]), .. command.Arguments.Where(argument => ToneKeys.Contains(argument.Key))]));
        var speech = new Speech(throat, Scope.Dice, command.Location)
        {
            Size = command.Number("size", 1),
            Lilt = command.Number("lilt", 3),
            EndSemitones = command.Number("end", -3),
            HissDecibels = command.Number("hiss", 0),
        };
        // Without a text, the length sets how much is babbled: 2 s at a pace of 5 asks for 10.
        var words = command.Count > 2 ? command.Word(2) : speech.Babble((int)Math.Round(length * command.Number("pace", 5)));
        Place(speech.Say(words), _now, Send.Of(command));
    }

    private void Place(List<Cue> cues, double seconds, Send send, string? instrument = null)
    {
        // The given cues are copied, not changed, so Play can place one list many times. It must
        // not be _cues itself, which grows during the walk.
        foreach (var cue in cues)
            _cues.Add(new Cue(seconds + cue.Seconds, cue.Tone, _send + send + cue.Send, instrument));
    }
}
