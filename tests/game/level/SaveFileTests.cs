/*
 * Checks that saves are read, written, upgraded and protected against damage, failed writes and a
 * killed process. Fixture files come with a text listing; most tests turn a save into such a
 * listing with List and compare the two. Tests that need a game create a TestGame first, put bytes
 * at SaveGameController.FilePath, call Saves, and then look at the progress in memory, at the disk
 * through OnDisk, and at files set aside. A refused file is renamed with the suffix .unreadable
 * and a number, which goes up while earlier ones are still there.
 */
using System.Diagnostics;
using System.Formats.Nrbf;
using static Quillmoot.Game.Tests.SaveFixtures;

namespace Quillmoot.Game.Tests;

public sealed class SaveFileTests
{
    private static SaveGameController Saves => SaveGameController.Instance;

    [Theory]
    [InlineData("fresh")]
    [InlineData("mid-campaign")]
    [InlineData("old-layout")]
    [InlineData("shared-and-null")]
    [InlineData("extra-members")]
    [InlineData("fewer-members")]
    public void ReferenceFilesReadAsListedAndRoundTrip(string name)
    {
        var save = Read(Bytes(name));

        Assert.Equal(Listing(name), List(save));
        // Sends the save through the game's own writer as well, so a loss in writing shows even
        // when reading is right.
        Assert.Equal(Listing(name), List(Read(SaveGameWriter.Write(save))));
    }

    [Theory]
    [InlineData("fresh")]
    [InlineData("mid-campaign")]
    [InlineData("old-layout")]
    [InlineData("shared-and-null")]
    public void TheFormatsOwnSerialiserReadsWhatWeWriteAndWeReadWhatItWrites(string name)
    {
        // Reads from the inside out: fixture, game reader, game writer, reference reader,
        // reference writer. The assertion then has the game read the result, so both directions
        // are covered.
        var theirs = ReferenceSerialiser.Serialize(ReferenceSerialiser.Deserialize(SaveGameWriter.Write(Read(Bytes(name)))));

        Assert.Equal(Listing(name), List(Read(theirs)));
    }

    [Fact]
    public void NewProgressIsTheReferenceFreshFile() => Assert.Equal(Listing("fresh"), List(SaveGameData.CreateDefault()));

    [Fact]
    public void WhatWeWriteHasTheReferenceFilesTypesMembersAndCapacities()
    {
        // Describes a decoded save as text by walking its records. The _version member of a list
        // is skipped, as it counts changes to the list and so depends on how it was built. An int
        // array shows only its length, which for the array inside a list is the capacity; an
        // unused slot in an array of objects becomes empty text between commas.
        static string Shape(object? value) => value switch
        {
            ClassRecord record => record.TypeName.AssemblyQualifiedName
                + string.Concat(record.MemberNames.Where(name => name != "_version")
                    .Select(name => $"\n{name}={Shape(record.GetRawValue(name))}")),
            SZArrayRecord<SerializationRecord> array => $"{array.TypeName.FullName}{string.Join(',', array.GetArray().Select(Shape))}",
            SZArrayRecord<int> array => $"int[{array.Length}]",
            _ => $"{value}",
        };
        static string ShapeOf(byte[] bytes) => Shape(NrbfDecoder.Decode(new MemoryStream(bytes)));

        var reference = Bytes("mid-campaign");
        Assert.Equal(ShapeOf(reference), ShapeOf(SaveGameWriter.Write(Read(reference))));
    }

    [Fact]
    public void ADamagedMemberNameOrAnAbsurdNumberOfEntriesIsRefused()
    {
        var misnamed = Bytes("mid-campaign");
        // Changes the first score to xcore; the length stays the same, so the name is the one
        // thing wrong.
        misnamed[misnamed.AsSpan().IndexOf("score"u8)] = (byte)'x';
        var bloated = SaveGameData.CreateDefault();
        bloated.LevelPool.ForEach(entry => entry.CompletedWithCharacter.AddRange(new NpcStatusData.PlayerTypeE[1000]));

        Assert.Throws<InvalidDataException>(() => Read(misnamed));
        Assert.Throws<InvalidDataException>(() => Read(SaveGameWriter.Write(bloated)));
    }

