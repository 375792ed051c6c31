using Quillmoot.Dev.Check;
using Quillmoot.Media;

namespace Quillmoot.Game.Tests;

public sealed class ContentCheckTests
{
    private const string BrokenSounds = "sounds:\n  tick 0.2: sine 0.1 440\n  tock 0.3: sine 0.1 440; at 0.1: sine 0.1 220\n";

    // A file that does not read is one problem at its line, in words that say how to mend it; the rest of it, and the files beside
    // it, are still checked.
    [GameFact]
    public void ABrokenFileAmongGoodOnesIsOneProblemAndTheRestIsStillChecked()
    {
        TestGame.Create();
        var content = new ContentLibrary().AddMediaLoaders()
            .AddFile("Audio/Sound/Good.sound.yaml", "sounds:\n  beep 0.2: sine 0.2 440\n")
            .AddFile("Audio/Sound/Broken.sound.yaml", BrokenSounds)
            .AddFile("Things/Fine.yaml", "tag: fine\n")
            .AddFile("Things/Crooked.yaml", "tag: fine\nchildren:\n  A: { tag: a }\n B: { tag: b }\n");
        var inspection = new Inspection(content);

        foreach (var mistake in EverythingLoadsRule.LeaveOutWhatDoesNotRead(content))
            inspection.Unreadable(mistake);
        inspection.Run([new EverythingLoadsRule()]);

        Assert.Collection(
            inspection.UnreadableFiles,
            sound => Assert.StartsWith("Audio/Sound/Broken.sound.yaml:3: a text holds ': '", sound),
            template => Assert.StartsWith("Things/Crooked.yaml:4: this line does not line up", template));
        Assert.Equal(inspection.UnreadableFiles, inspection.Problems);
        Assert.Equal(["Audio/Sound/beep", "Audio/Sound/tick"], content.Paths<AudioClip>());
        Assert.NotNull(content.Load<Template>("Things/Crooked")?.InstantiateDormant().Child("A"));
        Assert.StartsWith("content/Audio/Sound/Broken.sound.yaml:3: ", inspection.AsOpened(inspection.Problems[0]));
    }

    // A line that a tab indents, inside a script or among keys, is left out alone: what follows it in the file is still read.
    [GameFact]
    public void ALineThatATabIndentsTakesNothingElseWithIt()
    {
        TestGame.Create();
        var content = new ContentLibrary().AddMediaLoaders()
            .AddFile("Things/Tabbed.yaml", "place:\n  front: |\n    one\n\ttwo\n    three\n  back: four\ntag: five\n");

        var mistake = Assert.Single(EverythingLoadsRule.LeaveOutWhatDoesNotRead(content));

        Assert.Equal("Things/Tabbed.yaml:4: a tab indents this line: indent with spaces", mistake.Message);
        var file = content.ReadYaml("Things/Tabbed.yaml")!;
        Assert.Equal(("one\n\nthree\n", "four", "five"), (file.Get("place")!.Get("front")!.Text, file.Get("place")!.Get("back")!.Text, file.Get("tag")!.Text));
    }

    // What an entry left out may take with it is told apart from what is wrong by itself: a problem of the whole of the file it
    // was left out of, or of a file that names that one, may follow from it, and so does a line that only passed on a mistake that is
    // reported where it lies; a problem at a line, or in any other file, does not.
    [GameFact]
    public void OnlyWhatMayFollowFromAnEntryLeftOutIsFiledUnderIt()
    {
        TestGame.Create();
        var content = new ContentLibrary().AddMediaLoaders()
            .AddFile("Levels/House.level.yaml", "place: |\n  node Stand 1 2\n")
            .AddFile("Levels/House_Night.level.yaml", "inherits: Levels/House\n")
            .AddFile("Levels/HouseBoat.level.yaml", "place: |\n  node Stand 1 2\n")
            .AddFile("Lang/lang_de.xml", "<Root/>");
        var inspection = new Inspection(content);
        inspection.LeftOut(new ContentException(new SourceLocation("Levels/House.level.yaml", 2), "there is no node 'Stnd'"));
        inspection.Problem(new SourceLocation("Props/Yard.sprites.yaml", 12), "unknown command 'outlin'");

        (string Problem, bool Follows)[] problems =
        [
            ("Levels/House.level.yaml: it needs the player", true),
            ("Levels/House_Night.level.yaml: its 4 guests need more nodes than 0", true),
            ("Levels/House.level.yaml:9: Props/Yard/Gnome stands inside a wall", false),
            ("Levels/HouseBoat.level.yaml: it needs the player", false),
            ("Lang/lang_de.xml: /Root/Text[points] is there twice", false),
            ("Props/Yard.sprites.yaml:12: unknown command 'outlin'", false),
            ("Levels/HouseBoat.level.yaml:2 (in Props/Yard.sprites.yaml:12): unknown command 'outlin'", true),
            ("Levels/HouseBoat.level.yaml:2 (in Props/Yard.sprites.yaml:12): unknown colour 'puce'", false),
        ];
        Assert.Equal(problems, problems.Select(one => (one.Problem, inspection.FollowsFromEntriesAtFault(one.Problem))));
    }

