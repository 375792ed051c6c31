/*
 * Checks the account, cloud, analytics, credential and file-writing code against a temporary
 * folder that is made for one test and deleted after it. Answers from the services wait in the
 * callback queue until RunPending or RunAll is called, so a test makes its requests, runs the
 * queue and only then asserts. A restart is played by building a second service over the same
 * folder. Warnings are gathered in a list, so that a test can count them and read what they say.
 */
namespace Quillmoot.Services.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmoot-").FullName;
    private readonly ServiceCallbacks _callbacks = new();
    private readonly List<string> _warnings = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void SignInAndProgressSurviveARestart()
    {
        var first = GameServices();
        // Progress reported before the sign-in is dropped, which is why "lost" is missing from the
        // list below; the sign-in itself only counts once the queue has run.
        first.ReportProgress("lost", 100);
        first.SignIn(Assert.True);
        Assert.False(first.IsSignedIn);
        _callbacks.RunPending();
        first.ReportProgress("best", 60);
        // A lower figure does not undo a higher one: 60 stays.
        first.ReportProgress("best", 20);
        first.IncrementAchievement("thirds", 1);

        // Has nothing but the folder to go by. One step from the first run and two from this one
        // make 3 of 3, so "thirds" stands at 100.
        var second = GameServices();
        second.IncrementAchievement("thirds", 1);
        second.IncrementAchievement("thirds", 1);

        Assert.True(second.IsSignedIn);
        Assert.Equal([new("best", 60), new("thirds", 100)], Achievements(second));
        second.SignOut();
        Assert.False(GameServices().IsSignedIn);
    }

    /// <summary>As some editors save it.</summary>
    [Fact]
    public void AnAccountThatBeginsWithAByteOrderMarkIsRead()
    {
        File.WriteAllText(Path.Combine(_folder, "game-services.json"), "\uFEFF{ \"SignedIn\": true }");

        Assert.True(GameServices().IsSignedIn);
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("{ \"SignedIn\": tru")]
    [InlineData("{ \"Percent\": null }")]
    public void AnUnreadableAccountIsSetAside(string content)
    {
        File.WriteAllText(Path.Combine(_folder, "game-services.json"), content);

        // The bad file is moved aside unchanged under a numbered name, and the player starts
        // afresh with no achievements and one warning.
        Assert.Empty(Achievements(SignedIn()));
        Assert.Equal(content, File.ReadAllText(Path.Combine(_folder, "game-services.json.unreadable.0")));
        Assert.Single(_warnings);
    }

    [Fact]
    public void TheCloudKeepsSlotsForASignedInPlayerAndInsideItsFolder()
    {
        var account = SignedIn();
        // A new store for each call, so that the read finds the slot on disk and not in a field
        // left by the commit.
        LocalSavedGames Cloud() => new(Path.Combine(_folder, "cloud"), account, _callbacks, _warnings.Add);
        List<SavedGameStatus> statuses = [];
        byte[] read = [];

        Cloud().Commit(new("slot"), [1, 2, 3], (status, _) => statuses.Add(status));
        Cloud().Commit(new("../escaped"), [4], (status, _) => statuses.Add(status));
        Cloud().Read(new("slot"), (_, content) => read = content);
        _callbacks.RunAll();
        account.SignOut();
        Cloud().Open("slot", (status, _) => statuses.Add(status));
        _callbacks.RunAll();

        Assert.Equal([SavedGameStatus.Success, SavedGameStatus.BadInputError, SavedGameStatus.AuthenticationError], statuses);
        Assert.Equal([1, 2, 3], read);
    }

    [Fact]
    public void AnalyticsKeepOnlyTheNewestEvents()
    {
        var path = Path.Combine(_folder, "events.jsonl");
        var analytics = new LocalAnalytics(path, _warnings.Add, maxFileBytes: 500);
        for (var i = 0; i < 200; i++)
            analytics.Send("step", ("z", i), ("a", "text"));

        Assert.Equal("""{"name":"step","parameters":{"z":199,"a":"text"}}""", File.ReadLines(path).Last());
        // Lines of about 50 bytes sent 200 times come to nearly 10,000 bytes; the files in the
        // folder together may hold at most 1000, twice the cap given for one file.
        Assert.InRange(new DirectoryInfo(_folder).GetFiles().Sum(file => file.Length), 1, 1000);
    }

    // A folder that cannot be made shuts the store out on every platform, so this never writes to a developer's own keyring.
    [Fact]
    public void WithNoCredentialStoreASecretStaysInMemoryAndOutOfTheLog()
    {
        var blocker = Path.Combine(_folder, "file");
        File.WriteAllText(blocker, "");
        var store = new SystemCredentialStore(Path.Combine(blocker, "below"), "QuillmootTests", _warnings.Add);

        store.Write("token", "hunter2");

        Assert.Equal("hunter2", store.Read("token"));
        Assert.Contains("in memory only", Assert.Single(_warnings));
        Assert.DoesNotContain("hunter2", _warnings[0]);
    }

    // What a reader can see at any instant is what a process killed at that instant would leave.
    [Fact]
    public async Task AFileThatIsBeingReplacedIsAlwaysWhollyOldOrWhollyNew()
    {
        var path = Path.Combine(_folder, "save");
        // The two differ in both bytes and length, so a cut or mixed file equals neither.
        byte[][] versions = [[.. Enumerable.Repeat((byte)1, 50_000)], [.. Enumerable.Repeat((byte)2, 70_000)]];
        AtomicFile.Write(path, versions[0]);
        var writer = Task.Run(() =>
        {
            for (var i = 0; i < 500; i++)
                AtomicFile.Write(path, versions[i % 2], flush: false);
        });

        // A failed write also completes the task, so the loop ends and the await below throws its
        // exception.
        while (!writer.IsCompleted && !OperatingSystem.IsWindows())
        {
            var seen = File.ReadAllBytes(path);
            Assert.Contains(versions, version => version.AsSpan().SequenceEqual(seen));
        }

        await writer;
    }

    [Fact]
    public async Task WhatWasLeftWhereAFileIsDraftedNeitherHoldsTheWriteNorIsWrittenThrough()
    {
        var (path, elsewhere) = (Path.Combine(_folder, "state"), Path.Combine(_folder, "elsewhere"));
        File.WriteAllText(elsewhere, "mine");
        // Both are planted under the draft's name, so the second can only be made once the write
        // has cleared away the first.
        var places = new Dictionary<string, Action> { ["link"] = () => File.CreateSymbolicLink(path + AtomicFile.TemporarySuffix, elsewhere) };
        if (SystemTools.Find("mkfifo") is { } mkfifo)
            places["pipe"] = () => System.Diagnostics.Process.Start(mkfifo, path + AtomicFile.TemporarySuffix).WaitForExit();

        foreach (var (place, make) in places)
        {
            make();
            var write = Task.Run(() => AtomicFile.Write(path, [1, 2]));
            // Opening a pipe to write waits for a reader, and none comes here, so the delay turns
            // a hang into a failure.
            Assert.True(await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(10))) == write, $"a {place} held the write");
            await write;
            Assert.Equal([1, 2], File.ReadAllBytes(path));
            Assert.Equal("mine", File.ReadAllText(elsewhere));
        }
    }

    private LocalGameServices GameServices()
    {
        var services = new LocalGameServices(_folder, _callbacks, _warnings.Add, _ => { });
        services.Register([new("thirds", "Three steps", 3)]);
        return services;
    }

    private LocalGameServices SignedIn()
    {
        var services = GameServices();
        services.SignIn(_ => { });
        // The sign-in takes effect when the queue runs, so an account returned without this would
        // still be signed out.
        _callbacks.RunAll();
        return services;
    }

    private List<AchievementProgress> Achievements(ISocialService service)
    {
        List<AchievementProgress> known = [];
        service.LoadAchievements(known.AddRange);
        _callbacks.RunAll();
        return known;
    }
}