    [GameTheory]
    [InlineData(SaveGameData.SaveVersionList.v1)]
    [InlineData(SaveGameData.SaveVersionList.def)]
    public void AnOldLayoutGainsTheBonusLevelsOnDisk(SaveGameData.SaveVersionList version)
    {
        TestGame.Create();
        var old = Read(Bytes("old-layout"));
        old.CurrentVersion = version;
        // The v1 case uses the fixture's own bytes; def has to be written anew with the changed
        // version.
        File.WriteAllBytes(SaveGameController.FilePath,
            version == SaveGameData.SaveVersionList.v1 ? Bytes("old-layout") : SaveGameWriter.Write(old));

        Saves.Load();

        var before = Listing("old-layout");
        Assert.Equal([before[0].Replace("v1", "v2"), .. before[1..15], .. Listing("fresh")[15..22], .. before[15..]], List(OnDisk()));
    }

    [GameFact]
    public void NoDamagedFileCrashesTheLoadOrIsLost()
    {
        var game = TestGame.Create();
        var good = Bytes("mid-campaign");
        var dice = new Random(1);
        byte[] Mutated()
        {
            var bytes = good.ToArray();
            // Makes one to three changes. About a third write a whole int, either within 63 of
            // int.MaxValue or from 0 down to -63, which are extreme values for a count or length;
            // the others set one byte. The position leaves room for four bytes.
            for (var changes = dice.Next(1, 4); changes > 0; changes--)
            {
                var at = dice.Next(bytes.Length - sizeof(int));
                if (dice.Next(3) == 0)
                    BitConverter.TryWriteBytes(bytes.AsSpan(at), dice.Next(2) == 0 ? int.MaxValue - dice.Next(64) : -dice.Next(64));
                else
                    bytes[at] = (byte)dice.Next(256);
            }

            return bytes;
        }

        var aside = SaveGameController.FilePath + ".unreadable.0";
        var refused = 0;
        // Lengths run 0, 3, 6 and so on, and stay at least 3 bytes short of the whole file.
        var truncated = Enumerable.Range(0, good.Length / 3).Select(i => good[..(i * 3)]);
        foreach (var damaged in truncated.Concat(Enumerable.Range(0, 3000).Select(_ => Mutated())))
        {
            File.WriteAllBytes(SaveGameController.FilePath, damaged);
            Saves.Load();
            if (File.Exists(aside))
            {
                // A refused file must survive byte for byte; deleting it frees the suffix 0 for
                // the next one.
                Assert.True(damaged.AsSpan().SequenceEqual(File.ReadAllBytes(aside)));
                File.Delete(aside);
                refused++;
            }

            if (File.Exists(SaveGameController.FilePath))
                Assert.Equal(List(Saves.GetSaveGameData()), List(OnDisk()));
        }

        // The lower limit is the number of truncated files; a changed byte may still leave a
        // readable save.
        Assert.InRange(refused, good.Length / 3, int.MaxValue);
        Assert.Equal(refused, game.LogLines.Count(line => line.StartsWith("Load save game exception")));
    }

    [GameFact]
    public void AnUnusableFileIsSetAsideAndTheProgressInUseIsKept()
    {
        TestGame.Create();
        // Well formed, but with build 11 instead of the 10 seen in the game's own saves, so it is
        // refused.
        var otherBuild = SaveGameWriter.Write(new SaveGameData { CurrentLevelNum = 9, CurrentAssembleVesion = 11 });
        File.WriteAllBytes(SaveGameController.FilePath, otherBuild);
        Saves.Load();
        Assert.Equal(Listing("fresh"), List(Saves.GetSaveGameData()));
        Assert.False(File.Exists(SaveGameController.FilePath));

        File.WriteAllBytes(SaveGameController.FilePath, Bytes("mid-campaign"));
        Saves.Load();
        // With a loaded save in memory, Load keeps that progress and writes it back to the place
        // the rubbish has left.
        File.WriteAllText(SaveGameController.FilePath, "rubbish");
        Saves.Load();

        Assert.Equal(Listing("mid-campaign"), List(OnDisk()));
        Assert.Equal(otherBuild, File.ReadAllBytes(SaveGameController.FilePath + ".unreadable.0"));
        Assert.Equal("rubbish", File.ReadAllText(SaveGameController.FilePath + ".unreadable.1"));
    }

