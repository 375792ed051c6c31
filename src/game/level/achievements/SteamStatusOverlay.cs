namespace Quillmoot.Game.Level;

/// <summary>Shows the Steam reporter's status in its object's text.</summary>
public sealed class SteamStatusOverlay : Component
{
    private SteamStatsAndAchievements? _reporter;

    protected override void OnEnable() => _reporter = Scene.FindComponent<SteamStatsAndAchievements>();

    protected override void OnLate() => Owner.Get<TextMesh>()?.Text = _reporter?.Render() ?? "";
}
