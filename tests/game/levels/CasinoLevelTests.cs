/*
 * Tests the casino's set pieces and staff: the show car, the vault heist, the shortcuts, the
 * bouncers' beats and the croupier's drawing order. Tests that need the player or the thieves
 * undisturbed begin with StartUnguarded, which removes the special characters; the bouncer and
 * croupier tests use the full cast. Outcomes are read from areas, positions and the navigation
 * grid after simulated time has passed.
 */
using static Quillmoot.Game.Level.AreaManager.Areas;

namespace Quillmoot.Game.Tests;

public sealed class CasinoLevelTests
{
    private const int Casino = 3;

    [GameFact]
    public void TheShowCarSweepsTheDanceFloorAndOpensBothPanesToWalkers()
    {
        var game = StartUnguarded();
        var grid = Scene.Find("Astar")!.Require<NavGrid>();
        Vector2[] panes = [new(180, 180), new(444, 180)];
        // A pane counts as open when the nearest walkable point is less than half a cell away,
        // meaning the grid lets walkers through at that very place.
        bool IsOpen(Vector2 pane) => Vector2.Distance(grid.NearestWalkable(pane), pane) < grid.CellSize / 2;
        // Both panes must be shut to begin with, or the later check would prove nothing about the
        // car.
        Assert.DoesNotContain(panes, IsOpen);

        game.UseFrom(new(70, 190));
        game.RunSeconds(4);

        Assert.InRange(GameController.Instance.Killed, 5, 25);
        Assert.All(panes, pane => Assert.True(IsOpen(pane)));
    }

    [GameFact]
    public void FiveThievesMeetInTheVaultAndThenStayForTheParty()
    {
        var game = StartUnguarded();
        var gang = game.Crowd.FindAll(npc => npc.Clip.Name.Contains("Thief", StringComparison.Ordinal));
        var notes = Scene.Find("Repository/Cash_a/psCashEm")!.Require<ParticleSystem>();
        Assert.Equal(5, gang.Count);

        // Both halves must hold at the same moment: the notes are flying while all five thieves
        // are in the vault. One thief back in the hall is then enough for the second wait.
        game.RunUntil(() => notes.IsPlaying && gang.TrueForAll(thief => thief.GetArea() == Vegas_Repository), withinSeconds: 100);
        game.RunUntil(() => gang.Exists(thief => thief.GetArea() == Vegas_Hall), withinSeconds: 90);

        Assert.DoesNotContain(gang, thief => thief.IsDestructed);
    }

    [GameFact]
    public void EachShortcutLeadsThereAndBack()
    {
        var game = StartUnguarded();
        (Vector2 From, AreaManager.Areas Beyond, AreaManager.Areas Home)[] shortcuts =
        [
            (new(26, 218), Vegas_Repository, Vegas_LeftRoom),
            (new(520, 166), Vegas_Pool, Vegas_Outdoor),
            (new(556, 88), Vegas_Pool, Vegas_Outdoor),
        ];

        // Every return starts where the outward trip ended, so an arrival point out of reach of
        // the way back fails on the home area.
        foreach (var (from, beyond, home) in shortcuts)
        {
            game.UseFrom(from);
            game.RunSeconds(3);
            Assert.Equal(beyond, game.Player.GetArea());

            game.UseFrom(game.Player.Clip.Position.XY());
            game.RunSeconds(3);
            Assert.Equal(home, game.Player.GetArea());
        }
    }

    [GameFact]
    public void TheBouncersWalkTheirBeatsAsGuards()
    {
        var game = TestGame.Start(campaign: Casino);
        // Bouncers are recognised by having a track to walk, not by name; the tree names below
        // also fix their number at two.
        var bouncers = game.Crowd.FindAll(npc => npc.TrackIdList.Count > 0);
        var posts = bouncers.ConvertAll(bouncer => bouncer.Clip.Position.XY());
        Assert.Equal(["SecurityTrackPatrul", "SecurityTrackPatrul"], bouncers.Select(bouncer => bouncer.TreeName()));

        game.RunSeconds(10);
        // Only the distance between start and end is measured, so a bouncer who happened to be
        // back at his post after ten seconds would fail.
        Assert.All(bouncers.Zip(posts), walked => Assert.True(walked.First.DistanceTo(walked.Second.X, walked.Second.Y) > 10));
    }

    [GameFact]
    public void CroupiersAreDrawnBehindTheirTables()
    {
        var game = TestGame.Start(campaign: Casino);

        // A greater Z lies further from the viewer, so the croupier has to have the larger value
        // to be covered by the table.
        Assert.True(game.Npc("Croupier").Clip.Position.Z > Scene.Find("Objects/DynamicZ/Roulette")!.Position.Z);
    }

    /// <summary>
    /// The thieves are not among the special characters removed here: the vault test still counts
    /// five of them afterwards. The three seconds let the level settle before a test acts.
    /// </summary>
    private static TestGame StartUnguarded()
    {
        var game = TestGame.Start(campaign: Casino);
        game.Crowd.FindAll(npc => npc.Status.IsSpecial).ForEach(NpcController.DestructNpc);
        game.RunSeconds(3);
        return game;
    }
}