    // In the game, a broken file of sounds is logged at its line and costs only its own sounds, not every other file's.
    [GameFact]
    public void ABrokenSoundFileCostsOnlyItsOwnSounds()
    {
        TestGame.Create();
        var content = new ContentLibrary().AddMediaLoaders()
            .AddFile("Audio/Sound/Good.sound.yaml", "sounds:\n  beep 0.2: sine 0.2 440\n")
            .AddFile("Audio/Sound/Broken.sound.yaml", BrokenSounds);

        Assert.NotNull(content.Load<AudioClip>("Audio/Sound/beep"));
        Assert.Null(content.Load<AudioClip>("Audio/Sound/tick"));
        var logged = Assert.Single(World.Current.Log.TakeErrors());
        Assert.StartsWith("Audio/Sound/Broken.sound.yaml:3: a text holds ': '", logged);
    }

    // A faulty sound is found at the line that names it, and a missing one at the entry of the code that plays it.
    [GameFact]
    public void ASoundProblemIsAtTheLineToMend()
    {
        TestGame.Create();
        var content = new ContentLibrary().AddMediaLoaders().AddFile("Audio/Sound/Quiet.sound.yaml", "# Hush.\nsounds:\n  hush 0.3: sine 0.3 440 amp=0\n");
        var inspection = new Inspection(content);

        new SoundRule().Check(inspection);

        Assert.Contains("Audio/Sound/Quiet.sound.yaml:3: Audio/Sound/hush: it is silent", inspection.Problems);
        var line = Array.FindIndex(File.ReadAllLines(Path.Combine(TestContent.GameContent, "../src/game/core/audio/Sounds.cs")), text => text.Contains("Effect(\"heart\")")) + 1;
        Assert.Contains($"Audio/Sound/heart: the game plays this sound, and there is none (src/game/core/audio/Sounds.cs:{line} names it)", inspection.Problems);
    }

    // A text that one language lacks is placed where it belongs in that file, beside the line that English has it on.
    [GameFact]
    public void ATextThatALanguageLacksIsPlacedAtItsLine()
    {
        TestGame.Create();
        var lines = File.ReadAllLines(Path.Combine(TestContent.GameContent, "Lang/lang_de.xml")).ToList();
        var points = lines.FindIndex(line => line.Contains("value=\"points\"", StringComparison.Ordinal));
        lines.RemoveAt(points);
        var english = File.ReadAllLines(Path.Combine(TestContent.GameContent, "Lang/lang_eng.xml")).ToList()
            .FindIndex(line => line.Contains("value=\"points\"", StringComparison.Ordinal));
        var content = new ContentLibrary().AddFolder(TestContent.GameContent).AddMediaLoaders()
            .AddFile("Lang/lang_de.xml", string.Join('\n', lines));
        var inspection = new Inspection(content);

        new LanguageRule().Check(inspection);

        var lacking = $"Lang/lang_de.xml:{points + 1}: it lacks /Root/Text[points], which Lang/lang_eng.xml:{english + 1} has";
        Assert.StartsWith(lacking, Assert.Single(inspection.Problems));
        Assert.StartsWith($"content/Lang/lang_de.xml:{points + 1}:", inspection.AsOpened(inspection.Problems[0]));
        Assert.Contains($"content/Lang/lang_eng.xml:{english + 1} has", inspection.AsOpened(inspection.Problems[0]));
    }

    [GameFact]
    public void ANoticeOfTheSaveThatEnglishLacksIsFound()
    {
        TestGame.Create();
        var english = File.ReadAllLines(Path.Combine(TestContent.GameContent, "Lang/lang_eng.xml"))
            .Where(line => !line.Contains($"value=\"{SaveNotices.DiskFull}\"", StringComparison.Ordinal));
        var inspection = new Inspection(new ContentLibrary().AddFolder(TestContent.GameContent).AddMediaLoaders()
            .AddFile("Lang/lang_eng.xml", string.Join('\n', english)));

        new LanguageRule().Check(inspection);

        Assert.Contains($"Lang/lang_eng.xml: it lacks {SaveNotices.DiskFull}, which the save's notices show", inspection.Problems);
    }

