using System.Text.Json;
using Quillmoot.Engine.Storage;

namespace Quillmoot.Services;

/// <summary>A service's state, kept as one JSON file. A file that cannot be read, or anything else in its place, is set aside, never overwritten.</summary>
internal sealed class JsonFile<T>
    where T : class, new()
{
    // A thousand times what a service writes, and small enough to read at every start.
    private const int MaxFileBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    private readonly string _path;
    private readonly Action<string> _warn;
    private bool _isUnreadable;
    private bool _hasWarned;

    public JsonFile(string path, Action<string> warn)
    {
        (_path, _warn) = (path, warn);
        Value = Read() ?? new T();
        if (_isUnreadable)
        {
            try
            {
                SetAside();
            }
            catch (Exception error) when (AtomicFile.IsRefusal(error))
            {
                // The first save tries again, and says so if it fails too.
            }
        }
    }

    public T Value { get; }

    public bool Save()
    {
        try
        {
            SetAside();

            // Counters are saved on every kill, so this does not wait for the disk.
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(Value, Format), flush: false);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            if (!_hasWarned)
                _warn($"Could not write {_path}: {error.Message}");
            _hasWarned = true;
            return false;
        }
    }

    private void SetAside()
    {
        if (_isUnreadable && ForeignFile.IsThere(_path))
            AtomicFile.MoveAside(_path, _path + ".unreadable.");
        _isUnreadable = false;
    }

    private T? Read()
    {
        try
        {
            return ForeignFile.IsThere(_path) ? JsonSerializer.Deserialize<T>(ForeignFile.WithoutByteOrderMark(ForeignFile.ReadAll(_path, MaxFileBytes)).Span, Format) : null;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsRefusal(error))
        {
            _warn($"Could not read {_path}: {error.Message}");
            _isUnreadable = true;
            return null;
        }
    }
}
