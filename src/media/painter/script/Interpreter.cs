/*
 * Carries out statements one after another against one shared Scope. RunLine deals with 'let',
 * 'if' and 'else' itself and makes a Command of anything else for the private Run, which handles
 * loops and seeding and passes the rest to Execute. Bodies come back to the public Run, so nesting
 * is recursion. Variables set in a body outlive it, except the loop's own.
 */
namespace Quillmoot.Media.Painter;

/// <summary>Runs a script's variables, loops and conditions, and leaves every other command to the class that knows it.</summary>
public abstract class Interpreter(Scope scope)
{
    /// <summary>
    /// Stops endless loops, such as a 'for' from 0 to 5 with step 0.
    /// </summary>
    private const int MostRounds = 100_000;

    protected Scope Scope { get; } = scope;

    public void Run(IEnumerable<Statement> script)
    {
        // Starting as true keeps an 'else' without an 'if' before it from running.
        var lastIfHeld = true;
        foreach (var statement in script)
            lastIfHeld = RunLine(statement, lastIfHeld);
    }

    /// <summary>Carries out one statement, with what stands under it.</summary>
    /// <param name="lastIfHeld">Whether the condition of the last 'if' before it held, for an 'else'.</param>
    /// <returns>The same for the statement after it.</returns>
    protected virtual bool RunLine(Statement statement, bool lastIfHeld)
    {
        if (statement.Name == "let")
            Let(statement);
        else if (statement.Name == "if")
            return RunIf(new Command(statement, Scope).Taking(1, 1).Number(0) != 0, statement);
        else if (statement.Name == "else")
            RunIf(!lastIfHeld, statement);
        else
            Run(new Command(statement, Scope));
        // Other statements, 'else' among them, pass the flag on unchanged, so a later 'else' still
        // answers to the same 'if'.
        return lastIfHeld;
    }

    protected abstract void Execute(Command command);

    /// <summary>Whether the command runs the lines under it.</summary>
    protected virtual bool HasBody(string command) => false;

    protected void Loop(Command command, string variable, IEnumerable<Value> values, Action? round = null)
    {
        // An outer variable of the same name is put back afterwards, which lets one 'repeat' stand
        // in another though both use i.
        var hadOuter = Scope.Variables.TryGetValue(variable, out var outer);
        foreach (var (count, value) in values.Index())
        {
            // Set afresh each round, so a body that changes the variable does not alter the count.
            Scope.Variables[variable] = count < MostRounds ? value : throw command.Error("the loop does not end");
            if (round is null)
                Run(command.Statement.Body);
            else
                round();
        }

        if (hadOuter)
            Scope.Variables[variable] = outer;
        else
            Scope.Variables.Remove(variable);
    }

    /// <summary>
    /// The end is left out: 0 to 3 gives 0, 1, 2, and 3 to 0 by -1 gives 3, 2, 1. Multiplying
    /// instead of adding up keeps float errors from piling up.
    /// </summary>
    protected static IEnumerable<Value> Range(float from, float to, float step = 1)
    {
        for (var i = 0; step >= 0 ? from + i * step < to : from + i * step > to; i++)
            yield return from + i * step;
    }

    private void Run(Command command)
    {
        switch (command.Name)
        {
            case "repeat":
                Loop(command, "i", Range(0, command.Taking(1, 1).Int(0)));
                break;
            case "for":
                Loop(command, LoopVariable(command.Taking(3, 4)), Range(command.Number(1), command.Number(2), command.Number(3, 1)));
                break;
            case "each":
                // The values were evaluated once, when the command was made, so random ones are
                // not drawn again each round.
                Loop(command, LoopVariable(command.Taking(2, int.MaxValue)), command.Arguments.Skip(1).Select(argument => argument.Value));
                break;
            case "seed":
                // The seed is read as text, so a word and a number both serve.
                Scope.Dice = new Random(Scope.SeedOf(command.Taking(1, 1).Word(0)));
                break;
            case var name when command.Statement.Body is [var first, ..] && !HasBody(name):
                throw new ContentException(first.Location, $"nothing can stand under '{name}'");
            default:
                Execute(command);
                break;
        }
    }

    /// <summary>
    /// Takes the text as written, because the evaluated argument would be the variable's current
    /// value if one of that name exists.
    /// </summary>
    private static string LoopVariable(Command command) => command.Statement.Arguments[0].Value.Text;

    private bool RunIf(bool holds, Statement statement)
    {
        if (holds)
            Run(statement.Body);
        return holds;
    }

    /// <summary>
    /// Each value is stored before the next is evaluated, so 'let a=2 b=a*3' makes b 6. A Command
    /// would evaluate them all beforehand.
    /// </summary>
    private void Let(Statement statement)
    {
        foreach (var (key, value) in statement.Arguments)
            Scope.Variables[key ?? throw new ContentException(statement.Location, "'let' takes name=value")] = value.Evaluate(Scope);
    }
}
