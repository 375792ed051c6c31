/*
 * Defines the sheet command and does its work. Create describes the arguments and hands their
 * values to Run, which gathers templates, sprite sheets and sounds under the path, adds them to
 * one ContactSheet and saves it as a PNG. The order matters: characters go first, and other
 * templates are drawn only if the sheet is still empty after them. Run throws a UsageException if
 * nothing at all was added, and otherwise prints a report.
 */
using System.CommandLine;
using Quillmoot.Desktop;
using Quillmoot.Media.Synth;

namespace Quillmoot.Dev.Sheet;

public static class SheetCommand
{
    public static Command Create()
    {
        var path = new Argument<string>("PATH") { Description = "A resource path, or a folder of them." };
        var file = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var zoom = new Option<int>("--zoom")
        {
            Description = "Pixels for each pixel of art.",
            DefaultValueFactory = _ => 3,
            CustomParser = Answers.Number,
        };
        var only = new Option<string>("--only")
        {
            Description = "Only what has this text in its path or name.",
            DefaultValueFactory = _ => "",
        };
        var templates = new Option<bool>("--templates")
        {
            Description = "Only the templates, each put together, and not the loose pictures.",
        };
        var command = new Command("sheet", "Draw a contact sheet of what lies under a resource path.")
        {
            path, file, zoom, only, templates,
        };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(path), given.GetRequiredValue(file), given.GetValue(zoom), given.GetValue(only)!,
                given.GetValue(templates)));
        return command;
    }

    private static void Run(string under, string file, int zoom, string only, bool templatesOnly)
    {
        // Zoom multiplies both sides, so at 16 one pixel of art already covers 256 on the page.
        if (zoom is < 1 or > 16)
            throw new UsageException("--zoom takes 1 to 16");
        Answers.FileOfKind(file, ".png", "--out");

        var content = DevContent.Open();
        // IsUnder puts its own slash after the folder, so none may be left at the end.
        under = ContentLibrary.Normalize(under).TrimEnd('/');
        var sheet = new ContactSheet(content.Load<Font>("Fonts/Text"), zoom);
        List<string> templates = [.. content.Paths<Template>().Where(path => IsUnder(path, under))];
        CastSheet.Add(sheet, content, templates, only);
        // The text is matched against the path here, whereas CastSheet matches it against library
        // and clip names.
        if (sheet.Count == 0)
            TemplateSheet.Add(sheet, content, templates.Where(path => path.Contains(only, StringComparison.Ordinal)));
        // The text is not tested here, as AddSprites matches it against path and picture name
        // together.
        foreach (var path in content.Paths<SpriteSheet>().Where(path => !templatesOnly && IsUnder(path, under)))
            AddSprites(sheet, content.Load<SpriteSheet>(path)!, only);
        var sounds = content.Paths<AudioClip>().Where(path => IsUnder(path, under) && path.Contains(only, StringComparison.Ordinal));
        SoundSheet.Add(sheet, [.. sounds.Select(content.Load<AudioClip>).OfType<SynthClip>()]);

        // Tells a text that matches nothing from a path that holds nothing, so this test has to
        // come before the plain one.
        if (sheet.Count == 0 && only != "" && HasAnythingUnder(content, under))
            throw new UsageException($"nothing under '{under}' has '{only}' in its path or name");
        if (sheet.Count == 0)
            throw new UsageException($"nothing to draw under '{under}'");
        var picture = sheet.Draw();
        Png.Save(picture, file);
        Report.Print(new { pictures = sheet.Count, picture.Width, picture.Height, file });
    }

    private static bool HasAnythingUnder(ContentLibrary content, string under) =>
        content.Paths<Template>().Concat(content.Paths<SpriteSheet>()).Concat(content.Paths<AudioClip>()).Any(path => IsUnder(path, under));

    /// <summary>
    /// The slash keeps a neighbour out: Npc/Cop holds Npc/Cop/Walk but not Npc/Copter.
    /// </summary>
    private static bool IsUnder(string path, string folder) => path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal);

    private static void AddSprites(ContactSheet sheet, SpriteSheet sprites, string only)
    {
        bool Wanted(string name) => $"{sprites.Path}/{name}".Contains(only, StringComparison.Ordinal);

        foreach (var name in sprites.ImageNames.Where(Wanted))
            sheet.Add($"{sprites.Name}/{name}", sprites.Image(name)!.Bitmap);
        // Clips are matched with a slash too, although their labels have a colon.
        foreach (var name in sprites.ClipNames.Where(Wanted))
            sheet.Add($"{sprites.Name}:{name}", CastSheet.Aligned([.. sprites.Clip(name)!.Frames.Select(frame => frame.Image)]));
    }
}
