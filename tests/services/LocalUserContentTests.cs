/*
 * Drives the local workshop through its files in a temporary folder: one items folder that the
 * users share, and a library folder for each user. The helper that makes a user builds a new
 * instance at each call, so votes, subscriptions and installed copies have to come back from disk.
 * Requests are answered when the callback queue runs; Ask and List run it and hand back the
 * answer, and Publish chains a creation and a first submission. Several tests damage or swap files
 * under items/601, the id that the first creation in an empty folder gets.
 */
namespace Quillmoot.Services.Tests;

public sealed class LocalUserContentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmoot-").FullName;
    private readonly ServiceCallbacks _callbacks = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void SubscriptionsVotesAndUpdatesAreSharedAndSurviveARestart()
    {
        var id = Publish("first");
        Assert.Equal(601UL, id);
        Assert.Equal(UserContentResult.Ok, Ask(done => User(2).Subscribe(id, done)));
        // User 2 votes down and then up; the later vote replaces the earlier, so the score below
        // is 1 + 1 = 2.
        foreach (var (user, up) in new[] { (1UL, true), (2UL, false), (2UL, true) })
            Ask(done => User(user).Vote(id, up, done));
        Assert.Equal(UserContentResult.AccessDenied, Ask(done => User(2).Submit(id, Update("stolen"), done)));
        // In turn: no preview path, a blank content folder, and a path with a NUL character.
        foreach (var (preview, content) in new[] { ("", At("draft")), (At("draft/preview.png"), " "), ("a\0b", At("draft")) })
        {
            Assert.Equal(UserContentResult.InvalidParam,
                Ask(done => User(1).Submit(id, Update("x") with { PreviewFile = preview, ContentFolder = content }, done)));
        }

        // Written by an editor that marks its files as UTF-8.
        File.WriteAllBytes(At("items/601/item.json"), [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(At("items/601/item.json"))]);
        Ask(done => User(1).Submit(id, Update("second"), done));

        var item = Assert.Single(List(2));
        // The new revision is out, but the subscriber's copy stays at "first" until Download is
        // called.
        Assert.Equal((2, 1, true, "first"), (item.Score, item.UserVote, item.State.HasFlag(UserContentState.NeedsUpdate), Level(item)));
        User(2).Download(id);
        _callbacks.RunAll();
        Assert.Equal((UserContentState.Subscribed | UserContentState.Installed, "second"), (List(2)[0].State, Level(item)));

        Ask(done => User(2).Unsubscribe(id, done));
        Assert.Equal((UserContentState.None, false), (List(2)[0].State, Directory.Exists(item.InstallPath)));

        static string Level(UserContentDetails item) => File.ReadAllText(Path.Combine(item.InstallPath, "level"));
    }

    [Fact]
    public void DamagedAndHostileItemsLeadNowhereAndSpoilNoOther()
    {
        // The text also becomes the title, so a title used as a path would lead out of the folder.
        var id = Publish("../../escape");
        // The first four entries put this good record under folder names that must not count,
        // among them a leading zero and 4294967297, which is 2^32 + 1; the rest put bad records
        // under plain numbers. Entry 703 is still valid JSON, and only its extra 1 MiB of spaces
        // rules it out.
        var record = File.ReadAllText(At("items/601/item.json"));
        (string Folder, string Record)[] unlisted =
        [
            ("5", record), ("0601", record), ("4294967297", record), ("name", record),
            ("700", "{"), ("701", "null"), ("702", """{ "Revision": 1, "Title": null }"""), ("703", record + new string(' ', 1 << 20)),
            ("705", """{ "Revision": 1, "Title": "\ud800" }"""), ("706", """{ "Revision": 1, "Votes": { "x": true } }"""),
            ("707", new string('[', 10_000)),
        ];
        foreach (var (name, text) in unlisted)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(At($"items/{name}")).FullName, "item.json"), text);
        Directory.CreateSymbolicLink(At("items/704"), At("items/601"));
        if (SystemTools.Find("mkfifo") is { } mkfifo)
            System.Diagnostics.Process.Start(mkfifo, Directory.CreateDirectory(At("items/708")).FullName + "/item.json").WaitForExit();

        File.WriteAllText(At("private"), "secret");
        File.Delete(At("items/601/preview.png"));
        // One link each for the preview, the content that a download copies, and a .tmp name
        // beside the record, which the vote below rewrites.
        foreach (var name in (string[])["preview.png", "content/leak", "item.json.tmp"])
            File.CreateSymbolicLink(At($"items/601/{name}"), At("private"));

        var reader = User(2);
        List<UserContentResult> downloads = [];
        reader.Downloaded += (_, result) => downloads.Add(result);
        Ask(done => reader.Subscribe(id, done));
        Assert.Equal(UserContentResult.Ok, Ask(done => reader.Vote(id, true, done)));

        var item = Assert.Single(List(2));
        // The link in the content makes the download fail, and the item then counts as neither
        // subscribed nor installed.
        Assert.Equal((id, "", UserContentState.None), (item.Id, item.PreviewPath, item.State));
        Assert.Equal([UserContentResult.AccessDenied], downloads);
        Assert.Empty(Directory.GetDirectories(At("library2")));
        Assert.Equal("secret", File.ReadAllText(At("private")));
    }

    [Fact]
    public void ASubscriptionOutlastsAFloodOfNewItemsAndAnUnfinishedDownload()
    {
        var id = Publish("mine");
        User(2).Subscribe(id, _ => { });
        _callbacks.RunAll();
        // Taking away the copy and writing 0 for the item leaves a subscription without its
        // content.
        Directory.Delete(At("library2/601"), recursive: true);
        File.WriteAllText(At("library2/subscriptions.json"), """{ "601": 0 }""");
        foreach (var flood in Enumerable.Range(700, 250))
            File.Copy(At("items/601/item.json"), Path.Combine(Directory.CreateDirectory(At($"items/{flood}")).FullName, "item.json"));

        var listed = List(2);
        // 250 items join the first, yet the list stops at 200 of them and adds the subscribed one
        // at the end: 200 + 1 = 201.
        Assert.Equal((201, id), (listed.Count, listed[^1].Id));
        // Listing alone has brought the content back; nothing here asked for a download.
        Assert.Equal("mine", File.ReadAllText(At("library2/601/level")));
    }

    [Fact]
    public void AnItemAtTheLastRevisionRefusesAnUpdateAndStaysListed()
    {
        var id = Publish("last");
        var record = At("items/601/item.json");
        // A first submission leaves revision 1, so this text is there to replace. One more than
        // int.MaxValue would overflow, and the submission has to be refused with the title, record
        // and content untouched.
        File.WriteAllText(record, File.ReadAllText(record).Replace("\"Revision\": 1", $"\"Revision\": {int.MaxValue}"));

        Assert.Equal(UserContentResult.LimitExceeded, Ask(done => User(1).Submit(id, Update("one more"), done)));

        Assert.Equal((id, "last"), (Assert.Single(List(2)).Id, Assert.Single(List(2)).Title));
        Assert.Contains($"\"Revision\": {int.MaxValue}", File.ReadAllText(record));
        Assert.Equal("last", File.ReadAllText(At("items/601/content/level")));
    }

    /// <summary>
    /// An item's record swapped, over and over, for a pipe or for gigabytes while the workshop is listed: what was opened is
    /// what is measured and read, so a list never waits at the pipe nor reads past the bound.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("large file")]
    public void ARecordSwappedWhileItIsReadIsNeverWaitedOnNorReadPastItsBound(string swappedIn)
    {
        Publish("first");
        var record = At("items/601/item.json");
        var other = record + ".swap";
        if (swappedIn == "pipe")
        {
            System.Diagnostics.Process.Start(SystemTools.Find("mkfifo") ?? "mkfifo", other).WaitForExit();
        }
        else
        {
            using var large = File.Create(other);
            // 64 MiB, four times what one listing may allocate below, so reading it whole would
            // break the bound.
            large.SetLength(64L << 20);
        }

        using var swapping = new CancellationTokenSource();
        var swapper = new Thread(() =>
        {
            while (!swapping.IsCancellationRequested && SystemTools.SwapNames(record, other))
                Thread.SpinWait(100);
        })
        { IsBackground = true };
        var mostRead = 0L;
        var lister = new Thread(() =>
        {
            for (var round = 0; round < 200; round++)
            {
                // Counts this thread's allocations only, so the swapper adds nothing; it works
                // because List runs the queue on the calling thread.
                var before = GC.GetAllocatedBytesForCurrentThread();
                _ = List(2);
                mostRead = Math.Max(mostRead, GC.GetAllocatedBytesForCurrentThread() - before);
            }
        })
        { IsBackground = true };
        swapper.Start();
        lister.Start();
        var finished = lister.Join(TimeSpan.FromSeconds(60));
        swapping.Cancel();
        // The swapping has to stop first, or the names could change places while the pipe is being
        // looked for.
        swapper.Join();
        if (!finished)
        {
            // Opened from the other side, the pipe lets the list go.
            foreach (var either in (string[])[record, other])
            {
                try
                {
                    using var bothEnds = new FileStream(either, FileMode.Open, FileAccess.ReadWrite);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Not the pipe.
                }
            }
        }

        Assert.True(finished, "a pipe swapped in held the list");
        Assert.InRange(mostRead, 0, 16 << 20);
    }

    private string At(string path) => Path.Combine(_folder, path);

    private LocalUserContent User(ulong id) => new(At("items"), At($"library{id}"), _callbacks, _ => { }) { UserId = id };

    /// <summary>
    /// The draft folder is reused and overwritten, so an update has to be submitted before the next
    /// one is made.
    /// </summary>
    private UserContentUpdate Update(string text)
    {
        Directory.CreateDirectory(At("draft"));
        File.WriteAllText(At("draft/level"), text);
        File.WriteAllText(At("draft/preview.png"), "picture");
        return new UserContentUpdate(text, "", At("draft"), At("draft/preview.png"));
    }

    private ulong Publish(string text)
    {
        ulong id = 0;
        User(1).Create((_, created, _) => id = created);
        _callbacks.RunAll();
        Assert.Equal(UserContentResult.Ok, Ask(done => User(1).Submit(id, Update(text), done)));
        return id;
    }

    private UserContentResult? Ask(Action<Action<UserContentResult>> request)
    {
        // Stays null if the request never answers, which no expected result equals.
        UserContentResult? answer = null;
        request(result => answer = result);
        _callbacks.RunAll();
        return answer;
    }

    private IReadOnlyList<UserContentDetails> List(ulong user)
    {
        IReadOnlyList<UserContentDetails> items = [];
        User(user).Query((_, listed) => items = listed);
        _callbacks.RunAll();
        return items;
    }
}
