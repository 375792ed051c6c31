namespace Quillmoot.Engine.Sprites;

/// <summary>Named pictures and named clips: a sprite's collection and an animator's library.</summary>
public sealed class SpriteSheet
{
    private readonly Dictionary<string, Lazy<SpriteImage>> _images;
    private readonly Dictionary<string, Lazy<AnimationClip>> _clips;
    private bool _isPrepared;

    /// <summary>Each picture and clip is made when it is first asked for.</summary>
    public SpriteSheet(
        string path,
        IEnumerable<(string Name, Func<SpriteImage> Make)> images,
        IEnumerable<(string Name, Func<AnimationClip> Make)> clips)
    {
        Path = path;
        _images = images.ToDictionary(image => image.Name, image => new Lazy<SpriteImage>(() => image.Make() with { Sheet = this }));
        _clips = clips.ToDictionary(clip => clip.Name, clip => new Lazy<AnimationClip>(clip.Make));
        ImageNames = [.. _images.Keys];
        ClipNames = [.. _clips.Keys];
    }

    public string Path { get; }

    /// <summary>The last part of the path.</summary>
    public string Name => ContentLibrary.NameOf(Path);

    public IReadOnlyList<string> ImageNames { get; }
    public IReadOnlyList<string> ClipNames { get; }

    public bool HasImage(string name) => _images.ContainsKey(name);

    public bool HasClip(string name) => _clips.ContainsKey(name);

    public SpriteImage? Image(string name) => _images.GetValueOrDefault(name)?.Value;

    public AnimationClip? Clip(string name) => _clips.GetValueOrDefault(name)?.Value;

    /// <summary>The clips that are played first, which <see cref="Prepare"/> makes before every other sheet's others.</summary>
    public static IReadOnlySet<string> LeadingClips { get; set; } = new HashSet<string>();

    /// <summary>Starts making every clip on a spare thread, so that playing one for the first time costs no frame.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _isPrepared, true))
            return;

        var leading = LeadingClips;
        Chores.AddSoon(() => ClipNames.Where(leading.Contains).ToList().ForEach(name => Clip(name)));
        Chores.Add(() => ClipNames.ToList().ForEach(name => Clip(name)));
    }

    /// <summary>As <see cref="Prepare"/>, for the pictures, in the order they are listed.</summary>
    public void PreparePictures() => Chores.Add(() => ImageNames.ToList().ForEach(name => Image(name)));
}
