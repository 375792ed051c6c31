/*
 * Reads JSON text by recursive descent in one pass, with _at as the shared position. NextToken
 * names what comes next, ReadValue picks the reader for it, and ReadObject and ReadArray call
 * ReadValue again one level deeper. A number's digits and a string's text are left for ReadNumber
 * and ReadString, which must therefore run directly after their token. Malformed input yields null
 * or a fallback value rather than an exception.
 */
using System.Globalization;
using System.Text;

namespace Quillmoot.Game.Core;

public static partial class Json
{
    private sealed class Parser(string text)
    {
        private const string WhiteSpace = " \t\n\r";
        private const string WordBreak = WhiteSpace + "{}[],:\"";

        private int _at;
        /// <summary>
        /// Once set it stays set: NextToken then gives only None, which ends the open loops in
        /// ReadObject and ReadArray, and Parse discards the result.
        /// </summary>
        private bool _isTooDeep;

        private enum Token
        {
            None,
            CurlyOpen,
            CurlyClose,
            SquaredOpen,
            SquaredClose,
            Colon,
            Comma,
            String,
            Number,
            True,
            False,
            Null,
        }

        public object? Parse()
        {
            var value = ReadValue(NextToken(), depth: 0);
            return _isTooDeep ? null : value;
        }

        private object? ReadValue(Token token, int depth)
        {
            _isTooDeep |= depth > MaxDepth;
            return _isTooDeep ? null : token switch
            {
                Token.String => ReadString(),
                Token.Number => ReadNumber(),
                Token.CurlyOpen => ReadObject(depth),
                Token.SquaredOpen => ReadArray(depth),
                Token.True => true,
                Token.False => false,
                _ => null,
            };
        }

        private Dictionary<string, object?>? ReadObject(int depth)
        {
            var members = new Dictionary<string, object?>();
            for (var token = NextItem(); token != Token.CurlyClose; token = NextItem())
            {
                if (token != Token.String)
                    return null;

                var key = ReadString();
                if (NextToken() != Token.Colon)
                    return null;

                // The indexer lets a repeated key overwrite the earlier value, where Add would
                // throw.
                members[key] = ReadValue(NextToken(), depth + 1);
            }

            return members;
        }

        private List<object?>? ReadArray(int depth)
        {
            var items = new List<object?>();
            for (var token = NextItem(); token != Token.SquaredClose; token = NextItem())
            {
                // None covers the end of the text as well as an unknown word; without this exit an
                // unclosed array would loop for ever.
                if (token is Token.None or Token.Colon)
                    return null;

                items.Add(ReadValue(token, depth + 1));
            }

            return items;
        }

        private string ReadString()
        {
            var value = new StringBuilder();
            // ReadEscape stops on the last character of the escape, so the loop's own step moves
            // past it. A backslash that ends the text is kept as it is.
            for (; _at < text.Length && text[_at] != '"'; _at++)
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
            // Reached by fractions, exponents and whole numbers too big for long. A failed parse
            // leaves real at 0, so 1.2.3 gives the double 0 and 1x the long 0.
            if (double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) || word.Contains('.'))
                return real;
            return 0L;
        }

        private string ReadWord()
        {
            var start = _at;
            while (_at < text.Length && !WordBreak.Contains(text[_at]))
                _at++;
            return text[start.._at];
        }

        private Token NextItem()
        {
            var token = NextToken();
            // Commas are skipped wherever they stand between items, so [1,,2,] and [1 2] both read
            // as 1 and 2.
            while (token == Token.Comma)
                token = NextToken();
            return token;
        }

        /// <summary>Moves past the token, except for a number's digits and a string's text.</summary>
        private Token NextToken()
        {
            while (_at < text.Length && WhiteSpace.Contains(text[_at]))
                _at++;
            if (_at >= text.Length || _isTooDeep)
                return Token.None;
            if (text[_at] == '-' || char.IsAsciiDigit(text[_at]))
                return Token.Number;

            return (WordBreak.Contains(text[_at]) ? text[_at++].ToString() : ReadWord()) switch
            {
                "{" => Token.CurlyOpen,
                "}" => Token.CurlyClose,
                "[" => Token.SquaredOpen,
                "]" => Token.SquaredClose,
                ":" => Token.Colon,
                "," => Token.Comma,
                "\"" => Token.String,
                "true" => Token.True,
                "false" => Token.False,
                "null" => Token.Null,
                _ => Token.None,
            };
        }
    }
}
