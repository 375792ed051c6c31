using System.Text.RegularExpressions;

namespace Quillmoot.Engine.Content;

public sealed partial class ContentNode
{
    /// <summary>
    /// A copy with parameters filled in. A scalar that is just <c>$name</c> becomes the argument, whatever its shape;
    /// inside longer text and in keys, <c>$name</c> and <c>${name}</c> become the argument's text. <c>$$</c> is a dollar sign.
    /// </summary>
    public ContentNode Substitute(IReadOnlyDictionary<string, ContentNode> arguments)
    {
        if (IsList)
            return List(Location, Items.Select(item => item.Substitute(arguments)));
        if (IsMap)
            return Map(Location, Entries.Select(entry => (Interpolate(entry.Key, arguments), entry.Value.Substitute(arguments))));
        if (IsNull || !Text.Contains('$'))
            return this;

        var first = Parameter().Match(Text);
        if (first.Length == Text.Length && first.Groups["name"].Success)
            return Argument(first, arguments);

        // Text that takes in an argument from another file is reported at the line that passed it, as its likeliest mistake.
        var passed = Parameter().Matches(Text).Where(match => match.Groups["name"].Success).Select(match => Argument(match, arguments).Location)
            .FirstOrDefault(location => location.File != Location.File);
        return Scalar(passed.File is null ? Location : passed.Calling(Location), Interpolate(Text, arguments));
    }

    [GeneratedRegex(@"\$\$|\$(?<name>[A-Za-z]\w*)|\$\{(?<name>\w+)\}")]
    private static partial Regex Parameter();

    private string Interpolate(string text, IReadOnlyDictionary<string, ContentNode> arguments) =>
        text.Contains('$') ? Parameter().Replace(text, match => match.Value == "$$" ? "$" : Argument(match, arguments).Text) : text;

    private ContentNode Argument(Match match, IReadOnlyDictionary<string, ContentNode> arguments) =>
        arguments.GetValueOrDefault(match.Groups["name"].Value) ?? throw Error($"unknown parameter '{match.Value}'");
}
