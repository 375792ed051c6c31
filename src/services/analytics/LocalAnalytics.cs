using System.Text;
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
        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { name, parameters = table }) + "\n");
        try
        {
            OwnFolder.Make(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var file = Open();
            if (file.Length + line.Length > maxFileBytes)
            {
                file.Dispose();
                var older = path + ".old";
                if (ForeignFile.ClearForDraft(older, older + ".unreadable.") is { } aside)
                    warn($"A folder stood where {older} goes. It is kept as {aside}.");
                File.Move(path, older, overwrite: true);
                file = Open();
            }

            using (file)
                Append(file, line);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            if (!_hasWarned)
                warn($"Could not write {path}: {error.Message}");
            _hasWarned = true;
        }
    }

    /// <summary>A line that does not fit on the disk is taken back whole, so that the file stays a list of whole lines.</summary>
    private static void Append(FileStream file, byte[] line)
    {
        var end = file.Length;
        try
        {
            file.Write(line);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            try
            {
                file.SetLength(end);
            }
            catch (Exception again) when (AtomicFile.IsRefusal(again))
            {
                // The write's own failure is the one to report.
            }

            throw;
        }
    }

    /// <summary>
    /// The file of events so far. Anything else in its place is set aside: appending to a pipe would wait for ever, and to a
    /// link would write outside the folder.
    /// </summary>
    private FileStream Open()
    {
        try
        {
            return ForeignFile.OpenForAppending(path, maxFileBytes);
        }
        catch (IOException error) when (ForeignFile.IsThere(path))
        {
            warn($"Could not add to {path}: {error.Message} It is kept as {AtomicFile.MoveAside(path, path + ".unreadable.")}.");
            return ForeignFile.OpenForAppending(path, maxFileBytes);
        }
    }
}
