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
        var unreadable = EverythingLoadsRule.LeaveOutWhatDoesNotRead(content);
        using var game = new HeadlessGame(content, new HeadlessOptions());
        var rules = typeof(CheckCommand).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentRule)))
            .OrderBy(type => type != typeof(EverythingLoadsRule))
            .Select(type => (IContentRule)Activator.CreateInstance(type)!);
        var inspection = new Inspection(content);
        foreach (var mistake in unreadable)
            inspection.Unreadable(mistake);
        inspection.Run(rules);

        // What a file that does not read, or a level's line that is left out, holds is checked without the entries at fault, which go
        // missing: so those come first, then what is wrong by itself, and last what may only follow from what went missing.
        var follows = inspection.Problems.Where(inspection.FollowsFromEntriesAtFault).ToList();
        var broken = inspection.EntriesAtFault.Except(follows).ToList();
        foreach (var problem in broken.Concat(inspection.Problems.Except(broken).Except(follows)))
            Console.WriteLine(inspection.AsOpened(problem));
        if (follows.Count > 0)
            Console.WriteLine("The rest was checked without the entries at fault, so what they hold is missing below:");
        foreach (var problem in follows)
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
