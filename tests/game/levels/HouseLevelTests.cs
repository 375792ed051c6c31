namespace Quillmoot.Game.Tests;

public sealed class HouseLevelTests
{
    [GameFact]
    public void AKillOnTheDanceFloorBringsACopAllTheWayIn()
    {
        var game = TestGame.Start(campaign: CampaignLevel.First);
        game.RunSeconds(3);
        var floor = Scene.Find("DanceFloor")!.Position;

        game.Stab(game.Crowd.MinBy(guest => Vector2.Distance(guest.Clip.Position.XY(), floor.XY()))!);

        game.RunUntil(() => game.Outcome == Outcome.Busted, withinSeconds: 120);
    }

    [GameFact]
    public void BothWindowsLeadOutOfTheHouse()
    {
        var game = TestGame.Start(campaign: CampaignLevel.First);
        (Vector2 Inside, AreaManager.Areas Beyond)[] windows =
            [(new(74, 222), AreaManager.Areas.House_Balcony), (new(478, 276), AreaManager.Areas.House_Outdoor)];

        foreach (var (inside, beyond) in windows)
        {
            game.RunSeconds(3);
            TestGame.Place(game.Player, inside);
            game.Run(30);
            Assert.NotEqual(beyond, game.Player.GetArea());

            game.Press(Key.Space);
            game.RunUntil(() => game.Player.GetArea() == beyond);
        }
    }
}
