/*
 * Runs a sound's script command by command and gathers its tones as cues, each with a time and a
 * send. Execute sends a command to a block, a musical command, a waveform or a patch. A patch runs
 * in an inner composer made by Enter, with variables of its own but the same dice. _now and _send
 * hold the current place and send; blocks change them for their body and put them back. Compose
 * starts it all, checks the times and sorts the cues, as Performance needs them.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

/// <summary>Runs a sound's script, and collects the tones that it asks for.</summary>
internal sealed partial class Composer : Interpreter
{
    /// <summary>
    /// Counts patches nested in one another, not calls in all.
    /// </summary>
    private const int DeepestCall = 24;

    private readonly SoundHeading _sound;
    private readonly IReadOnlyDictionary<string, Patch> _patches;
    /// <summary>
    /// Shared with the inner composer when a patch is called, but separate when it is played as a
    /// note.
    /// </summary>
    private readonly List<Cue> _cues;
    private readonly int _depth;
    /// <summary>
    /// In seconds, from the start of the sound, or of the note for a patch that is played.
    /// </summary>
    private double _now;
    private Send _send;

    private Composer(SoundHeading sound, IReadOnlyDictionary<string, Patch> patches, Scope scope, List<Cue> cues, int depth)
        : base(scope)
    {
        (_sound, _patches, _cues, _depth) = (sound, patches, cues, depth);
        // Set before a patch's parameters, so that their defaults can use them.
        scope.Variables["seconds"] = (float)sound.Seconds;
        scope.Variables["beat"] = (float)sound.BeatSeconds;
    }

    /// <summary>The cues in the order of their times.</summary>
    public static Cue[] Compose(Patch script, SoundHeading sound, IReadOnlyDictionary<string, Patch> patches)
    {
        // The seed comes from the script's name, so the dice do not depend on when or how often it
        // is composed.
        var composer = new Composer(sound, patches, new Scope(Scope.SeedOf(script.Heading.Name)), [], 0);
        composer.Run(script.Script);
        // Compared in frames, so that tiny errors in the sum of the sections do no harm. Without
        // sections _now is still 0 and nothing is checked.
        if (sound.Loops && composer._now > 0 && Dsp.Frames(composer._now) != sound.FrameCount)
            throw new ContentException(script.Heading.Location, $"the sections of the loop come to {composer._now / sound.BarSeconds:0.#} bars");
        // A cue exactly at the end is refused too. In a loop of 8 s, one at 8.5 s is moved to 0.5
        // s instead.
        if (!sound.Loops && composer._cues.Exists(cue => cue.Seconds >= sound.Seconds))
            throw new ContentException(script.Heading.Location, $"something starts after the end, at {sound.Seconds:0.##} s");

        // What starts beyond the end of a loop belongs to its next round.
        return [.. composer._cues
            .Select(cue => sound.Loops ? cue with { Seconds = cue.Seconds % sound.Seconds } : cue)
            .OrderBy(cue => cue.Seconds)];
    }

    /// <summary>The commands of a score besides its tones and patches.</summary>
    private static readonly string[] OwnCommands = ["at", "with", "section", "chords", "play", "speak"];

    /// <summary>
    /// Must agree with the commands in Execute that run their body.
    /// </summary>
    protected override bool HasBody(string command) => command is "at" or "with" or "section";

    protected override void Execute(Command command)
    {
        // Own commands come before waveforms, and those before patches, so a patch that shares a
        // name with either is not reached from here.
        switch (command.Name)
        {
            case "at":
                // The time counts from the enclosing block: "at 2" inside "at 3" lands at 5 s.
                RunBody(command, NotNegative(command.Taking(1, 1, Send.Keys), command.Number(0)));
                break;
            case "with":
                RunBody(command.Taking(0, 0, Send.Keys), 0);
                break;
            case "section":
                Section(command);
                break;
            case "chords":
                SetChords(command);
                break;
            case "play":
                Play(command);
                break;
            case "speak":
                Speak(command);
                break;
            case var name when Sources.TryGetValue(name, out var waveform):
                _cues.Add(new Cue(_now, ReadTone(waveform, command), _send + Send.Of(command)));
                break;
            default:
                // Every option is let through here, as only Enter knows the patch's parameters;
                // words without a key are not.
                CallPatch(command.Taking(0, 0, [.. command.Options.Select(option => option.Key)]));
                break;
        }
    }

    /// <summary>
    /// The test is written so that NaN fails it as well.
    /// </summary>
    private static float NotNegative(Command command, float value) =>
        value >= 0 ? value : throw command.Error($"'{command.Name}' cannot take {value}, which is below 0");

    private void RunBody(Command command, double after)
    {
        // Time and send are restored afterwards, but not the chords: those set in a block stay in
        // force after it.
        var (now, send) = (_now, _send);
        (_now, _send) = (now + after, send + Send.Of(command));
        Run(command.Statement.Body);
        (_now, _send) = (now, send);
    }

    /// <summary>Sections and chords inside a patch go on after it, so that a patch can be a verse.</summary>
    private void CallPatch(Command command)
    {
        // The patch writes straight into this score. Its time and chords are taken back
        // afterwards, while its send and section length end with it.
        var inner = Enter(command, command.Name, command.Options, _cues, out var patch);
        (inner._now, inner._send, inner._sectionBars, inner._chords) = (_now, _send + Send.Of(command), _sectionBars, _chords);
        inner.Run(patch.Script);
        (_now, _chords) = (inner._now, inner._chords);
    }

    private Composer Enter(Command command, string name, IEnumerable<(string Key, Value Value)> arguments, List<Cue> cues, out Patch patch)
    {
        patch = _patches.GetValueOrDefault(name)
            ?? throw command.Error($"there is no command or patch '{name}'{NearestName.Hint(name, [.. OwnCommands, .. Sources.Keys, .. _patches.Keys])}");
        if (_depth == DeepestCall)
            throw command.Error($"'{name}' is made from itself");

        // Sharing the dice makes the patch draw on from where its caller stopped, so two calls can
        // differ.
        var scope = new Scope(0) { Dice = Scope.Dice };
        var inner = new Composer(_sound, _patches, scope, cues, _depth + 1);
        // Defaults are worked out in order, so one may use the parameters before it.
        foreach (var (key, fallback) in patch.Heading.Arguments)
            scope.Variables[key ?? throw command.Error($"the parameters of '{name}' need defaults")] = fallback.Evaluate(scope);
        // Runs after the defaults, whose names show which keys are allowed. Send keys are skipped,
        // since the caller applies them to the cues; a parameter with such a name keeps its
        // default.
        foreach (var (key, value) in arguments.Where(argument => !Send.Keys.Contains(argument.Key)))
            scope.Variables[key] = scope.Variables.ContainsKey(key) ? value : throw command.Error($"'{name}' has no parameter '{key}'");
        return inner;
    }
}
