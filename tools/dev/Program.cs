using System.CommandLine;
using Quillmoot.Dev.Bench;
using Quillmoot.Dev.Check;
using Quillmoot.Dev.Play;
using Quillmoot.Dev.Sheet;

if (BenchCommand.RunProbe(args))
    return 0;

var root = new RootCommand("Quillmoot's developer tool. Each command ends with one line of JSON.")
{
    CheckCommand.Create(),
    SheetCommand.Create(),
    new PlayCommand(),
    BenchCommand.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException or Quillmoot.Dev.UsageException)
{
    Console.Error.WriteLine(e.Message);
    Quillmoot.Dev.Report.Print(new { error = e.Message });
    return 1;
}
