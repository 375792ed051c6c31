/*
 * Tests two traps of the dormitory, the television and the panda, and whether doors block the view
 * into its side rooms. Positions are written as picture coordinates, with rows counted from the
 * top, and Picture turns them into world points. StartUnguarded makes the player unkillable but
 * leaves the crowd in place, so the trap tests hold their chosen guests on the spot while the trap
 * runs.
 */
using static Quillmoot.Game.SceneObjects.UObjectBase;

namespace Quillmoot.Game.Tests;

public sealed class DormitoryLevelTests
{
    private const int Dormitory = 11;
    private const float PictureHeight = 360;

    // The doorways of the bedrooms and toilets, down each corridor, in picture rows; the corridors' middles and a spot
    // well inside the rooms, both beyond the reach at which a door opens by itself.
    private static readonly float[] DoorRows = [56, 128, 200, 256];
    /// <summary>
    /// In both wings the room spot lies 60 to the side of the corridor's middle.
    /// </summary>
    private static readonly (float Corridor, float Room)[] Wings = [(200, 140), (440, 500)];

    [GameFact]
    public void TheCommonRoomTelevisionShocksEveryoneOnTheSofaInFrontOfIt()
    {
        var game = StartUnguarded();
        var tv = UObjectsController.GetUObjFromListByType(ObjectAiTypeE.TV)!;
        Vector2[] seats = [Picture(254, 58), Picture(266, 60), Picture(274, 58)];
        var viewers = game.Crowd.Take(seats.Length).ToList();

        Use(game, tv);
        // Living viewers are put back on their seats at each evaluation, since their own behaviour
        // would walk them off before the shock. The dead are left where they fell.
        game.RunUntil(() =>
        {
            for (var i = 0; i < seats.Length; i++)
            {
                if (!viewers[i].Status.IsDead)
                    TestGame.Place(viewers[i], seats[i]);
            }

            return viewers.TrueForAll(viewer => viewer.Status.IsDead);
        }, withinSeconds: 6);
    }

    [GameFact]
    public void ThePandaTakesTheGuestWhoStandsWatchingItOnTheLawn()
    {
        var game = StartUnguarded();
        var panda = UObjectsController.GetUObjFromListByType(ObjectAiTypeE.Panda)!;
        var watcher = game.Crowd[0];
        var spot = Picture(40, 230);
        // Holds the guest in place as well as reporting on him, so calling it has an effect. In
        // the waits below it stands first, before &&, so that he is put back at every evaluation.
        bool Watching()
        {
            if (IsHere(watcher))
                TestGame.Place(watcher, spot);
            return IsHere(watcher);
        }

        // It will not be fed until somebody stands at its bars.
        game.RunUntil(() => Watching() && watcher.Clip.Position.XY() == spot, withinSeconds: 1);
        TestGame.Place(game.Player, panda.Owner.Position.XY() + new Vector2(0, -10));
        game.RunUntil(() => Watching() && panda.IsPlayerInRange, withinSeconds: 2);
        game.Press(Key.Space);
        // Ends as soon as the guest is dead or destructed; until then each evaluation keeps him at
        // the bars.
        game.RunUntil(() => !Watching(), withinSeconds: 6);
    }

    [GameFact]
    public void EveryBedroomAndToiletIsHiddenFromItsCorridorByItsDoorWhileTheHallIsNot()
    {
        var game = StartUnguarded();

        // The counter-case: 50 apart in the open hall the player is seen, which shows that the
        // refusals below come from the rooms and not from a CanSee that always says no.
        TestGame.Place(game.Player, Picture(250, 48));
        game.Run(2);
        Assert.True(NpcController.CanSee(Eyes(Picture(200, 48)), game.Player));

        foreach (var (corridor, room) in Wings)
        {
            foreach (var row in DoorRows)
            {
                TestGame.Place(game.Player, Picture(room, row));
                game.Run(2);
                // Looked at along the door's own row, the straightest line into the room; two
                // wings of four rows make eight rooms.
                Assert.False(NpcController.CanSee(Eyes(Picture(corridor, row)), game.Player), $"the room at {room} {row}");
            }
        }
    }

    /// <summary>
    /// Flips the row only: Picture(254, 58) gives (254, 302).
    /// </summary>
    private static Vector2 Picture(float x, float y) => new(x, PictureHeight - y);

    private static Vector3 Eyes(Vector2 feet) => new(feet.X, feet.Y + 6, 0);

    private static bool IsHere(NpcBase npc) => !npc.IsDestructed && !npc.Status.IsDead;

    private static TestGame StartUnguarded()
    {
        var game = TestGame.Start(campaign: Dormitory);
        game.Player.Status.IsKillable = false;
        game.RunSeconds(3);
        return game;
    }

    /// <summary>
    /// Stands the player 10 below the trap and presses the key only once the trap has noticed him,
    /// as an earlier press could be lost. Fails if he is not in range within two seconds.
    /// </summary>
    private static void Use(TestGame game, UObjectBase trap)
    {
        TestGame.Place(game.Player, trap.Owner.Position.XY() + new Vector2(0, -10));
        game.RunUntil(() => trap.IsPlayerInRange, withinSeconds: 2);
        game.Run();
        game.Press(Key.Space);
    }
}
