using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Quillmoot.Media.Synth;

namespace Quillmoot.Dev.Check;

/// <summary>Every sound that the game asks for exists, none is faulty, and the tracks are long and equally loud.</summary>
public sealed partial class SoundRule : IContentRule
{
    private const float TrackLufs = -19;
    private const float TrackLeewayLufs = 1;
    private const float ShortestTrackSeconds = 90;

    public void Check(Inspection inspection)
    {
        var paths = inspection.Content.Paths<AudioClip>().ToList();
        var played = Sounds.All.Values.Concat(Enum.GetValues<CutsceneAudio>().Select(CutsceneAudioController.GetAudioSet));
        foreach (var path in played.Select(entry => entry.Path).Except([.. paths, ""]))
            inspection.Problem(path, "the game plays this sound, and there is none");

        var clips = paths.Select(inspection.Content.Load<AudioClip>).OfType<SynthClip>().OrderByDescending(clip => clip.FrameCount);
        var oneByOne = Partitioner.Create(clips, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, clip => inspection.Try(() => Listen(inspection, clip)));
    }

    private static void Listen(Inspection inspection, SynthClip clip)
    {
        clip.Verify();
        var reading = SoundReading.Of(clip.Fresh());
        foreach (var fault in reading.Faults())
            inspection.Problem(clip.Path, fault);
        if (!Track().IsMatch(clip.Path))
            return;

        var lacking = TrackLufs - reading.Loudness;
        inspection.Require(
            Math.Abs(lacking) <= TrackLeewayLufs, clip.Path, $"to be as loud as other tracks, change its gain by {lacking:0.0}");
        if (clip is not { Loops: true, Seconds: >= ShortestTrackSeconds })
            inspection.Problem(clip.Path, $"a track is a loop of {ShortestTrackSeconds} s or more");
    }

    [GeneratedRegex(@"^Audio/Music/(LevelTheme|alt_theme_|MainTheme)\d+$")]
    private static partial Regex Track();
}