    // A name that is not there is reported at the line that writes it, in the file itself or in the level that placed it, and a
    // text given twice where it is given again; each with the nearest known name, where one is only a slip away.
    [GameTheory]
    [InlineData("Levels/Level1.level.yaml", "Skater ChikRetro Prankster", "Skater ChikRetroo Prankster", 0,
        "there is no Npc/ChikRetroo; did you mean ChikRetro?")]
    [InlineData("Objects/Traps/Bookshelf.yaml", "S_HAMMER", "S_BOTTLE_CLINK", 0, "there is no sound entry S_BOTTLE_CLINK")]
    [InlineData("Objects/Traps/Bookshelf.yaml", "S_HAMMER", "S_HAMMR", 0, "there is no sound entry S_HAMMR; did you mean S_HAMMER?")]
    [InlineData("Lang/lang_de.xml", "<Text value=\"points\">Punkte</Text>",
        "<Text value=\"points\">Punkte</Text>\n  <Text value=\"Points\">Punkte!</Text>", 1, "/Root/Text[points] is there twice, first at line ")]
    [InlineData("Gui/Screen/BoardScreen.yaml", "key: options,", "key: optoins,", 0, "there is no text 'optoins'; did you mean options?")]
    [InlineData("Gui/Screen/BoardScreen.yaml", "Sprite: Gui/Art/Board/Cork", "Sprite: Gui/Art/Board/Crk", 0,
        "there is no picture 'Crk' in 'Gui/Art/Board'; did you mean Cork?")]
    [InlineData("Objects/Traps/Bookshelf.yaml", "defaultClip: Fall", "defaultClip: Fal", 0,
        "'Bookshelf/Used' has the default clip 'Fal', which Objects/Traps/Bookshelf lacks; did you mean Fall?")]
    public void AMistakenNameIsAtTheLineThatWritesIt(string file, string written, string mistaken, int below, string problem)
    {
        TestGame.Create();
        var text = File.ReadAllText(Path.Combine(TestContent.GameContent, file));
        var line = text[..text.IndexOf(written, StringComparison.Ordinal)].Count(c => c == '\n') + 1 + below;
        var content = new ContentLibrary().AddFolder(TestContent.GameContent).AddMediaLoaders()
            .AddFile(file, text.Replace(written, mistaken, StringComparison.Ordinal));
        var inspection = new Inspection(content);
        IContentRule rule = file.StartsWith("Levels/", StringComparison.Ordinal) ? new CrowdRule()
            : file.StartsWith("Lang/", StringComparison.Ordinal) ? new LanguageRule()
            : file.StartsWith("Gui/", StringComparison.Ordinal) ? new ScreenRule()
            : written.StartsWith("defaultClip", StringComparison.Ordinal) ? new EverythingLoadsRule()
            : new SceneObjectRule();

        inspection.Run([rule]);

        Assert.Contains(inspection.Problems, found => found.StartsWith($"{file}:{line}: {problem}", StringComparison.Ordinal));
        Assert.DoesNotContain(inspection.Problems, found => found.StartsWith($"{file}: ", StringComparison.Ordinal));
    }

    // A text with ': ' inside brackets is found at its line, and the check leaves out the whole bracketed entry that holds it,
    // so that nothing that it passed goes missing halfway.
    [GameFact]
    public void AColonInABracketedTextIsFoundAtItsLineAndItsEntryLeftOut()
    {
        TestGame.Create();
        var content = new ContentLibrary().AddMediaLoaders()
            .AddFile("Things/Said.yaml", "children:\n  A: { tag: a,\n    name: He had one: not one.,\n    layer: 3 }\n  B: { tag: b }\n");
        var inspection = new Inspection(content);

        foreach (var mistake in EverythingLoadsRule.LeaveOutWhatDoesNotRead(content))
            inspection.Unreadable(mistake);
        inspection.Run([new EverythingLoadsRule()]);

        Assert.Equal(["Things/Said.yaml:3: a text holds ': ', which inside brackets starts another key: put the text in quotes"], inspection.Problems);
        var said = content.Load<Template>("Things/Said")!.InstantiateDormant();
        Assert.Equal(["B"], said.Children.Select(child => child.Name));
    }

    // A text whose words follow the device has them for all three, or it would name keys to a player who taps.
    [GameFact]
    public void ATextWithWordsForThePadHasWordsForATapToo()
    {
        TestGame.Create();
        var content = new ContentLibrary().AddFolder(TestContent.GameContent).AddMediaLoaders()
            .AddFile("Gui/Menu/PadOnly.yaml", "children:\n  Hint: { inherits: Gui/Parts/_Text, with: { key: Cancel, padKey: Back } }\n")
            .AddFile("Gui/Menu/AllThree.yaml", "children:\n  Hint: { inherits: Gui/Parts/_Text, with: { key: Cancel, padKey: Back, touchKey: Save } }\n");
        var inspection = new Inspection(content);

        new ScreenRule().Check(inspection);

        var problems = inspection.Problems.Where(problem => problem.Contains("words for the pad or for a tap")).ToList();
        Assert.StartsWith("Gui/Menu/PadOnly", Assert.Single(problems));
    }
}
