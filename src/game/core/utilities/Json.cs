/*
 * Converts between JSON text and plain values. Deserialize hands the text to a new Parser, while
 * Serialize passes one StringBuilder down through Write, WriteAll and WriteString, with depth
 * rising by one per container. Both directions share the escape tables and MaxDepth, but beyond
 * that depth the reader returns null and the writer throws.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Quillmoot.Game.Core;

/// <summary>JSON text to and from plain values: dictionaries, lists, strings, longs, doubles, booleans and null.</summary>
public static partial class Json
{
    // Far beyond any real document, and far short of the end of the stack.
    private const int MaxDepth = 256;

    /// <summary>
    /// The two strings pair by index, n with the line feed for example, so they must keep the same
    /// length and order. The parser looks up one way and WriteString the other.
    /// </summary>
    private const string EscapeLetters = "\"\\bfnrt";
    private const string EscapedCharacters = "\"\\\b\f\n\r\t";

    /// <summary>Forgiving about commas. What is cut short, or nested too deeply, reads as null.</summary>
    public static object? Deserialize(string? text) => text is null ? null : new Parser(text).Parse();

    public static string Serialize(object? value) => Write(new StringBuilder(), value, depth: 0).ToString();

    /// <summary>
    /// The arms are tried in order, so the depth check stops a value that holds itself before it
    /// can recurse without end. Strings, and types with no arm of their own, go out as quoted text.
    /// </summary>
    private static StringBuilder Write(StringBuilder json, object? value, int depth) => value switch
    {
        _ when depth > MaxDepth => throw new ArgumentException("The value is nested too deeply, or holds itself.", nameof(value)),
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        IDictionary members => WriteAll(json, "{}", members.Keys,
            key => Write(WriteString(json, $"{key}").Append(':'), members[key], depth + 1)),
        IList items => WriteAll(json, "[]", items, item => Write(json, item, depth + 1)),
        sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal =>
            json.Append(Convert.ToString(value, CultureInfo.InvariantCulture)),
        _ => WriteString(json, $"{value}"),
    };

    private static StringBuilder WriteAll(StringBuilder json, string brackets, IEnumerable items, Action<object> write)
    {
        json.Append(brackets[0]);
        var separator = "";
        foreach (var item in items)
        {
            json.Append(separator);
            write(item);
            separator = ",";
        }

        return json.Append(brackets[1]);
    }

    private static StringBuilder WriteString(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            if (EscapedCharacters.IndexOf(character) is >= 0 and var escape)
                json.Append('\\').Append(EscapeLetters[escape]);
            else if (character is >= ' ' and <= '~')
                json.Append(character);
            else
                json.Append($"\\u{(int)character:x4}");
        }

        return json.Append('"');
    }
}
