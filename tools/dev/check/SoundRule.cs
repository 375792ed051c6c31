/*
 * Checks sounds in two steps. First the paths that the game's tables name are compared with the
 * clips in the content; then every synthesised clip is verified and measured, several at a time.
 * Listen does the second step for one clip and asks more of those whose path marks them as music
 * tracks.
 */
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
        var code = NamingCode();
        // Except works on sets, so a path named by several entries is reported once. Entries with
        // an empty path are left out.
        foreach (var path in played.Select(entry => entry.Path).Except([.. paths, ""]))
        {
            // Its entry is the line to mend, unless the sound is what is missing.
            var name = $"(\"{ContentLibrary.NameOf(path)}\"";
            // The bracket and both quotes keep a longer name from matching. The index counts from
            // 0, hence the + 1 in the message, and is -1 when no line names the sound.
            var line = Array.FindIndex(code, text => text.Contains(name, StringComparison.Ordinal));
            inspection.Problem(path, line < 0 ? "the game plays this sound, and there is none" : $"the game plays this sound, and there is none ({SoundsFile}:{line + 1} names it)");
        }

        // The longest clips go first, so that one of them does not start last and run on alone.
        // Without buffering, each thread takes one clip at a time, which keeps that order.
        var clips = paths.Select(inspection.Content.Load<AudioClip>).OfType<SynthClip>().OrderByDescending(clip => clip.FrameCount);
        var oneByOne = Partitioner.Create(clips, EnumerablePartitionerOptions.NoBuffering);
        // Listen runs on several threads at once, so it must keep no state of its own between
        // clips.
        Parallel.ForEach(oneByOne, clip => inspection.Try(() => Listen(inspection, clip)));
    }

    private static void Listen(Inspection inspection, SynthClip clip)
    {
        clip.Verify();
        var reading = SoundReading.Of(clip.Fresh());
        foreach (var fault in reading.Faults())
            inspection.Problem(clip.Location, $"{clip.Path}: {fault}");
        if (!Track().IsMatch(clip.Path))
            return;

        // A track at -21.5 lacks 2.5, which is over the leeway, and is told to change its gain by
        // 2.5. One at -19.6 lacks 0.6 and passes.
        var lacking = TrackLufs - reading.Loudness;
        inspection.Require(
            Math.Abs(lacking) <= TrackLeewayLufs, clip.Location, $"{clip.Path}: to be as loud as other tracks, change its gain by {lacking:0.0}");
        if (clip is not { Loops: true, Seconds: >= ShortestTrackSeconds })
            inspection.Problem(clip.Location, $"{clip.Path}: a track is a loop of {ShortestTrackSeconds} s or more");
    }

    private const string SoundsFile = "src/game/core/audio/Sounds.cs";

    /// <summary>The lines of the code that names the sounds, in the checkout beside the content; none without one.</summary>
    private static string[] NamingCode() =>
        ContentFolder.Find(Environment.CurrentDirectory) is { } content && Path.Combine(content, "..", SoundsFile) is var file && File.Exists(file)
            ? File.ReadAllLines(file)
            : [];

    /// <summary>
    /// The pattern spans the whole path: Audio/Music/LevelTheme3 is a track,
    /// Audio/Music/LevelTheme3b is not.
    /// </summary>
    [GeneratedRegex(@"^Audio/Music/(LevelTheme|alt_theme_|MainTheme)\d+$")]
    private static partial Regex Track();
}
