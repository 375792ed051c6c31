using System.Text;

namespace Quillmoot.Game.Audience;

/// <summary>Values in "twitch.ini" in the data folder. Names ignore case, and a write keeps every other line.</summary>
public static class IniFile
{
    private const int MaxValueChars = 254;

    // Far more than its few values need.
    private const int MaxFileBytes = 64 << 10;

    public static string FilePath => Path.Combine(Application.DataFolder, "twitch.ini");

    /// <summary>Empty when the file, the section or the key is missing.</summary>
    public static string IniReadValue(string section, string key)
    {
        var lines = ReadLines();
        if (Find(lines, section, key).Entry is not (>= 0 and var entry))
            return "";

        var value = lines[entry].Split('=', 2)[1].Trim();
        if (value is ['"', .. var inner, '"'])
            value = inner;
        return value[..Math.Min(value.Length, MaxValueChars)];
    }

    /// <exception cref="ArgumentException">A text would not be read back as the same one entry.</exception>
    public static void IniWriteValue(string section, string key, string value)
    {
        var isPlainKey = !key.Contains('=') && key.Trim() is not ([] or ['[' or ';', ..]);
        if (!isPlainKey || section.Contains(']') || ChatConnection.BreaksLine(section + key + value))
            throw new ArgumentException("An ini entry must be one line, with a plain section and key.");

        var lines = ReadLines();
        var (heading, entry) = Find(lines, section, key);
        if (entry >= 0)
            lines[entry] = $"{key}={value}";
        else if (heading >= 0)
            lines.Insert(heading + 1, $"{key}={value}");
        else
            lines.AddRange($"[{section}]", $"{key}={value}");
        AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(string.Join(Environment.NewLine, lines.Append(""))));
    }

    /// <summary>Anything in the file's place that is not a file of ours is set aside, so that a write loses nothing.</summary>
    private static List<string> ReadLines()
    {
        if (!ForeignFile.IsThere(FilePath))
            return [];

        List<string> lines = [];
        try
        {
            using var reader = new StreamReader(new MemoryStream(ForeignFile.ReadAll(FilePath, MaxFileBytes)));
            while (reader.ReadLine() is { } line)
                lines.Add(line);
            return lines;
        }
        catch (IOException error)
        {
            Log.Warning($"The ini file cannot be read: {error.Message} It is kept as {AtomicFile.MoveAside(FilePath, FilePath + ".unreadable.")}.");
            return [];
        }
    }

    /// <summary>The lines of the section's heading and of the key in it; -1 for what is not there.</summary>
    private static (int Heading, int Entry) Find(List<string> lines, string section, string key)
    {
        var heading = lines.FindIndex(line => line.Trim() is ['[', .. var name, ']'] && IsSame(name, section));
        for (var i = heading + 1; heading >= 0 && i < lines.Count && !lines[i].TrimStart().StartsWith('['); i++)
        {
            if (lines[i].Split('=', 2) is [var name, _] && IsSame(name, key))
                return (heading, i);
        }

        return (heading, -1);
    }

    private static bool IsSame(string name, string other) => name.Trim().Equals(other.Trim(), StringComparison.OrdinalIgnoreCase);
}
