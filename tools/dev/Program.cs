using System.CommandLine;
using Quillmoot.Dev.Check;
using Quillmoot.Dev.Play;
using Quillmoot.Dev.Sheet;

var root = new RootCommand("Quillmoot's developer tool. Each command ends with one line of JSON.")
{
    CheckCommand.Create(),
    SheetCommand.Create(),
    new PlayCommand(),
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