    [GameFact]
    public void AFolderAPipeOrADeviceInPlaceOfTheSaveIsSetAsideAndThePlayerIsTold()
    {
        var game = TestGame.Create();
        // None of these can be read like a normal save: /dev/zero never ends, the large file is
        // one byte over the limit, and opening a pipe for reading waits until someone writes.
        var places = new Dictionary<string, Action>
        {
            ["folder"] = () => Directory.CreateDirectory(SaveGameController.FilePath),
            ["link to /dev/zero"] = () => File.CreateSymbolicLink(SaveGameController.FilePath, "/dev/zero"),
            ["large file"] = () => File.WriteAllBytes(SaveGameController.FilePath, new byte[SaveGameReader.MaxStreamBytes + 1]),
        };
        if (SystemTools.Find("mkfifo") is { } mkfifo)
            places["pipe"] = () => Process.Start(mkfifo, SaveGameController.FilePath).WaitForExit();

        foreach (var (round, (place, make)) in places.Index())
        {
            make();
            Saves.Load();
            // A notice is handed out once: the second call gives null. The suffix equals the
            // round, as each round sets one thing aside.
            Assert.Equal((SaveNotices.Unreadable, $"savedGames.gd.unreadable.{round}"), Saves.TakeNotice());
            Assert.Null(Saves.TakeNotice());
            Saves.Save();
            Assert.Equal(List(Saves.GetSaveGameData()), List(OnDisk()));
            File.Delete(SaveGameController.FilePath);
        }

        // The start tells the player, over whatever it opens with.
        File.WriteAllText(SaveGameController.FilePath, "rubbish");
        Playthrough.Launch();
        game.Run(5);
        Assert.True(Gui.ErrorWindow.IsShow);
        // The rounds above took the suffixes 0 to 3, the pipe included, so a place added there
        // moves this number.
        Assert.EndsWith("\nsavedGames.gd.unreadable.4", Gui.ErrorWindow.TextAt("Camera/MainScreen/Background/ErrorCodeLabel"));
        game.Type(Key.Return);
        game.RunUntil(() => AppLoaderMainMenu.PendingAction == AppLoaderMainMenu.AppLoaderAction.OpenGame, withinSeconds: 5);
    }

    [GameFact]
    public void AFailedWriteIsReportedOnceAndCostsNeitherTheOldFileNorTheProgressInUse()
    {
        var game = TestGame.Create();
        File.WriteAllBytes(SaveGameController.FilePath, Bytes("mid-campaign"));
        Saves.Load();

        // The folder taken away, and a file in its place: nothing can be written there until it is back.
        var folder = game.DataFolder;
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "");

        Saves.GetSaveGameData().NextLevel();
        var played = List(Saves.GetSaveGameData());
        Saves.Save();
        // With the folder gone there is nothing to read, and Load must not put a fresh start in
        // place of the progress in memory.
        Saves.Load();

        // The reason is said with the notice, as this game keeps no log that a player could read it in.
        var logged = Assert.Single(game.LogLines, line => line.StartsWith("Save game exception"));
        Assert.Equal((SaveNotices.NotSavedForThisReason, logged["Save game exception".Length..]), Saves.TakeNotice());
        Assert.Equal(played, List(Saves.GetSaveGameData()));
        File.Delete(folder);
        Directory.Move(folder + ".away", folder);
        Assert.Equal(Bytes("mid-campaign"), File.ReadAllBytes(SaveGameController.FilePath));

