/*
 * Holds the English text of the dialogue phrases, keyed by the enum member's name as a string.
 */
namespace Quillmoot.Game.Level;

/// <summary>The English lines of the phrases in <see cref="DialogEnum"/>, by name.</summary>
public static class DialogDictionary
{
    /// <summary>
    /// Why and OhNo each occur in two of the enums and share one entry. No and Random have none, so
    /// indexing by them throws.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Lines { get; } = new Dictionary<string, string>
    {
        ["Hi"] = "Hi",
        ["HowAreYou"] = "How are you?",
        ["WhatsNew"] = "What is new?",
        ["IMissYou"] = "I miss you!",
        ["WaitForMe"] = "Wait for me!",
        ["Why"] = "Why...",
        ["OhNo"] = "Oh no...",
        ["IGotYou"] = "I got you!",
        ["YouAreFast"] = "You Are Fast",
        ["IAmSickOfYou"] = "I'm sick of you!",
        ["IAmLeaving"] = "I'm leaving!",
        ["IAmSoTired"] = "I'm so tired!",
    };
}
