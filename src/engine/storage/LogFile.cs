using System.Text;

namespace Quillmoot.Engine.Storage;

/// <summary>A log on disk, bounded: when it is full it becomes the one older log, and a new one begins.</summary>
public sealed class LogFile(string file, int maxBytes = 1 << 20) : IDisposable
{
    private FileStream? _stream;
    private bool _failed;

    public void Write(LogLevel level, string message)
    {
        if (_failed)
            return;

        try
        {
            var line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}\n");
            _stream ??= Open();
            if (_stream.Length + line.Length > maxBytes)
            {
                _stream.Dispose();
                File.Move(file, Path.ChangeExtension(file, ".old" + Path.GetExtension(file)), overwrite: true);
                _stream = Open();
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

    private FileStream Open() => new(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
