using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Synth;

/// <summary>A named script. Its heading gives its parameters, with their defaults.</summary>
internal sealed class Patch(string heading, ContentNode script)
{
    private readonly Lazy<List<Statement>> _script = new(() => ScriptParser.Parse(script));

    public Statement Heading { get; } = ScriptParser.ParseHeading(heading, script.Location);

    public IReadOnlyList<Statement> Script => _script.Value;
}
