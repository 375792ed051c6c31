namespace Quillmoot.Media.People;

/// <summary>Serves each look of the cast as a library under "Animations/". A clip is drawn when it is first played.</summary>
public sealed class PeopleLoader : IResourceLoader<SpriteSheet>
{
    public const string Folder = "Animations/";

    /// <summary>The library's only picture: the first frame of the clip of this name.</summary>
    private const string Portrait = "Stand";

    public SpriteSheet? Load(ContentLibrary content, string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal) || Cast.Of(content)?.Find(path[Folder.Length..]) is not { } look)
            return null;

        return new SpriteSheet(
            path,
            look.Clips.TryGetValue(Portrait, out var stand) ? [(Portrait, () => Figure.Draw(Portrait, look, stand.Poses[0]))] : [],
            look.Clips.Select(clip => (clip.Key, (Func<AnimationClip>)(() => Perform(clip.Key, look, clip.Value)))));
    }

    public IEnumerable<string> Paths(ContentLibrary content) => Cast.Of(content)?.LibraryNames.Select(name => Folder + name) ?? [];

    private static AnimationClip Perform(string name, Look look, Move move)
    {
        List<AnimationFrame> frames = [];
        foreach (var (index, pose) in move.Poses.Index())
        {
            var image = Figure.Draw($"{name}{index}", look, pose);
            frames.Add(new AnimationFrame(image, pose.RaisesEvent ? 0 : null));
            frames.AddRange(Enumerable.Repeat(new AnimationFrame(image), pose.Hold - 1));
        }

        return new AnimationClip(name, frames, move.Fps, move.Loops);
    }
}
