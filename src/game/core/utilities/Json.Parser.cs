using System.Globalization;
using System.Text;

namespace Quillmoot.Game.Core;

public static partial class Json
{
    private sealed class Parser(string text)
    {
        private const string WhiteSpace = " \t\n\r";
        private const string WordBreak = WhiteSpace + "{}[],:\"";
        private const char End = '\0';

        private int _at;
        private bool _isBroken;

        public object? Parse()
        {
            var value = ReadValue(depth: 0);
            return _isBroken ? null : value;
        }

        private object? ReadValue(int depth) => Peek() switch
        {
            _ when depth > MaxDepth => Break(),
            '"' => ReadString(),
            '{' => ReadObject(depth),
            '[' => ReadArray(depth),
            '-' or (>= '0' and <= '9') => ReadNumber(),
            _ => ReadWord() switch
            {
                "true" => true,
                "false" => false,
                "null" => null,
                _ => Break(),
            },
        };

        private Dictionary<string, object?> ReadObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            for (_at++; HasMore('}');)
            {
                if (Peek() == '"' && ReadString() is var key && Take(':'))
                    members[key] = ReadValue(depth + 1);
                else
                    Break();
            }

            return members;
        }

        private List<object?> ReadArray(int depth)
        {
            var items = new List<object?>();
            for (_at++; HasMore(']');)
                items.Add(ReadValue(depth + 1));
            return items;
        }

        private string ReadString()
        {
            var value = new StringBuilder();
            for (_at++; _at < text.Length && text[_at] != '"'; _at++)
                value.Append(text[_at] == '\\' && _at + 1 < text.Length ? ReadEscape() : text[_at]);
            _at++;
            return value.ToString();
        }

        private char ReadEscape()
        {
            var letter = text[++_at];
            if (letter != 'u' || _at + 4 >= text.Length
                || !ushort.TryParse(text.AsSpan(_at + 1, 4), NumberStyles.AllowHexSpecifier, null, out var code))
            {
                return EscapeLetters.IndexOf(letter) is >= 0 and var escape ? EscapedCharacters[escape] : letter;
            }

            _at += 4;
            return (char)code;
        }

        private object ReadNumber()
        {
            var word = ReadWord();
            if (long.TryParse(word, CultureInfo.InvariantCulture, out var whole))
                return whole;
            if (double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) || word.Contains('.'))
                return real;
            return 0L;
        }

        private string ReadWord()
        {
            var start = _at;
            while (_at < text.Length && !WordBreak.Contains(text[_at]))
                _at++;
            return _at > start ? text[start.._at] : "";
        }

        private bool HasMore(char close)
        {
            while (Peek() == ',')
                _at++;
            return !_isBroken && !Take(close);
        }

        private bool Take(char expected)
        {
            if (Peek() != expected)
                return false;

            _at++;
            return true;
        }

        private char Peek()
        {
            while (_at < text.Length && WhiteSpace.Contains(text[_at]))
                _at++;
            return _at < text.Length ? text[_at] : End;
        }

        private object? Break()
        {
            _isBroken = true;
            return null;
        }
    }
}
