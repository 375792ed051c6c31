/*
 * Compiles an argument's text into a closure by recursive descent, once, in the constructor;
 * Evaluate then runs it against any scope. ReadOperation goes down the levels of precedence to
 * ReadTerm and ReadAtom, which come back to it for brackets and calls. They share the position
 * _next, which matters only while reading, so the closures capture what they need. Bad syntax
 * therefore throws at construction, an unknown parameter or a wrong type at evaluation.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoot.Media.Painter;

/// <summary>One argument of a command, compiled. A name that is no variable stands for itself.</summary>
public sealed partial class Expression
{
    /// <summary>Loosest first.</summary>
    private static readonly string[][] Operators =
        [[":"], ["||"], ["&&"], ["==", "!=", "<=", ">=", "<", ">"], ["+", "-"], ["*", "//", "/", "%"]];

    private readonly SourceLocation _at;
    private readonly Func<Scope, Value> _evaluate;
    private int _next;

    public Expression(string text, SourceLocation at)
    {
        (Text, _at) = (text, at);
        _evaluate = ReadOperation(0);
        // A full expression can end before the text does, as in '1)', and the rest must not be
        // lost.
        if (_next < text.Length)
            throw Unreadable();
    }

    public string Text { get; }

    public Value Evaluate(Scope scope) => _evaluate(scope);

    /// <summary>
    /// The anchor \G holds the match to _next. A name may have parameters inside it, so arm${side}
    /// is one atom.
    /// </summary>
    [GeneratedRegex(@"\G(?:(?<number>\d*\.?\d+)|""(?<text>[^""]*)""|(?<name>(?:\w|\$\{\w+\}|\$)+))")]
    private static partial Regex Atom();

    /// <summary>A colour's signs, told from arithmetic by having nothing to their right.</summary>
    [GeneratedRegex(@"\G[-+!]+(?=$|[,)@])")]
    private static partial Regex ColorSigns();

    /// <summary>
    /// Braces end a name early: $side_a reads side_a, but ${side}_a reads side.
    /// </summary>
    [GeneratedRegex(@"\$(?<name>[A-Za-z]\w*)|\$\{(?<name>\w+)\}")]
    private static partial Regex Parameter();

    private Func<Scope, Value> ReadOperation(int level)
    {
        if (level == Operators.Length)
            return ReadTerm();

        var result = ReadOperation(level + 1);
        // Find stops at the first sign that Take accepts, so within a level a longer sign must
        // precede its own beginning, '<=' before '<' and '//' before '/'.
        while (Array.Find(Operators[level], Take) is { } sign)
        {
            // The closure needs this round's copy in left; if it captured result, which is
            // reassigned, it would call itself without end. Repeating here groups to the left:
            // 8-3-2 is 3.
            var (left, right) = (result, ReadOperation(level + 1));
            result = scope => Arithmetic.Operate(sign, left(scope), right(scope), _at);
        }

        return result;
    }

    private Func<Scope, Value> ReadTerm()
    {
        if (Take("-"))
        {
            var negated = ReadTerm();
            return scope => -negated(scope).AsNumber(_at);
        }

        var atom = ReadAtom();
        // This comes before the operators get their turn: 'red+' keeps its sign as part of the
        // word, while in 'red+1' the plus is left for addition.
        var signs = ColorSigns().Match(Text, _next).Value;
        _next += signs.Length;
        if (!Take("@"))
            return signs == "" ? atom : scope => $"{atom(scope)}{signs}";

        // Opacity is a single atom, so a formula needs brackets, as in red@(a*2).
        var opacity = ReadAtom();
        return scope => $"{atom(scope)}{signs}@{opacity(scope)}";
    }

    private Func<Scope, Value> ReadAtom()
    {
        // Brackets group exactly one expression; (a,b) cannot be read.
        if (Take("("))
            return ReadTerms() is [var inner] ? inner : throw Unreadable();

        SkipSpaces();
        var match = Atom().Match(Text, _next);
        _next += match.Success ? match.Length : throw Unreadable();
        if (match.Groups["number"].Success)
        {
            var number = float.Parse(match.Value, CultureInfo.InvariantCulture);
            return _ => number;
        }

        // Quoted text gives a word even when it looks like a number.
        if (match.Groups["text"] is { Success: true, Value: var text })
            return scope => Interpolate(text, scope);

        var name = match.Value;
        if (Take("("))
        {
            var terms = ReadTerms();
            return scope => Arithmetic.Call(name, [.. terms.Select(term => term(scope))], scope, _at);
        }

        // A parameter standing alone keeps its value's type, but one among other letters makes a
        // word: with n at 3, $n is the number 3 and arm$n the word arm3.
        if (Parameter().Match(name) is { Success: true } parameter)
            return parameter.Length == name.Length ? scope => Variable(parameter, scope) : scope => Interpolate(name, scope);
        return scope => scope.Variables.GetValueOrDefault(name, name);
    }

    /// <summary>
    /// Expects the opening bracket to be taken already. At least one term is required, so f()
    /// cannot be read.
    /// </summary>
    private List<Func<Scope, Value>> ReadTerms()
    {
        List<Func<Scope, Value>> terms = [];
        do
            terms.Add(ReadOperation(0));
        while (Take(","));
        return Take(")") ? terms : throw Unreadable();
    }

    private string Interpolate(string text, Scope scope) => Parameter().Replace(text, match => Variable(match, scope).ToString());

    private Value Variable(Match parameter, Scope scope) =>
        scope.Variables.TryGetValue(parameter.Groups["name"].Value, out var value)
            ? value
            : throw new ContentException(_at, $"unknown parameter '{parameter.Value}'");

    private bool Take(string sign)
    {
        SkipSpaces();
        var found = Text.AsSpan(_next).StartsWith(sign);
        _next += found ? sign.Length : 0;
        return found;
    }

    private void SkipSpaces()
    {
        while (_next < Text.Length && Text[_next] == ' ')
            _next++;
    }

    private ContentException Unreadable() => new(_at, $"cannot read '{Text}'");
}
