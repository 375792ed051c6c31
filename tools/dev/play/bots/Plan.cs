namespace Quillmoot.Dev.Play;

/// <summary>What a bot could do for the next moment: walk towards a goal, or press a key where it stands.</summary>
/// <param name="Subject">Who or what it is about, by which the bot knows the same plan again.</param>
public sealed record Plan(object Subject, Vector2 Goal)
{
    public Key? Press { get; init; }
    public bool Hurry { get; init; }

    /// <summary>For choosing between plans, in units walked: the way there and the risk, less the gain.</summary>
    public float Cost { get; init; }

    /// <summary>The cells to go by, when the cheapest way will not do.</summary>
    public List<int>? Way { get; init; }
}
