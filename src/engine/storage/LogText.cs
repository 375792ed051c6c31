using System.Buffers;
using System.Text;

namespace Quillmoot.Engine.Storage;

/// <summary>What a log line may hold.</summary>
public static class LogText
{
    private static readonly SearchValues<char> Unprintable = SearchValues.Create(
        [.. Enumerable.Range(0, char.MaxValue + 1).Select(c => (char)c).Where(IsUnprintable)]);

    /// <summary>
    /// The message with every control character written out as an escape, so that it stays one line: a value that it quotes
    /// cannot begin a line of its own.
    /// </summary>
    public static string OneLine(string message)
    {
        if (!message.AsSpan().ContainsAny(Unprintable))
            return message;

        var text = new StringBuilder(message.Length + 16);
        foreach (var c in message)
        {
            _ = c switch
            {
                '\n' => text.Append(@"\n"),
                '\r' => text.Append(@"\r"),
                '\t' => text.Append(@"\t"),
                _ when IsUnprintable(c) => text.Append(@"\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture)),
                _ => text.Append(c),
            };
        }

        return text.ToString();
    }

    private static bool IsUnprintable(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';
}
