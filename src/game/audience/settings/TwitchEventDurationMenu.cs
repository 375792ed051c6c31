namespace Quillmoot.Game.Audience;

/// <summary>The rows for the length of a round and of the pause after it.</summary>
public sealed class TwitchEventDurationMenu() : MenuContext("TwitchEventDurationMenu")
{
    protected override void CreateButtons()
    {
        var options = GameOptionsController.Instance;
        AddRow("vote duration", new TwitchDurationSubmenu(options.GetTwitchVoteDuration, options.SetTwitchVoteDuration));
        AddRow("pause duration", new TwitchDurationSubmenu(options.GetTwitchPauseDuration, options.SetTwitchPauseDuration));
    }

    protected override void OnShow() => RefreshRows();

    protected override void OnHide() => DeselectButtons();
}
