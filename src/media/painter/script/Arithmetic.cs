/*
 * Works out single operators and function calls for compiled expressions, which reach Operate and
 * Call on each evaluation. Both look a sign or name up in a table over floats, after dealing with
 * the cases that take or give words. Table results pass through Finite, so a script never carries
 * on with infinity or NaN from them. Random functions draw from the scope's Dice, so their results
 * depend on the order of evaluation.
 */
namespace Quillmoot.Media.Painter;

/// <summary>The operators and functions of expressions.</summary>
internal static class Arithmetic
{
    /// <summary>
    /// Flooring makes a remainder take the divisor's sign: -1 % 3 is -1 - 3 * -1 = 2.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float, Value>> Operators = new()
    {
        ["+"] = (a, b) => a + b,
        ["-"] = (a, b) => a - b,
        ["*"] = (a, b) => a * b,
        ["/"] = (a, b) => a / b,
        ["//"] = (a, b) => MathF.Floor(a / b),
        ["%"] = (a, b) => a - b * MathF.Floor(a / b),
        ["<"] = (a, b) => a < b,
        [">"] = (a, b) => a > b,
        ["<="] = (a, b) => a <= b,
        [">="] = (a, b) => a >= b,
        ["&&"] = (a, b) => a != 0 && b != 0,
        ["||"] = (a, b) => a != 0 || b != 0,
    };

    /// <summary>
    /// Call checks Count before Apply indexes the array. Angles are degrees: sin(90) is SinPi(0.5)
    /// = 1. Halves round up, so round(-2.5) is -2.
    /// </summary>
    private static readonly Dictionary<string, (int Count, Func<float[], Random, float> Apply)> Functions = new()
    {
        ["sin"] = (1, (v, _) => float.SinPi(v[0] / 180)),
        ["cos"] = (1, (v, _) => float.CosPi(v[0] / 180)),
        ["abs"] = (1, (v, _) => MathF.Abs(v[0])),
        ["sqrt"] = (1, (v, _) => MathF.Sqrt(v[0])),
        ["floor"] = (1, (v, _) => MathF.Floor(v[0])),
        ["round"] = (1, (v, _) => MathF.Floor(v[0] + 0.5f)),
        ["pow"] = (2, (v, _) => MathF.Pow(v[0], v[1])),
        ["min"] = (2, (v, _) => MathF.Min(v[0], v[1])),
        ["max"] = (2, (v, _) => MathF.Max(v[0], v[1])),
        ["clamp"] = (3, (v, _) => MathF.Min(MathF.Max(v[0], v[1]), v[2])),
        ["lerp"] = (3, (v, _) => float.Lerp(v[0], v[1], v[2])),
        ["rand"] = (2, (v, dice) => float.Lerp(v[0], v[1], dice.NextSingle())),
        ["chance"] = (1, (v, dice) => dice.NextSingle() < v[0] ? 1 : 0),
    };

    /// <summary>
    /// The arms that accept words come before the last one, which demands numbers: Hair/2 is a
    /// path, while hair/2 throws unless hair is a variable holding a number.
    /// </summary>
    public static Value Operate(string sign, Value left, Value right, SourceLocation at) => sign switch
    {
        "==" => left == right,
        "!=" => left != right,
        ":" => $"{left}:{right}",

        // A path starts with a capital; a small letter is a misspelt variable.
        "/" when left.Word is [var first, ..] && !char.IsLower(first) => $"{left}/{right}",
        _ => Finite(Operators[sign](left.AsNumber(at), right.AsNumber(at)), sign, at),
    };

    /// <summary>
    /// Terms arrive evaluated, so even the branch that 'if' does not return has drawn its dice.
    /// </summary>
    public static Value Call(string name, Value[] terms, Scope scope, SourceLocation at)
    {
        if (name == "any")
            return terms[scope.Dice.Next(terms.Length)];
        // The index wraps round: pick(4,a,b,c) reads term 1 + 4 % 3 = 2, which is b, and an index
        // of -1 gives c.
        if (name == "pick" && terms is [var index, _, ..])
            return terms[1 + (int)Operators["%"](index.AsInt(at), terms.Length - 1).Number];
        if (name == "if" && terms is [var condition, var yes, var no])
            return condition.AsNumber(at) != 0 ? yes : no;
        // An unknown name is no error but a word with terms; 'pick' or 'if' with too few terms
        // ends here too.
        if (!Functions.TryGetValue(name, out var function))
            return new Value(0, name, terms);
        if (terms.Length != function.Count)
            throw new ContentException(at, $"'{name}' takes {function.Count} in its brackets");
        return Finite(function.Apply([.. terms.Select(term => term.AsNumber(at))], scope.Dice), name, at);
    }

    private static Value Finite(Value result, string operation, SourceLocation at) =>
        float.IsFinite(result.Number) ? result : throw new ContentException(at, $"'{operation}' gives no number here");
}
