/*
 * Finds sounds by path in an index of clips that is built once for a content library and cached.
 * Clips builds it from the headings of all sound files, and hands each clip a delegate that
 * composes the sound. Patches are read only when such a delegate first asks for them, through
 * PatchesOf.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

/// <summary>
/// Each sound in a <c>*.sound.yaml</c> file is a clip in that file's folder. The first load reads every file's headings,
/// so that no later one costs more than a look-up.
/// </summary>
public sealed class SoundLoader : IResourceLoader<AudioClip>
{
    private const string Extension = ".sound.yaml";

    public AudioClip? Load(ContentLibrary content, string path) => Clips(content).GetValueOrDefault(path);

    public IEnumerable<string> Paths(ContentLibrary content) => Clips(content).Keys;

    private static Dictionary<string, SynthClip> Clips(ContentLibrary content) => content.Cached(Extension, _ =>
    {
        Dictionary<string, SynthClip> clips = [];
        foreach (var file in content.PathsWithExtension(Extension))
        {
            // Shared by the file's sounds, so the first one composed pays for the patches of them
            // all.
            var patches = new Lazy<Dictionary<string, Patch>>(() => PatchesOf(content, file));
            var sounds = content.ReadEach(file + Extension, root => (root.Allowing("inherits", "patches", "sounds").Get("sounds")?.Entries ?? []).Select(entry =>
            {
                var script = new Patch(entry.Key, entry.Value);
                var heading = new SoundHeading(script.Heading);
                // A sound "creak" in "Doors/wood" gets the path "Doors/creak". Without a slash
                // LastIndexOf gives -1, and the folder is empty.
                var path = file[..(file.LastIndexOf('/') + 1)] + script.Heading.Name;
                return (path, entry.Value, SynthClip.Of(path, heading, () => Composer.Compose(script, heading, patches.Value)));
            }).ToList());
            foreach (var (path, body, clip) in sounds ?? [])
            {
                // The first sound with a path stays; a later one is logged and left out, and
                // loading goes on.
                if (!clips.TryAdd(path, clip))
                    Log.Error(body.Error($"there is a sound '{path}' already").Message);
            }
        }

        return clips;
    })!;

    /// <summary>A file's own patches replace those that it inherits.</summary>
    private static Dictionary<string, Patch> PatchesOf(ContentLibrary content, string file)
    {
        Dictionary<string, Patch> patches = [];
        foreach (var ancestor in content.Lineage(file, Extension))
        {
            // Cached under the ancestor's own file, so files that inherit from the same one share
            // its patches.
            var own = content.Cached<Patch[]>(
                ancestor.Location.File, _ => [.. (ancestor.Get("patches")?.Entries ?? []).Select(entry => new Patch(entry.Key, entry.Value))]);
            // Later files in the lineage overwrite earlier ones, so its order decides which patch
            // of a name wins.
            foreach (var patch in own!)
                patches[patch.Heading.Name] = patch;
        }

        return patches;
    }
}
