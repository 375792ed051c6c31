/*
 * Holds a statement together with its evaluated arguments and gives checked, typed access to them.
 * The constructor that takes a scope evaluates them all at once, in written order, so later
 * changes to variables do not reach them. Arguments without a key are read by position and the
 * others by name, and errors carry the statement's location.
 */
namespace Quillmoot.Media.Painter;

/// <summary>A statement about to be carried out, with its arguments worked out.</summary>
public sealed class Command(Statement statement, string name, IReadOnlyList<(string? Key, Value Value)> arguments)
{
    /// <summary>
    /// Keyed arguments take up no position: in 'dot 1 w=5 2', index 1 holds 2.
    /// </summary>
    private readonly Value[] _values = [.. arguments.Where(argument => argument.Key is null).Select(argument => argument.Value)];

    /// <summary>
    /// Evaluation can draw dice, so making a second command from the same statement may give other
    /// values.
    /// </summary>
    public Command(Statement statement, Scope scope)
        : this(statement, statement.Name, [.. statement.Arguments.Select(argument => (argument.Key, argument.Value.Evaluate(scope)))])
    {
    }

    public Statement Statement { get; } = statement;
    public string Name { get; } = name;
    public IReadOnlyList<(string? Key, Value Value)> Arguments { get; } = arguments;
    public SourceLocation Location => Statement.Location;

    /// <summary>How many arguments have no key.</summary>
    public int Count => _values.Length;

    public IEnumerable<(string Key, Value Value)> Options =>
        from argument in Arguments where argument.Key is not null select (argument.Key, argument.Value);

    /// <summary>
    /// The readers by position go through here, so a missing argument becomes a content error with
    /// a location.
    /// </summary>
    public Value this[int index] => index >= 0 && index < Count ? _values[index] : throw Error($"'{Name}' needs more arguments");

    /// <summary>A picture with its parameters and effects, written by itself outside any script.</summary>
    public static Command Naming(ContentNode picture, Scope scope) =>
        new(ScriptParser.ParseHeading($"from {picture.Text}", picture.Location), scope);

    public float Number(int index) => this[index].AsNumber(Location);

    /// <summary>
    /// The default serves only for an absent argument; a word in that place still throws.
    /// </summary>
    public float Number(int index, float otherwise) => index < Count ? Number(index) : otherwise;

    public int Int(int index) => this[index].AsInt(Location);

    public int Int(int index, int otherwise) => index < Count ? Int(index) : otherwise;

    public string Word(int index) => this[index].ToString();

    public Area Area(int index) => new(Int(index), Int(index + 1), Int(index + 2), Int(index + 3));

    /// <summary>
    /// A flag is a plain word in any position without a key, so it counts towards the limits in
    /// Taking.
    /// </summary>
    public bool HasFlag(string flag) => _values.Contains(flag);

    /// <summary>
    /// The last of repeated keys wins. The cast to a nullable makes an absent key null; a default
    /// Value would pass for the number 0.
    /// </summary>
    public Value? Option(string key) => Options.Where(option => option.Key == key).Select(option => (Value?)option.Value).LastOrDefault();

    public float Number(string key, float otherwise) => Option(key)?.AsNumber(Location) ?? otherwise;

    public int Int(string key, int otherwise) => Option(key)?.AsInt(Location) ?? otherwise;

    /// <summary>Throws unless there are so many arguments without a key, and no keys but those given.</summary>
    public Command Taking(int least, int most, params ReadOnlySpan<string> keys)
    {
        if (Count < least || Count > most)
            throw Error($"'{Name}' takes {(Count < least ? $"at least {least}" : $"at most {most}")} arguments, not {Count}");
        // With no keys given, any keyed argument is refused.
        foreach (var (key, _) in Arguments)
        {
            if (key is not null && !keys.Contains(key))
                throw Error($"'{Name}' has no option '{key}'");
        }

        // Returned so that the check can stand in front of a read, as in Taking(1, 1).Int(0).
        return this;
    }

    /// <summary>Another command, on the same line of the file.</summary>
    public Command Become(string name, IEnumerable<(string? Key, Value Value)> arguments) => new(Statement, name, [.. arguments]);

    public ContentException Error(string problem) => new(Location, problem);
}
