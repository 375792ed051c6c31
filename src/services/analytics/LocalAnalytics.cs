using System.Text.Json;

namespace Quillmoot.Services;

/// <summary>Appends events to a file, one JSON line each. Nothing leaves the machine, and only the newest two files' worth is kept.</summary>
public sealed class LocalAnalytics(string path, Action<string> warn, int maxFileBytes = 256 << 10) : IAnalytics
{
    private bool _hasWarned;

    public void Send(string name, params (string Key, object Value)[] parameters)
    {
        var table = new OrderedDictionary<string, object>(parameters.Select(item => KeyValuePair.Create(item.Key, item.Value)));
        var line = JsonSerializer.Serialize(new { name, parameters = table }) + "\n";
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > maxFileBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            if (!_hasWarned)
                warn($"Could not write {path}: {error.Message}");
            _hasWarned = true;
        }
    }
}
