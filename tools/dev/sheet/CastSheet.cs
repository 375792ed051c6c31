/*
 * Picks the pictures of characters that go on a ContactSheet. Add turns templates into sprite
 * libraries, then takes one of three courses: the clips of a lone character, the clips that match
 * a text, or a line-up followed by the clips of one lead. Frames pass through Aligned on their way
 * to the sheet. When no template is a character nothing is added, and SheetCommand sees that by
 * the sheet's Count.
 */
using Quillmoot.Media.Painter;
using Quillmoot.Media.People;

namespace Quillmoot.Dev.Sheet;

/// <summary>Characters on a contact sheet: a line-up of several, or every clip of one.</summary>
public static class CastSheet
{
    /// <summary>Passes over templates that are not characters.</summary>
    public static void Add(ContactSheet sheet, ContentLibrary content, IReadOnlyList<string> templates, string only)
    {
        var characters = templates
            .Select(path => (Name: Path.GetFileName(path), Library: LibraryOf(content, path)))
            .Where(character => character.Library is not null)
            .Select(character => (character.Name, Library: character.Library!))
            .ToList();
        if (characters is [var one])
        {
            foreach (var name in Cast.Of(content)?.LibrariesOf(one.Library.Name) ?? [])
                AddClips(sheet, name, content.Load<SpriteSheet>(PeopleLoader.Folder + name)!, only);
        }
        else if (only != "")
        {
            foreach (var (name, library) in characters)
                AddClips(sheet, name, library, only);
        }
        else if (characters.Count > 0)
        {
            // The game dresses the player in libraries that no template names.
            var others = (Cast.Of(content)?.Outfits ?? [])
                .Except(characters.Select(character => character.Library.Name))
                .Select(name => (name, content.Load<SpriteSheet>(PeopleLoader.Folder + name)!));
            foreach (var (name, library) in others.Concat(characters))
                sheet.Add(name, Aligned([.. LineUp(library)]));
            var (lead, leadLibrary) = characters.FirstOrDefault(character => character.Name == "Player", characters[0]);
            AddClips(sheet, lead, leadLibrary, only);
        }
    }

    /// <summary>The frames on equal bitmaps, each with its origin in the same place.</summary>
    public static Bitmap[] Aligned(IReadOnlyList<SpriteImage> images)
    {
        // The union is taken with every origin at (0, 0), so it holds each frame wherever it
        // reaches. An empty list throws here, as Aggregate has no seed.
        var box = images.Select(AreaOf).Aggregate((a, b) => a.Union(b));
        return [.. images.Select(image =>
        {
            var (area, padded) = (AreaOf(image), new Bitmap(box.Width, box.Height));
            // Goes row by row because the two bitmaps may differ in width: with the box at X -8
            // and the area at -5, each row starts 3 pixels in.
            for (var y = 0; y < area.Height; y++)
                Array.Copy(
                    image.Bitmap.Pixels, y * area.Width, padded.Pixels, (area.Y - box.Y + y) * box.Width + area.X - box.X, area.Width);
            return padded;
        })];
    }

    /// <summary>
    /// The origin counts up from the bottom edge while areas count down: a picture 20 high with its
    /// origin at (5, 2) gets X -5 and Y -18.
    /// </summary>
    private static Area AreaOf(SpriteImage image) =>
        new(-(int)image.Origin.X, (int)image.Origin.Y - image.Bitmap.Height, image.Bitmap.Width, image.Bitmap.Height);

    private static SpriteSheet? LibraryOf(ContentLibrary content, string template) =>
        template.StartsWith("Npc/", StringComparison.Ordinal)
            && content.ReadYaml(template + ".yaml")?.Get("with")?.Get("library") is { } path
            && !path.Text.Contains('$')
            ? content.Require<SpriteSheet>(path)
            : null;

    private static IEnumerable<SpriteImage> LineUp(SpriteSheet library) =>
        ((string[])["Stand", "Dance"]).Select(library.Clip).OfType<AnimationClip>().Select(clip => clip.Frames[0].Image);

    private static void AddClips(ContactSheet sheet, string name, SpriteSheet library, string only)
    {
        // An empty text is contained in every label and so lets all clips through. Distinct shows
        // an image once however often the clip repeats it.
        foreach (var clip in library.ClipNames.Where(clip => $"{name}:{clip}".Contains(only, StringComparison.Ordinal)))
            sheet.Add($"{name}:{clip}", Aligned([.. library.Clip(clip)!.Frames.Select(frame => frame.Image).Distinct()]));
    }
}