        // The unsaved progress wins over the older file, and Load itself writes it out.
        Saves.Load();
        Assert.Equal(played, List(OnDisk()));
    }

    [GameFact]
    public void ANewGameBacksTheOldOneUpWithoutOverwritingABackup()
    {
        var game = TestGame.Create();
        game.UseLevel(0, "OpenField");
        File.WriteAllBytes(SaveGameController.FilePath, Bytes("mid-campaign"));
        // Takes the backup names 0 to 99, so the old save has to go to 100.
        for (var number = 0; number < 100; number++)
            File.WriteAllText($"{SaveGameController.FilePath}.tmp.{number}", "older");
        Playthrough.Launch();
        game.Run(5);

        GameStartController.Instance.CheckSavegameAndStartNewGame();
        Assert.True(Gui.TitleScrn.RewriteSaveGamePopUp.IsShow);
        GameStartController.Instance.CreateSaveGameAndStartNewGame();

        Assert.Equal(Bytes("mid-campaign"), File.ReadAllBytes($"{SaveGameController.FilePath}.tmp.100"));
        // The first 22 lines start afresh, while the rest of the old listing is carried over.
        Assert.Equal([.. Listing("fresh")[..22], .. Listing("mid-campaign")[22..]], List(OnDisk()));
        Assert.Equal(AppLoaderMainMenu.AppLoaderAction.OpenGame, AppLoaderMainMenu.PendingAction);
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesOneWholeSave()
    {
        var folder = Directory.CreateTempSubdirectory("quillmoot-");
        var path = Path.Combine(folder.FullName, "savedGames.gd");
        File.WriteAllBytes(path, Bytes("mid-campaign"));
        var listing = Listing("mid-campaign");
        // The two saves that the writer may leave: level 7 or 8 in the first line and the rest of
        // the fixture's listing unchanged.
        string[][] saved = [.. new[] { 7, 8 }.Select(level => (string[])[$"played={level} current={level} version=v2 build=10", .. listing[1..]])];
        var dice = new Random(1);
        var writer = Path.Combine(AppContext.BaseDirectory, "Quillmoot.SaveWriter.dll");
        try
        {
            for (var round = 0; round < 25; round++)
            {
                using var process = Process.Start(new ProcessStartInfo("dotnet", [writer, folder.FullName, "7", "8"])
                {
                    RedirectStandardOutput = true,
                })!;
                try
                {
                    Assert.Equal("saving", process.StandardOutput.ReadLine());
                    // Waits 0 to 29 milliseconds after the writer has reported that it is saving,
                    // so the kills land at different moments.
                    Thread.Sleep(dice.Next(30));
                }
                finally
                {
                    process.Kill();
                    process.WaitForExit();
                }

                var left = List(Read(File.ReadAllBytes(path)));
                Assert.Contains(saved, save => save.SequenceEqual(left));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AnEntryKeepsItsBestResults()
    {
        var entry = SaveGameLevelData.NullSaveGameLevelData();
        // Time keeps the lowest positive value and score the highest: 300 raises only the score, 0
        // and -5 change neither, and 200 lowers only the time.
        foreach (var (given, time, score) in new[] { (250, 250, 250), (300, 250, 300), (0, 250, 300), (-5, 250, 300), (200, 200, 300) })
        {
            (entry.Time, entry.Score) = (given, given);
            Assert.Equal((time, score), (entry.Time, entry.Score));
        }
    }

    [GameFact]
    public void ACloudReadThatOverlapsACommitStaysARead()
    {
        var game = TestGame.Create();
        var slot = Path.Combine(Directory.CreateDirectory(Path.Combine(game.DataFolder, "services", "cloud")).FullName, "quill_moot_save");
        game.World.Overlays["Scenes/cutscene"] = "Scenes/MainMenu";
        Playthrough.Launch();
        game.Run(5);
        // An empty slot and three stray bytes are no save, so the player is not asked about them.
        foreach (var foreign in (byte[][])[[], [1, 2, 3]])
        {
            File.WriteAllBytes(slot, foreign);
            GPG_CloudSaveSystem.Instance.LoadFromCloud();
            game.Run(5);
            Assert.False(Gui.CloudSynchronizePopUp.IsShow);
        }

        File.WriteAllBytes(slot, Bytes("mid-campaign"));
        GPG_CloudSaveSystem.Instance.LoadFromCloud();
        // Follows the read before the game runs a step. The read must still deliver mid-campaign,
        // while the slot ends with the fresh progress that was in use.
        GPG_CloudSaveSystem.Instance.SaveToCloud();
        game.RunUntil(() => Gui.CloudSynchronizePopUp.IsShow);
        Saves.ApplyTempGameData();

        Assert.Equal(Listing("mid-campaign"), List(Saves.GetSaveGameData()));
        Assert.Equal(Listing("fresh"), List(Read(File.ReadAllBytes(slot))));
    }
}
