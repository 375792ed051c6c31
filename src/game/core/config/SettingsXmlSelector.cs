/*
 * Queues versioned addresses built from Config and tries them in turn through an XmlLoaderRequest.
 * LoadNext calls itself again when a download fails or its text does not parse, until one succeeds
 * or the queue is empty. Success stores the address and raises CompleteSelectSettingsXml together;
 * if no candidate works, the flag stays down.
 */
namespace Quillmoot.Game.Core;

/// <summary>Finds the remote settings file for this version: the first of its possible addresses that answers with XML.</summary>
public static class SettingsXmlSelector
{
    public static bool CompleteSelectSettingsXml { get; private set; }

    public static void SelectSettingsXml()
    {
        CompleteSelectSettingsXml = false;
        StartLoad(GOManager.CreateHost("XmlReader").Add<XmlLoaderRequest>());
    }

    public static void StartLoad(XmlLoaderRequest loader)
    {
        // A missing or non-numeric part counts as 0, so "1.4" gives 1, 4 and 0.
        var parts = Config.BundleVersion.Split('.');
        int Part(int index) => int.TryParse(parts.ElementAtOrDefault(index), out var number) ? number : 0;

        var candidates = Config.SettingsPathAllowed.Prepend(Config.RemoteSettingsPath)
            .Where(path => path.Length > 0)
            .SelectMany(path => GetPaths(path, Part(0), Part(1), Part(2)));
        LoadNext(loader, new Queue<string>(candidates));
    }

    public static string[] GetPaths(string path, int major, int minor, int build)
    {
        // "a.xml" with 1, 4, 2 gives "a_v1.4.2.xml" and then "a_v1.4.xml", so the exact build is
        // tried first.
        var stem = $"{path.Replace(".xml", "")}_v{major}.{minor}";
        return [$"{stem}.{build}.xml", $"{stem}.xml"];
    }

    private static void LoadNext(XmlLoaderRequest loader, Queue<string> candidates)
    {
        if (!candidates.TryDequeue(out var path))
            return;

        // The random query gets past caches.
        loader.Load($"{path}?q={Rng.Value}", OnSuccess, () => LoadNext(loader, candidates));

        void OnSuccess(string text)
        {
            if (SafeXml.Parse(text, out _) is null)
                LoadNext(loader, candidates);
            else
                (Config.SettingsPath, CompleteSelectSettingsXml) = (path, true);
        }
    }
}
