/*
 * Reads the command line, checks the options against each other and hands them to DesktopGame.Run.
 * Whatever is wrong is thrown as a StartupException, from the parsing, the checks or the game
 * itself, and ends in the one catch that shows it to the player and returns 2.
 */
using System.CommandLine;
using Quillmoot.Desktop;
using Quillmoot.Game.Level;

var dataDir = new Option<string>("--data-dir") { Description = "Where the save, the settings and the log are kept.", HelpName = "DIR" };
var scene = new Option<string>("--scene") { Description = "Start in the developer scene." }.AcceptOnlyFromAmong(GameSession.DeveloperScene);
var level = new Option<string>("--level")
{
    Description = "The level of the developer scene: a campaign number, or the id of a level the campaign does not play; or the name of either.",
    HelpName = "N",
};
var command = new RootCommand("Quillmoot: thin out the party before the police are called.") { dataDir, scene, level };
command.SetAction(given =>
{
    // An option that was not given is null and passes; "" and "  " are refused.
    foreach (var (option, needs) in new[] { (dataDir, "a folder"), (scene, "a scene"), (level, "a level") })
    {
        if (given.GetValue(option)?.Trim() is "")
            throw new StartupException($"{option.Name} is given an empty value, and needs {needs}.");
    }

    // True when just one of the two is given. Run is handed only the level, which by itself
    // selects the developer scene.
    if ((given.GetValue(scene) is null) != (given.GetValue(level) is null))
        throw new StartupException("--scene and --level go together.");
    if (given.GetValue(dataDir) is { } folder && DataFolderProblem(folder) is { } problem)
        throw new StartupException($"--data-dir takes a folder, and {problem}.");

    DesktopGame.Run(given.GetValue(dataDir), given.GetValue(level) is { } id ? ParseLevel(id) : null);
});

try
{
    var parsed = command.Parse(args);
    // Only the first parse error is told. The library's own exception handler is turned off, or it
    // would take the StartupException before the catch below.
    return parsed.Errors is [var error, ..]
        ? throw new StartupException($"{Sentence(error.Message)} Try --help.")
        : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException e)
{
    PlayerNotice.Show(e.Message, isRefusal: true);
    return 2;
}

// The parser's messages run over lines, and a list of choices ends without a full stop.
static string Sentence(string message) => message.ReplaceLineEndings(" ").Replace("\t", "").TrimEnd() is var line && line.EndsWith('.')
    ? line
    : line + ".";

// What makes the path no folder at all. A folder that may not be written to is the game's to say, as it does of any.
static string? DataFolderProblem(string path)
{
    if (ForeignFile.LinkToNothing(path) is { } target)
        return $"'{path}' is a link to '{target}', which is not there";
    if (File.Exists(path))
        return $"'{path}' is a file";
    try
    {
        // Making the folder is the test, and one that already exists passes it.
        Directory.CreateDirectory(path);
        return null;
    }
    catch (Exception e) when (e is PathTooLongException || DiskTroubles.FileAbove(path) is not null)
    {
        return $"'{path}' cannot be made: {DiskTroubles.Describe(e, path)}";
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        // Null lets the start go on although the folder was not made, so a null result does not
        // prove that it exists.
        return null;
    }
}

// The developer scene builds a campaign level without the campaign.
static LevelManager.Levels ParseLevel(string id)
{
    try
    {
        return LevelChoice.Parse(id).Level;
    }
    catch (FormatException refusal)
    {
        // The catch around the start takes only StartupException; a FormatException would pass it
        // by and crash the program.
        throw new StartupException(Sentence(refusal.Message));
    }
}
