/*
 * Runs one developer command and turns a failure into exit code 1. A probe run of the bench is
 * tried first and ends the program at once; otherwise the arguments are parsed, checked for empty
 * values and invoked. Parse errors are thrown as usage errors, so they share the catch below with
 * failures of the commands, and it too ends with a line of JSON.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using Quillmoot.Dev;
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
    var parsed = root.Parse(args);
    if (parsed.Action is ParseErrorAction)
        throw new UsageException($"{Sentence(parsed.Errors[^1].Message)} Try --help.");
    // With "--out" and then "", the message names the option; an empty first argument is called
    // argument 1.
    if (Array.IndexOf(args, "") is >= 0 and var empty)
        throw new UsageException(empty > 0 && args[empty - 1].StartsWith('-') ? Answers.Empty(args[empty - 1]).Message : $"argument {empty + 1} is empty");
    // The parser's own handler is off so that exceptions reach the catch.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception e)
{
    var cause = e is AggregateException { InnerException: { } first } ? first : e;
    var isBadInput = cause is ContentException or IOException or UnauthorizedAccessException or UsageException;
    Console.Error.WriteLine(isBadInput ? cause.Message : cause.ToString());
    Report.Print(new { error = cause.Message });
    return 1;
}

// The parser's messages run over lines, and a list of choices ends without a full stop.
static string Sentence(string message) => message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd() is var line && line.EndsWith('.')
    ? line
    : line + ".";
