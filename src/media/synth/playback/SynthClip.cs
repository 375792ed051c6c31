namespace Quillmoot.Media.Synth;

/// <summary>A clip made from a script. Nothing of the script is read until the clip is prepared.</summary>
public abstract class SynthClip : AudioClip
{
    private readonly Lazy<Cue[]> _cues;

    private protected SynthClip(string path, SoundHeading heading, Func<Cue[]> compose) : base(path) =>
        (Heading, _cues) = (heading, new Lazy<Cue[]>(compose));

    public override int FrameCount => Heading.FrameCount;

    public bool Loops => Heading.Loops;

    /// <summary>The line of the file that names it.</summary>
    public SourceLocation Location => Heading.Location;

    private protected SoundHeading Heading { get; }

    /// <summary>A script with a mistake plays as silence, and the mistake goes to the log.</summary>
    private protected Cue[] Cues
    {
        get
        {
            try
            {
                return _cues.Value;
            }
            catch (ContentException e)
            {
                Log.Error(e.Message);
                return [];
            }
        }
    }

    /// <summary>Runs the script now, and throws a <see cref="ContentException"/> if it is wrong.</summary>
    public void Verify() => _ = _cues.Value;

    /// <summary>The same clip without any of its samples, for a tool that reads it once and lets it go.</summary>
    public SynthClip Fresh() => Of(Path, Heading, () => _cues.Value);

    /// <summary>For each instrument, the clip with all the others silent.</summary>
    public IEnumerable<SynthClip> Solos() => _cues.Value
        .GroupBy(cue => cue.Instrument)
        .Select(part => new StreamedClip(part.Key ?? "other", Heading, part.ToArray));

    internal static SynthClip Of(string path, SoundHeading heading, Func<Cue[]> compose) =>
        heading.Seconds > BakedClip.LongestSeconds ? new StreamedClip(path, heading, compose) : new BakedClip(path, heading, compose);
}
