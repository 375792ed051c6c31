using System.Globalization;
using System.Text.Json;

namespace Quillmoot.Engine.Storage;

/// <summary>A JSON object of integers, floats (written with a point) and texts.</summary>
internal sealed class SettingsFile
{
    // A thousand times what the game writes, and small enough to read at every start.
    private const int MaxFileBytes = 1 << 20;

    private readonly string _file;
    private readonly Dictionary<string, object> _values = [];
    private bool _complained;

    public SettingsFile(string file)
    {
        _file = file;
        try
        {
            if (ForeignFile.IsThere(file))
                Read();
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            SetAside(e.Message);
        }
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;

            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            Guard(Write);
        }
    }

    /// <summary>A value of no type that is stored is left out, and its setting reads as the default.</summary>
    private void Read()
    {
        using var document = JsonDocument.Parse(ForeignFile.WithoutByteOrderMark(ForeignFile.ReadAll(_file, MaxFileBytes)));
        var unusable = new List<string>();
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            object? value = setting.Value switch
            {
                { ValueKind: JsonValueKind.String } text => text.GetString()!,
                { ValueKind: not JsonValueKind.Number } => null,
                var number when number.TryGetInt32(out var whole) => whole,
                var number when number.TryGetSingle(out var real) && float.IsFinite(real) => real,
                _ => null,
            };
            if (value is null)
                unusable.Add(setting.Name);
            else
                _values[setting.Name] = value;
        }

        if (unusable.Count > 0)
            Log.Warning($"Settings that are neither a number nor a text take their defaults: {string.Join(", ", unusable)}");
    }

    /// <summary>
    /// Writes what can be read back: laid out for reading while that fits the bound, then without spaces; should even that
    /// not fit, the longest settings, which none of the game's own comes near, are let go of until it does.
    /// </summary>
    private void Write()
    {
        var content = Document(indented: true);
        if (content.Length > MaxFileBytes)
            content = Document(indented: false);
        if (content.Length > MaxFileBytes)
        {
            var dropped = new List<string>();
            foreach (var key in _values.Keys.OrderByDescending(key => key.Length + ((_values[key] as string)?.Length ?? 0)).ToList())
            {
                _values.Remove(key);
                dropped.Add(key);
                content = Document(indented: false);
                if (content.Length <= MaxFileBytes)
                    break;
            }

            Log.Warning($"The settings would be too large to read back, so these take their defaults: {string.Join(", ", dropped)}");
        }

        var draft = _file + ".tmp";

        // Whatever was left in the draft's place goes first: a pipe there would hold the write for ever, a folder every write.
        if (ForeignFile.ClearForDraft(draft, draft + ".damaged", 1) is { } aside)
            Log.Warning($"A folder stood where the settings are written. It is kept as {aside}.");
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, _file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ForeignFile.RemoveDraft(draft);
            throw;
        }
    }

    private byte[] Document(bool indented)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values.OrderBy(setting => setting.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is string text)
                    json.WriteStringValue(text);
                else
                    json.WriteRawValue(NumberText(value));
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static string NumberText(object number)
    {
        var text = Convert.ToString(number, CultureInfo.InvariantCulture)!;
        return number is float && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text;
    }

    private void SetAside(string problem) => Guard(() =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{_file}.damaged{n}").First(name => !ForeignFile.IsThere(name));
        ForeignFile.MoveAside(_file, aside);
        Log.Warning($"The settings could not be read ({problem}). They are kept as {aside}, and the defaults are used.");
    });

    private void Guard(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_complained)
                Log.Warning($"Settings cannot be stored, and last only until the game is closed: {e.Message}");
            _complained = true;
        }
    }
}
