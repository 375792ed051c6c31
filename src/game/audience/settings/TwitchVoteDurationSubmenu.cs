namespace Quillmoot.Game.Audience;

/// <summary>The row for the length of a round.</summary>
public sealed class TwitchVoteDurationSubmenu()
    : TwitchDurationSubmenu(GameOptionsController.Instance.GetTwitchVoteDuration, GameOptionsController.Instance.SetTwitchVoteDuration);
