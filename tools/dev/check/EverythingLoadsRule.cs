namespace Quillmoot.Dev.Check;

/// <summary>Every picture can be drawn, every template and tree can be built, and all that they name exists.</summary>
public sealed class EverythingLoadsRule : IContentRule
{
    /// <summary>
    /// Finds the files that do not read and, before anything is loaded, replaces each with its text less the entries at fault, so
    /// that the rest of what it holds is still checked. None is left out of the files themselves.
    /// </summary>
    public static IReadOnlyList<ContentException> LeaveOutWhatDoesNotRead(ContentLibrary content)
    {
        List<ContentException> mistakes = [];
        foreach (var file in content.Files.Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)).ToList())
        {
            if (ContentNode.Mended(content.ReadText(file)!, file, mistakes) is { } mended)
                content.AddFile(file, mended);
        }

        return mistakes;
    }

    public void Check(Inspection inspection)
    {
        var content = inspection.Content;
        // A file that does not read is one problem, at its line, however much of the rest it takes with it.
        Parallel.ForEach(content.Files.Where(file => file.EndsWith(".yaml", StringComparison.Ordinal)), file =>
        {
            try
            {
                content.ReadYaml(file);
            }
            catch (ContentException mistake)
            {
                inspection.Unreadable(mistake);
            }
        });
        Parallel.ForEach(content.Paths<SpriteSheet>().Where(path => !ContentLibrary.IsPartial(path)), path => inspection.Try(() =>
        {
            var sheet = content.Load<SpriteSheet>(path)!;
            foreach (var name in sheet.ImageNames)
                inspection.Try(() => sheet.Image(name));
            foreach (var name in sheet.ClipNames)
                inspection.Try(() => sheet.Clip(name));
        }));

        foreach (var path in content.Paths<Font>())
            inspection.Try(() => content.Load<Font>(path));

        foreach (var (path, animator) in inspection.Components<Animator>())
        {
            if (animator is { DefaultClip: { } clip, Library: { } library } && !library.HasClip(clip))
                inspection.Problem(
                    inspection.LineOf(path, clip), $"'{animator.Owner}' has the default clip '{clip}', which {library.Path} lacks{NearestName.Hint(clip, library.ClipNames)}");
        }

        foreach (var (path, tree) in inspection.Trees)
            inspection.Require(tree.Root is not Fail, path, "the tree does nothing");
    }
}
