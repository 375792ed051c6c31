namespace Quillmoot.Game.Audience;

/// <summary>The rows for the length of a round and of the pause after it.</summary>
public sealed class TwitchEventDurationMenu() : MenuContext("TwitchEventDurationMenu")
{
    protected override void CreateButtons()
    {
        AddRow("vote duration", new TwitchVoteDurationSubmenu());
        AddRow("pause duration", new TwitchPauseDurationSubmenu());
    }

    protected override void OnShow() => RefreshRows();

    protected override void OnHide() => DeselectButtons();
}
