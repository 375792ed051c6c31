using System.CommandLine;
using Quillmoot.Dev.Play;
using Quillmoot.Media.Fonts;

namespace Quillmoot.Dev.Check;

public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content, and report every broken reference or rule.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var content = DevContent.Open();
        using var game = new HeadlessGame(content, new HeadlessOptions());
        var rules = typeof(CheckCommand).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentRule)))
            .OrderBy(type => type != typeof(EverythingLoadsRule))
            .Select(type => (IContentRule)Activator.CreateInstance(type)!);
        var inspection = new Inspection(content);
        inspection.Run(rules);

        // A file that does not read is left out, and whatever it holds is missing: so it comes first, and what follows may be its doing.
        var unreadable = inspection.UnreadableFiles;
        foreach (var problem in unreadable)
            Console.WriteLine(inspection.AsOpened(problem));
        if (unreadable.Count > 0 && inspection.Problems.Count > unreadable.Count)
            Console.WriteLine($"What {(unreadable.Count == 1 ? "that file holds" : "those files hold")} is missing until it reads, so some of what follows may come of it:");
        foreach (var problem in inspection.Problems.Except(unreadable))
            Console.WriteLine(inspection.AsOpened(problem));
        if (SystemFonts.Installed.IsEmpty)
            Console.WriteLine(SystemFonts.Advice);
        Report.Print(new
        {
            problems = inspection.Problems.Count,
            templates = inspection.Templates.Count,
            trees = inspection.Trees.Count,
            sheets = content.Paths<SpriteSheet>().Count(),
            sounds = content.Paths<AudioClip>().Count(),
        });
        return inspection.Problems.Count == 0 ? 0 : 1;
    }
}
