namespace Quillmoot.Game.Audience;

/// <summary>An event that the audience can vote for, and the level event that its win sends.</summary>
/// <param name="Id">Its place among a round's candidates, from 1.</param>
public sealed record TwitchAction(int Id, string Name, string TriggerType, string TriggerValue)
{
    /// <summary>What viewers write to vote for it; empty until a round offers it.</summary>
    public string AltCommand { get; set; } = "";

    public int VoteCount { get; set; }

    /// <summary>A copy of the candidate with that number, if the round has left one.</summary>
    public static TwitchAction? CreateTwitchAction(int id) =>
        TwitchInteractionController.Instance.TemplateList.FirstOrDefault(action => action.Id == id) is { } found ? found with { } : null;

    public bool IsSentTo(TriggerListener listener) =>
        (Name, TriggerType, TriggerValue) == (listener.Name, listener.TriggerType, listener.TriggerValue);
}
