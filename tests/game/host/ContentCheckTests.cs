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
