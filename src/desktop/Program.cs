using System.CommandLine;
using Quillmoot.Desktop;
using Quillmoot.Game.Level;

var dataDir = new Option<string>("--data-dir") { Description = "Where the save, the settings and the log are kept.", HelpName = "DIR" };
var scene = new Option<string>("--scene") { Description = "Start in the developer scene." }.AcceptOnlyFromAmong(GameSession.DeveloperScene);
var level = new Option<string>("--level") { Description = "The level of the developer scene, by name or number.", HelpName = "ID" };
var command = new RootCommand("Quillmoot: thin out the party before the police are called.") { dataDir, scene, level };
command.SetAction(given =>
{
    if ((given.GetValue(scene) is null) != (given.GetValue(level) is null))
        throw new StartupException("--scene and --level go together.");
    if (given.GetValue(dataDir)?.Trim() is "")
        throw new StartupException("--data-dir needs a folder.");

    DesktopGame.Run(given.GetValue(dataDir), given.GetValue(level) is { } id ? ParseLevel(id) : null);
});

try
{
    var parsed = command.Parse(args);
    return parsed.Errors is [var error, ..]
        ? throw new StartupException($"{Sentence(error.Message)} Try --help.")
        : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException e)
{
    Console.Error.WriteLine($"quillmoot: {e.Message}");
    return 2;
}

// The parser's messages run over lines, and a list of choices ends without a full stop.
static string Sentence(string message) => message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd() is var line && line.EndsWith('.')
    ? line
    : line + ".";

static LevelManager.Levels ParseLevel(string id) =>
    Enum.TryParse(id, ignoreCase: true, out LevelManager.Levels level) && Enum.IsDefined(level)
    ? level
    : throw new StartupException(
        $"There is no level '{id}'. The house, for one, is {LevelManager.Levels.Lvl01} or {LevelManager.Levels.Lvl01:D}.");
