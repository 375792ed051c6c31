/*
 * Plays the first campaign level through three short stories: a kill in public that ends in
 * arrest, an escape through each window, and a quiet kill whose body is hidden. Each test picks
 * its victim or route by position and then drives the player with keys and walking. The Vanished
 * fate comes from TrapCase, which judges what became of the body.
 */
using static Quillmoot.Game.Tests.TrapCase.Fate;

namespace Quillmoot.Game.Tests;

public sealed class HouseLevelTests
{
    [GameFact]
    public void AKillOnTheDanceFloorBringsACopAllTheWayIn()
    {
        var game = TestGame.Start(campaign: CampaignLevel.First);
        game.RunSeconds(3);
        var floor = Scene.Find("DanceFloor")!.Position;

        // The guest nearest the dance floor is the victim, so the test does not depend on who
        // happens to be dancing.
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
            // Half the proof: standing at the window for 30 frames must not move the player out,
            // so the change of area that follows comes from the key.
            Assert.NotEqual(beyond, game.Player.GetArea());

            game.Press(Key.Space);
            game.RunUntil(() => game.Player.GetArea() == beyond);
        }
    }

    [GameFact]
    public void TheGuestInTheFrontNookDiesUnseenAndTheBushByHimHidesHim()
    {
        var game = TestGame.Start(campaign: CampaignLevel.First);
        game.RunSeconds(3);
        var (nook, bush) = (new Vector2(262, 360 - 282), new Vector2(200, 360 - 308));
        var loner = game.Crowd.MinBy(guest => Vector2.Distance(guest.Clip.Position.XY(), nook))!;
        // MinBy returns somebody even if the nook is empty; being within 6 of it shows that this
        // guest really stands there.
        Assert.InRange(Vector2.Distance(loner.Clip.Position.XY(), nook), 0, 6);
        Assert.InRange(Vector2.Distance(game.Player.Clip.Position.XY(), nook), 0, 160);

        var behind = loner.Clip.Position.XY() + new Vector2(20, 0);
        game.WalkTo(behind.X, behind.Y);
        game.Stab(loner);
        // The body must be the one offered for picking up before R is pressed. Likewise the walk
        // waits until it is carried and the player has control again.
        game.RunUntil(() => NpcController.GetBodytoPick() == loner);
        game.Press(Key.R);
        game.RunUntil(() => game.Player.Status.CarriedBody == loner && GameController.Instance.PlayerCanControll);
        // Stops 10 below the bush, at (200, 42), and the second R puts the body away there.
        game.WalkTo(bush.X, bush.Y - 10);
        game.Press(Key.R);
        game.RunSeconds(1.5f);
        Assert.Equal(Vanished, TrapCase.FateOf(loner));

        // Twenty seconds give the crowd time to react, so a late call to the police or a reported
        // body would still be caught.
        game.RunSeconds(20);
        Assert.Equal((0, false), (game.CrowdWatch.PoliceCalls, loner.Is(NpcStatusDataController.StatusE.ReportedButNotCovered)));
    }
}
