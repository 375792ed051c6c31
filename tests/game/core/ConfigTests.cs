/*
 * Checks downloads, the search for the settings address and the storing of records. The download
 * tests talk to a small web server on the loopback address, whose answers come from a function of
 * the requested path. Because those requests take real time, Await lets the game step on while it
 * waits for the condition. The storage test needs no server and works on a file in the game's data
 * folder.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmoot.Game.Tests;

public sealed class ConfigTests
{
    [GameFact]
    public void EachDownloadReachesItsOwnCaller()
    {
        var game = TestGame.Create();
        using var server = Serve(path => path == "/gone" ? null : path);
        var loader = new SceneObject("Loader").Add<XmlLoaderRequest>();
        var answers = new List<string>();

        // All four requests go through one loader before any step is run. The server echoes the
        // path, so each answer shows both which request it belongs to and which callback received
        // it.
        loader.Load($"{Address(server)}/one", text => answers.Add($"first {text}"), null);
        // A failure without an error handler must pass quietly: it adds no answer, which is why
        // three answers are awaited for four requests.
        loader.Load($"{Address(server)}/gone", answers.Add, onError: null);
        loader.Load($"{Address(server)}/two", text => answers.Add($"second {text}"), null);
        loader.Load("nowhere", answers.Add, () => answers.Add("failed"));
        Await(game, () => answers.Count == 3);

        Assert.Equal(["first /one", "second /two", "failed"], answers);
    }

    [GameFact]
    public void TheFirstAddressThatAnswersWithXmlBecomesTheSettingsPath()
    {
        var game = TestGame.Create();
        // An address containing 2.5.0 is answered successfully but without XML, so success alone
        // must not be enough to choose it. The good address is requested with a query, which the
        // resulting settings path no longer has.
        using var server = Serve(path => path.Contains("/xml/settings_v2.5.xml?q=") ? "<Settings/>" : path.Contains("2.5.0")
            ? "not xml" : null);
        Settings.Set("Config.SettingsServer", Address(server));
        Config.BundleVersion = "2.5";

        SettingsXmlSelector.SelectSettingsXml();
        Await(game, () => SettingsXmlSelector.CompleteSelectSettingsXml);

        Assert.Equal($"{Address(server)}/Zintarok_v2/xml/settings_v2.5.xml", Config.SettingsPath);

        ConfigDefines.Instance.Init();
        // Initialising the defines must leave the device id out of the log.
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Config.DeviceId, StringComparison.Ordinal));
    }

    [GameFact]
    public void RecordsComeBackFromTheirFileAndEntitiesAreRefused()
    {
        var game = TestGame.Create();
        var store = new Serializator<string[]>(Path.Combine(game.DataFolder, "names.xml"));
        // For a missing file Load returns null, while LoadFromFile throws.
        Assert.Null(store.Load());
        Assert.Throws<FileNotFoundException>(store.LoadFromFile);

        store.Save(["Ada", "Zoë"]);
        Assert.Equal(["Ada", "Zoë"], store.LoadFromFile() ?? []);
        // The root element is the one XmlSerializer uses for a string array, and the entity is
        // declared but not used, so it is the declaration itself that is refused.
        Assert.Throws<InvalidOperationException>(() => store.LoadFromTextAsset("""<!DOCTYPE a [<!ENTITY b "c">]><ArrayOfString/>"""));
    }

    // The download runs in real time, which the game's clock knows nothing of.
    private static void Await(TestGame game, Func<bool> condition) =>
        game.RunUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 10), withinSeconds: 100);

    private static string Address(TcpListener server) => $"http://{server.LocalEndpoint}";

    /// <summary>A web server on this machine; a path without an answer is not found.</summary>
    private static TcpListener Serve(Func<string, string?> answer)
    {
        // Port 0 lets the system pick a free port, which Address then reads from the listener.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(async () =>
        {
            // Connections are served one after another until disposing the listener makes the
            // pending accept throw, which ends this unobserved task.
            while (true)
            {
                using var client = await server.AcceptTcpClientAsync();
                using var request = new StreamReader(client.GetStream());
                // The request line reads like "GET /one HTTP/1.1", so its second word is the path
                // with any query.
                var body = answer((await request.ReadLineAsync())!.Split(' ')[1]);
                // The length is counted in characters, which equals the bytes sent as long as the
                // body is ASCII.
                var head = $"HTTP/1.1 {(body is null ? 404 : 200)} -\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}";
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{head}\r\n\r\n{body}"));
            }
        });
        return server;
    }
}
