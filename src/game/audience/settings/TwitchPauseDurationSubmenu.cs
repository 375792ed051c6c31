namespace Quillmoot.Game.Audience;

/// <summary>The row for the length of the pause after a round.</summary>
public sealed class TwitchPauseDurationSubmenu()
    : TwitchDurationSubmenu(GameOptionsController.Instance.GetTwitchPauseDuration, GameOptionsController.Instance.SetTwitchPauseDuration);
