namespace Quillmoot.Game.Tests;

/// <summary>
/// Whatever can kill a player who only stands there (a flood, a hunter, a fire) must show itself before it strikes, so that
/// a newcomer who stops to look about at the start learns what is coming instead of dying of it.
/// </summary>
public sealed class StillPlayerTests
{
    private const float HalfAMinute = 30;
    private const int CampaignLevels = 21;

    public static TheoryData<int> Levels => [.. Enumerable.Range(CampaignLevel.Tutorial, CampaignLevels)];

    [GameTheory]
    [MemberData(nameof(Levels))]
    public void APlayerWhoStandsStillAtTheStartLivesHalfAMinute(int level)
    {
        var game = TestGame.Start(seed: 11, campaign: level);

        game.RunSeconds(HalfAMinute);

        Assert.False(game.Player.Status.IsDead, $"the player died standing at {game.Player.Spot()}");
    }
}
