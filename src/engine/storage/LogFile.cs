using System.Text;

namespace Quillmoot.Engine.Storage;

/// <summary>A log on disk, bounded: when it is full it becomes the one older log, and a new one begins.</summary>
public sealed class LogFile(string file, int maxBytes = 1 << 20) : IDisposable
{
    private FileStream? _stream;
    private bool _failed;

    /// <summary>Whether every line so far is in the file: once a write fails, nothing more is tried.</summary>
    public bool IsWhole => !_failed;

    public void Write(LogLevel level, string message)
    {
        if (_failed)
            return;

        try
        {
            var line = Line(level, message);
            _stream ??= Open();
            if (_stream.Length + line.Length > maxBytes)
            {
                _stream.Dispose();
                var older = Path.ChangeExtension(file, ".old" + Path.GetExtension(file));
                var aside = ForeignFile.ClearForDraft(older, older + ".damaged", 1);
                File.Move(file, older, overwrite: true);
                _stream = Open();
                if (aside is not null)
                    _stream.Write(Line(LogLevel.Warning, $"A folder stood where the older log goes. It is kept as {aside}."));
            }

            _stream.Write(line, 0, Math.Min(line.Length, maxBytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so, and the game can do without a log.
            _failed = true;
        }
    }

    public void Dispose()
    {
        _failed = true;
        _stream?.Dispose();
    }

    /// <summary>One line for each message, whatever it holds: a value that the message quotes cannot begin a line of its own.</summary>
    private static byte[] Line(LogLevel level, string message) =>
        Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {LogText.OneLine(message)}\n");

    /// <summary>Only a log of ours is added to: anything else in its place, a link included, is set aside, and the new log says so first.</summary>
    private FileStream Open()
    {
        try
        {
            return ForeignFile.OpenForAppending(file, maxBytes);
        }
        catch (IOException e) when (ForeignFile.IsThere(file))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged{n}").First(name => !ForeignFile.IsThere(name));
            ForeignFile.MoveAside(file, aside);
            var stream = ForeignFile.OpenForAppending(file, maxBytes);
            stream.Write(Line(LogLevel.Warning, $"The log could not be added to: {e.Message} It is kept as {aside}."));
            return stream;
        }
    }
}
