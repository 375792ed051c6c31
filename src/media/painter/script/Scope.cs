namespace Quillmoot.Media.Painter;

/// <summary>The variables and the dice of one run of a script.</summary>
public sealed class Scope(int seed)
{
    public Dictionary<string, Value> Variables { get; } = [];

    public Random Dice { get; set; } = new(seed);

    /// <summary>A seed that is the same in every run of the program, which a string's hash code is not.</summary>
    public static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)) & int.MaxValue;
}
