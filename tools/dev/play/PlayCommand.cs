/*
 * Runs the game headless from the command line and reports how it went. Run reads the script and
 * the shots and checks the options before it opens the content, so most mistakes are refused
 * before a game exists. It then builds one Playthrough, launches a level, a cutscene or the plain
 * start in it, and steps it frame by frame, applying the script before each step and taking shots
 * after. At the end it saves the sound, prints the figures and turns errors and missing resources
 * into the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quillmoot.Dev.Play;

public sealed class PlayCommand : Command
{
    /// <summary>
    /// Ten seconds of game time, used when neither --frames, a bot nor a shot sets the length.
    /// </summary>
    private const int DefaultFrames = 10 * Time.FramesPerSecond;

    private readonly Option<LevelChoice?> _level = new("--level")
    {
        Description = "The campaign number, or the id of a level the campaign does not play (a workshop base is 500 to 508), "
            + "which starts in the developer scene; or the name of either. Without it, a plain start.",
        HelpName = "N",
        CustomParser = ParseLevel,
    };
    private readonly Option<NpcStatusData.PlayerTypeE> _character = new("--character")
    {
        Description = "Who plays that level.",
        CustomParser = Answers.OneOf<NpcStatusData.PlayerTypeE>,
    };
    private readonly Option<BotKind?> _bot = new("--bot")
    {
        Description = "Plays that level until it is won or lost, or the bot's time is up.",
        CustomParser = Answers.OptionalOneOf<BotKind>,
    };
    private readonly Option<CutsceneController.CutscenesEn?> _cutscene = new("--cutscene")
    {
        Description = "Plays that cutscene.",
        HelpName = "NAME",
        CustomParser = Answers.OptionalOneOf<CutsceneController.CutscenesEn>,
    };
    /// <summary>
    /// The same number also seeds the monkey bot's dice, so one value fixes both the run seeds and
    /// the random input.
    /// </summary>
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Fixes the date, and so every run seed.",
        HelpName = "S",
        CustomParser = Answers.Number,
    };
    /// <summary>
    /// Nullable, so that Run can tell an absent option from a given number and fall back to the
    /// bot's limit or the last shot.
    /// </summary>
    private readonly Option<int?> _frames = new("--frames")
    {
        Description = $"How many to run: {DefaultFrames}, or up to the last shot.",
        HelpName = "N",
        CustomParser = Answers.OptionalNumber,
    };
    /// <summary>
    /// Left out, it stays null, and HeadlessGame makes a temporary folder that it deletes on
    /// Dispose, progress included.
    /// </summary>
    private readonly Option<string> _dataDir = new("--data-dir")
    {
        Description = "The data folder; by default a fresh one.",
        HelpName = "DIR",
    };
    private readonly Option<string> _script = new("--script") { Description = InputScript.Help, HelpName = "FILE" };
    private readonly Option<string[]> _shots = new("--shot")
    {
        Description = "A picture after that frame. Repeatable.",
        HelpName = "FRAME:FILE.png",
    };
    private readonly Option<string> _wav = new("--wav") { Description = "Records the sound.", HelpName = "FILE" };
    /// <summary>The game takes no system's language for these two, as none is given them: only the options' Language row chooses them.</summary>
    private const string OptionOnly =
        "Portuguese (Brazil) and Chinese are chosen only in the options: for them, write {\"language\": \"ptbr\"} or \"smch\" "
        + "into settings.json in the --data-dir.";

    private readonly Option<string> _language = new("--language")
    {
        Description = $"The system's language: {Answers.Either([.. GameOptionsController.SystemLanguages.Keys])}. {OptionOnly}",
        HelpName = "CODE",
        DefaultValueFactory = _ => "en",
    };
    private readonly Option<bool> _log = new("--log") { Description = "Prints the whole log, and not only its errors." };

    public PlayCommand()
        : base("play", "Run the real game with no window, as fast as it goes.")
    {
        // An option takes effect on the command line only once it is added here; a field alone is
        // not enough.
        Option[] options = [_level, _character, _bot, _cutscene, _seed, _frames, _dataDir, _script, _shots, _wav, _language, _log];
        foreach (var option in options)
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Splits at the first colon only, so the file name may hold others: "120:C:\a.png" gives frame
    /// 120 and C:\a.png. Frame 0, a negative frame or an empty file name is refused, as frames
    /// count from 1.
    /// </summary>
    private static (int Frame, string File) ParseShot(string shot) =>
        shot.Split(':', 2) is [var frame, { Length: > 0 } file] && int.TryParse(frame, out var number) && number > 0
            ? (number, Answers.FileOfKind(file, ".png", "a --shot"))
            : throw new UsageException($"--shot takes FRAME:FILE.png, not '{shot}'");

    private static InputScript ReadScript(string file)
    {
        // Only failures to read the file become usage errors here; a bad line in the script raises
        // its own error, which passes through.
        try
        {
            return InputScript.Read(Answers.FileToRead(file, "--script"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"--script cannot read '{file}': {e.Message.TrimEnd('.')}");
        }
    }

    /// <summary>
    /// The parser wants a refusal as an error on the result, not as an exception, so the message is
    /// moved there. The null returned with it is no choice of a plain start, as a parse error keeps
    /// Run from being called.
    /// </summary>
    private static LevelChoice? ParseLevel(ArgumentResult result)
    {
        try
        {
            return Playthrough.Resolve(result.Tokens is [var token, ..] ? token.Value : "");
        }
        catch (UsageException refusal)
        {
            result.AddError(refusal.Message);
            return null;
        }
    }

    private static void LaunchAtLevel(LevelChoice choice, NpcStatusData.PlayerTypeE character)
    {
        // A campaign level goes through the save, which is marked as having completed the levels
        // up to it; any other level starts in the developer scene and leaves the save alone.
        if (choice.CampaignNumber is { } number)
            Playthrough.LaunchAtLevel(number, character);
        else
            Playthrough.LaunchInDeveloperScene(choice.Level, character);
        // The launch has been asked for by now, but no frame of it has been stepped by the loop,
        // so throwing here ends the run before any play.
        var path = LevelManager.GetTemplatePath(choice.Level);
        if (!Resources.Exists<Template>(path))
            throw new UsageException($"level {choice.Number} needs {path}, which is missing or broken");
    }

    private void RefuseNonsense(ParseResult given, int lastShot)
    {
        // Without --frames the value is null, and a comparison with null is false, so neither
        // frame rule applies. With --frames 50 and a last shot at 60, the second does. The
        // character is judged by whether it was typed, since its value alone cannot tell a default
        // from a choice.
        var (hasLevel, frames) = (given.GetValue(_level) is not null, given.GetValue(_frames));
        (bool Applies, string Complaint)[] mistakes =
        [
            (frames < 1, "--frames takes 1 or more"),
            (frames < lastShot, $"there is a --shot at frame {lastShot}, after the last"),
            (hasLevel && given.GetValue(_cutscene) is not null, "give --level or --cutscene, not both"),
            (!hasLevel && given.GetValue(_bot) is not null, "--bot needs --level"),
            (!hasLevel && given.GetResult(_character) is { Implicit: false }, "--character needs --level"),
            (!GameOptionsController.SystemLanguages.ContainsKey(given.GetRequiredValue(_language)),
                $"--language takes {Answers.Either([.. GameOptionsController.SystemLanguages.Keys])}, not '{given.GetValue(_language)}'. {OptionOnly}"),
        ];
        // Find returns a default tuple when nothing applies, and its null Complaint fails the
        // pattern. When several mistakes apply, the first in the list is the one reported.
        if (Array.Find(mistakes, mistake => mistake.Applies).Complaint is { } complaint)
            throw new UsageException(complaint);
    }

    private int Run(ParseResult given)
    {
        if (given.GetValue(_wav) is { } recording)
            Answers.FileToWrite(Answers.FileOfKind(recording, ".wav", "--wav"), "--wav");
        var script = given.GetValue(_script) is { } file ? ReadScript(file) : null;
        // A lookup allows several pictures of one frame, and gives an empty sequence for a frame
        // with none, so the loop below can ask for any frame.
        var shots = given.GetValue(_shots)!.Select(ParseShot).ToLookup(shot => shot.Frame, shot => shot.File);
        foreach (var shot in shots.SelectMany(frame => frame))
            Answers.FileToWrite(shot, "--shot");
        // With no shots the last one counts as 0, which no accepted --frames falls below.
        RefuseNonsense(given, shots.Select(shot => shot.Key).DefaultIfEmpty().Max());
        if (given.GetValue(_dataDir) is { } dataDir)
            Answers.Folder(dataDir, "--data-dir");
        // Messages under this level are still formatted, but go to a null writer.
        var leastLevel = given.GetValue(_log) ? LogLevel.Info : LogLevel.Error;
        var content = DevContent.Open();
        using var game = new Playthrough(content, new HeadlessOptions
        {
            Seed = given.GetValue(_seed),
            DataFolder = given.GetValue(_dataDir),
            SystemLanguage = given.GetRequiredValue(_language),
            LogWriter = (level, message) => (level >= leastLevel ? Console.Out : TextWriter.Null).WriteLine(
                $"{level}: {(level >= LogLevel.Error ? DevContent.AsOpened(content, message) : message)}"),
        });
        // The recorder must exist before the launch, because LaunchCutscene steps the game twice
        // and those frames belong in the sound too.
        if (given.GetValue(_wav) is not null)
            game.RecordSound();
        if (given.GetValue(_cutscene) is { } cutscene)
            game.LaunchCutscene(cutscene);
        else if (given.GetValue(_level) is { } choice)
            LaunchAtLevel(choice, given.GetValue(_character));
        else
            Playthrough.Launch();

        // The bot joins after the launch. RefuseNonsense has already made sure that a bot comes
        // with a level.
        if (given.GetValue(_bot) is { } kind && given.GetValue(_level) is { } botsLevel)
            game.Bot = Bot.Create(kind, game.Devices, botsLevel.Number, given.GetValue(_seed));

        // The first of these that is present wins: --frames, the bot's limit, the last shot, the
        // default. Shots at 5 and 40 alone give 40 frames.
        var frames = given.GetValue(_frames) ?? game.Bot?.FrameLimit ?? shots.Select(shot => shot.Key).DefaultIfEmpty(DefaultFrames).Max();
        for (var frame = 1; frame <= frames && !game.IsBotDone; frame++)
        {
            // The script goes first and the bot acts inside Step, so where both set the same
            // device, the bot's setting is the one the game sees.
            script?.Apply(frame, game.Devices);
            game.Step();
            foreach (var shot in shots[frame])
                game.Shot(shot);
        }

        // The file name is required only when there is a recording, and here that means --wav was
        // given.
        game.Recording?.Save(given.GetRequiredValue(_wav));
        // A missing resource leaves a hole that plays on quietly, so it fails the run as an error does.
        foreach (var path in game.MissingResources)
            Console.Error.WriteLine($"The game asked for {path}, which is missing.");
        // Errors already includes this failure, so it fails the run below; here it is only made
        // visible.
        if (SaveGameController.Instance.WriteFailure is { } reason)
            Console.Error.WriteLine($"The progress could not be saved: {reason}");
        Report.Print(game.Figures());
        // Losing the level does not fail the run: only errors and missing resources do.
        return game.Errors.Count == 0 && game.MissingResources.Count == 0 ? 0 : 1;
    }
}
