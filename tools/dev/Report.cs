/*
 * Prints a command's result as a single line of compact JSON.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoot.Dev;

/// <summary>The line of JSON that ends every command.</summary>
public static class Report
{
    /// <summary>
    /// Web defaults give camelCase names, and the relaxed encoder leaves apostrophes and accented
    /// letters unescaped.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Print(object report) => Console.WriteLine(JsonSerializer.Serialize(report, Options));
}
