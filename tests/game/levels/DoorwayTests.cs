using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Game.Tests;

/// <summary>Every doorway of every level, walked through by a player who aims a little beside it.</summary>
public sealed class DoorwayTests
{
    // How far beside the doorway's edge the player aims, either way: over the frame, and just inside the doorway.
    private static readonly float[] AimsPastTheEdge = [-3, 1];

    private const float FrontOfWall = 10;
    private const float PlayerRadius = 3.5f;
    private const float Beyond = 6;
    private const int MostFrames = 150;

    /// <summary>Each level file of the content, so that a level added later is walked too.</summary>
    public static TheoryData<string> Levels() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(ContentFolder.Find()!, "Levels"), "*" + LevelFile.Extension)
            .Select(path => Path.GetFileName(path)[..^LevelFile.Extension.Length])
            .Where(name => !name.StartsWith('_'))
            .Order(),
    ];

    [GameTheory(Long = true)]
    [MemberData(nameof(Levels))]
    public void APlayerWhoAimsBesideADoorwaySlidesOffItsFrameAndThrough(string level)
    {
        var game = TestGame.Start(level, campaign: CampaignLevel.First);
        if (Gui.ControlsSelectorPopUp.IsShow)
            game.Tap(Gui.ControlsSelectorPopUp.Button("Virtual"));
        game.RunSeconds(3);
        // A level may hold the player still for a moment as it opens.
        game.RunUntil(() => GameController.Instance.PlayerCanControll, withinSeconds: 30);

        // Only the walls and the furniture are under test: guests, and bouncers who turn the player back, are sent away.
        game.Crowd.ForEach(npc => npc.Clip.Destroy());
        game.Run();
        var plan = LevelFile.Open(TestContent.Library, "Levels/" + level)!.Plan;

        List<string> stuck = [];
        foreach (var doorway in plan.Doorways())
        {
            // A doorway that a set piece closes, such as the casino's glass panes or a garage's shutter, is not walked through.
            if (IsShutBySetPiece(doorway))
                continue;

            foreach (var (from, key, across) in Approaches(doorway))
            {
                foreach (var aim in AimsPastTheEdge)
                {
                    foreach (var edge in (float[])[-1, 1])
                    {
                        // Beside the lower or the higher end of the doorway, by so much outside or inside it.
                        var start = Beside(doorway, from, edge, aim, FrameDepth(doorway, from, edge) + FrontOfWall);

                        // Beside a doorway in a room's corner the wall across stands there.
                        if (Physics.OverlapCircle(start, PlayerRadius, WallMask).Count > 0)
                            continue;
                        TestGame.Place(game.Player, start);
                        game.Run();
                        game.Devices.Keys[key] = true;
                        var through = false;
                        for (var frame = 0; frame < MostFrames && !through; frame++)
                        {
                            game.Run();
                            through = across(game.Player.Clip.Position.XY());
                        }

                        game.Devices.Keys[key] = false;
                        game.Run(2);
                        if (!through)
                            stuck.Add($"{doorway} from {Describe(start)} with {key}, stopped at {Describe(game.Player.Clip.Position.XY())} by {Blocker(game)}");
                    }
                }
            }
        }

        Assert.True(stuck.Count == 0, $"{level}:\n{string.Join("\n", stuck)}");
    }

    private static readonly int WallMask = Physics.MaskOf([10, 11]);

    /// <summary>
    /// How deep the wall beside the doorway's end stands on one side, from the plan's wall cell: a room's back wall is solid
    /// below its cap, so a doorway through it is a passage.
    /// </summary>
    private static float FrameDepth(Doorway doorway, int from, float edge)
    {
        var depth = 0f;
        while (depth < 4 * FloorPlan.Cell && Physics.OverlapCircle(Beside(doorway, from, edge, -FloorPlan.Cell / 2f, depth), 0.5f, WallMask).Count > 0)
            depth++;
        return depth;
    }

    /// <summary>What the player stands against: a prop by its name, a wall of the plan by what it blocks, or any other object.</summary>
    private static string Blocker(TestGame game)
    {
        var against = Physics.OverlapCircle(game.Player.Clip.Position.XY(), PlayerRadius + 1, WallMask)
            .Select(collider => collider.Owner.Name).Distinct().ToList();
        return against.Count == 0 ? "nothing" : string.Join(", ", against);
    }

    private static string Describe(Vector2 point) => $"{point.X:0.#} {FloorPlan.Height - point.Y:0.#}";

    /// <summary>From either side: the side's sign, the key that walks through, and the test of having come through.</summary>
    private static IEnumerable<(int From, Key Key, Func<Vector2, bool> Across)> Approaches(Doorway doorway)
    {
        // Plan y grows downwards, the world's upwards.
        Func<Vector2, float> depth = doorway.AlongRow ? point => FloorPlan.Height - point.Y : point => point.X;
        var (near, far) = (doorway.NearFace, doorway.FarFace);
        yield return (-1, doorway.AlongRow ? Key.S : Key.D, point => depth(point) > far + Beyond);
        yield return (1, doorway.AlongRow ? Key.W : Key.A, point => depth(point) < near - Beyond);
    }

    /// <summary>
    /// Whether something other than the walls and the furniture stands across the doorway's middle: in its wall cell or just in
    /// front of it, as a shutter hangs.
    /// </summary>
    private static bool IsShutBySetPiece(Doorway doorway)
    {
        var half = (doorway.SpanEnd - doorway.SpanStart) / 2;
        Vector2[] across =
        [
            Beside(doorway, -1, -1, half, FloorPlan.Cell / 2f),
            Beside(doorway, -1, -1, half, -FloorPlan.Cell / 2f),
            Beside(doorway, 1, -1, half, FloorPlan.Cell / 2f),
        ];
        return across.Any(point => Physics.OverlapCircle(point, 1, WallMask)
            .Any(collider => collider.Owner.Name != "Obstacles" && collider.Owner.Parent?.Name != "Obstacles"));
    }

    /// <summary>So far in front of the wall's cell on one side, beside one end of the doorway: outside it for a negative aim.</summary>
    private static Vector2 Beside(Doorway doorway, int from, float edge, float aim, float inFront) =>
        doorway.InLevel(
            edge < 0 ? doorway.SpanStart + aim : doorway.SpanEnd - aim,
            from < 0 ? doorway.NearFace - inFront : doorway.FarFace + inFront);
}
