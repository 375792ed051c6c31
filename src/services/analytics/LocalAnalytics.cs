using System.Text.Json;
using Quillmoot.Engine.Storage;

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
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (Existing() is { } file && file.Length + line.Length > maxFileBytes)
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

    /// <summary>The file of events so far. Anything else in its place is set aside, as appending to a pipe would wait for ever.</summary>
    private FileInfo? Existing()
    {
        try
        {
            return ForeignFile.Inspect(path, maxFileBytes);
        }
        catch (IOException error) when (ForeignFile.IsThere(path))
        {
            warn($"Could not add to {path}: {error.Message} It is kept as {AtomicFile.MoveAside(path, path + ".unreadable.")}.");
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
