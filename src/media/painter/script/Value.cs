using System.Globalization;

namespace Quillmoot.Media.Painter;

/// <summary>What an expression gives: a number, a word such as a colour or a path, or a word with terms such as <c>down(a,b)</c>.</summary>
public readonly record struct Value(float Number, string? Word = null, IReadOnlyList<Value>? Terms = null)
{
    public bool IsNumber => Word is null;

    public static implicit operator Value(float number) => new(number);

    public static implicit operator Value(string word) => new(0, word);

    public static implicit operator Value(bool truth) => new(truth ? 1 : 0);

    public float AsNumber(SourceLocation at) => IsNumber ? Number : throw new ContentException(at, $"'{this}' is not a number");

    /// <summary>Rounded down, forgiving the error of a float.</summary>
    public int AsInt(SourceLocation at) => (int)MathF.Floor(AsNumber(at) + 0.001f);

    public override string ToString() =>
        Terms is not null ? $"{Word}({string.Join(',', Terms)})" : Word ?? Number.ToString("0.####", CultureInfo.InvariantCulture);
}
