/*
 * Checks how a level file is read, reported on and built into scene objects. Most tests add a
 * small file that inherits House to the content library, so that only the lines under test differ
 * from a known plan. From there they go one of two ways: LevelFile.Open gives the faults,
 * misplacements and signs without building, and Build instantiates the level so that its objects,
 * grid and physics can be looked at. Files have to be added before the level that uses them is
 * loaded. Level files measure y down from the top of a 360 pixel high plan while the scene
 * measures it up, so y 12 in a file is 348 in the scene.
 */
using Quillmoot.Media.FloorPlans;
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Tests;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// A mask of layers 11 and 12. The grid in Bare is blocked by 10 and 11 instead, so an obstacle
    /// can stop walking without stopping sight.
    /// </summary>
    private const int BlocksSight = 1 << 11 | 1 << 12;

    /// <summary>Two rooms joined at the bottom; the left one has a back wall two cells high.</summary>
    private const string House = """
        template: Bare
        rooms:
          a: { area: Left, wall: Paper }
          b: { area: Right }
        plan: |
          ###########
          #aaaa#bbbb#
          #aaaa#bbbb#
          #aaaa#bbbb#
          #aaaa+bbbb#
          ###########
        pictures:
          Paper: size 8 16; fill red2
          Crate: size 10 8 feet; fill wood4; solid 8 w=8
          Pole: size 3 20 feet; fill ink1
        place:
          lamp: light 36 28 200 1.2
          crate: prop Crate 60 16

        """;

    /// <summary>
    /// The real content folder supplies the palette, props and objects that the tests name, and the
    /// added files lie beside it under their own names. The grid in Bare is 80 by 45 cells of 8
    /// pixels, which makes the plan 640 x 360; the sizes in the expected messages and the flip of y
    /// both rest on that. xUnit makes a new instance for each case, so a Test.level.yaml added by
    /// one case is not seen by the next.
    /// </summary>
    private readonly ContentLibrary _content = new ContentLibrary().AddFolder(ContentFolder.Find()!).AddMediaLoaders()
        .AddFile("House.level.yaml", House)
        .AddFile("Bare.yaml", "children: { Astar: { NavGrid: { columns: 80, rows: 45, cellSize: 8, blockedBy: [10, 11] } } }");

    private readonly World _world;

    /// <summary>
    /// Filled by the host's log writer below. It starts empty in each case, which lets a test
    /// compare the whole list.
    /// </summary>
    private readonly List<string> _warnings = [];

    /// <summary>
    /// Only warnings are collected here, because a line left out of a level is logged as one.
    /// Errors are looked for in Build, through the world's own log.
    /// </summary>
    public LevelFileTests() => _world = new World(
        new HeadlessHost(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()))
        {
            LogWriter = (level, message) =>
            {
                if (level == LogLevel.Warning)
                    _warnings.Add(message);
            },
        },
        _content);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WallsBackWallsAndFurnitureBlockWhereTheyAreDrawn()
    {
        var house = Build("House");

        // A prop's obstacle bears its name, so that whoever is stopped by it can say by what.
        Assert.Contains("Crate", house.RequireChild("Obstacles").Children.Select(box => box.Name));
        // Row 0 of the grid is at the bottom, so 44 - row reads it from the top, as the plan is
        // written. One column more than the plan's eleven is read, to show that the ground outside
        // is blocked too. In the second row the crate, 8 wide around x 60, fills 56 to 64 and so
        // blocks column 7, while the left room is closed there and in the third row by its back
        // wall.
        var grid = NavGrid.Active!;
        var rows = Enumerable.Range(0, 6).Select(row =>
            string.Concat(Enumerable.Range(0, 12).Select(column => grid.IsWalkable(column, 44 - row) ? '.' : '#')));
        Assert.Equal(["############", "######.#..##", "######....##", "#....#....##", "#.........##", "############"], rows);
        // The first ray starts at x 20 and meets the middle wall at 40. The second runs one row
        // lower, passes through the opening and ends at the right wall at 80. The third starts at
        // 52 and also reaches 80, although the crate stands at 56 to 64: it blocks walking but not
        // sight.
        Assert.Equal(20, SightFrom(20, 28));
        Assert.Equal(60, SightFrom(20, 36));
        Assert.Equal(28, SightFrom(52, 12));

        static float SightFrom(int x, int y) => Physics.Raycast(new Vector2(x, 360 - y), Vector2.UnitX, BlocksSight)!.Value.Distance;
    }

    [Fact]
    public void RoomZonesMeetInTheMiddleOfTheWallBetweenThem()
    {
        var areas = Build("House").RequireChild("Areas");

        // The middle wall covers x 40 to 48, so both zones meet at 44. The outer walls are halved
        // in the same way: the left zone begins at 4, and its y from 4 to 44 in the file becomes
        // 316 to 356.
        Assert.Equal(new Rect(4, 316, 40, 40), Extent("Left"));
        Assert.Equal(new Rect(44, 316, 40, 40), Extent("Right"));

        // A room may be covered by several zones, so their bounds are joined before they are
        // compared.
        Rect Extent(string room) =>
            areas.RequireChild(room).Children.Select(zone => zone.Require<Sprite>().Bounds).Aggregate((a, b) => a.Union(b));
    }

    [Fact]
    public void ALampLightsOnlyItsOwnRoomAndAVariantCanPutItOut()
    {
        // An entry set to ~ takes away the inherited placement of that name; the rest of House
        // stays.
        _content.AddFile("Dark.level.yaml", "inherits: House\nplace: { lamp: ~ }");
        var palette = Palette.Of(_content);

        Assert.Equal([palette["stone2"], palette["stone1"]], FloorsOf("House"));
        Assert.Equal([palette["stone1"], palette["stone1"]], FloorsOf("Dark"));

        // On row 32, x 30 lies in the left room with the lamp and x 60 in the right one, with the
        // wall from 40 to 48 between them. The backdrop's pixel is turned back into a palette
        // colour, so the lit floor can be compared by name.
        Pixel[] FloorsOf(string level) =>
            [.. new[] { 30, 60 }.Select(x => palette.FromRgba(_content.Load<SpriteImage>($"{level}/Backdrop")!.Bitmap[x, 32]))];
    }

    [Fact]
    public void PlacementsBecomeInstancesOfTemplatesWithYTurnedUp()
    {
        _content
            .AddFile("Spawners/Joint.yaml", "tag: joint")
            .AddFile("Spawners/Thing.yaml", "params: { atStart: true, to: ~ }\nactive: $atStart\nBoxCollider: { center: $to }")
            .AddFile("Test.level.yaml", """
                inherits: House
                place: |
                  spawn Joint 20 30
                    spawn Thing 25 32 name=Gate to=point(1,2) BoxCollider.size=list(3,4)
                  at 10 0: repeat 2: spawn Thing i 40 to=offset(5,6)
                """);
        var spawners = Build("Test").RequireChild("Spawners");

        // The indented spawn becomes a child of Joint and starts inactive, while those at the top
        // level are active.
        var gate = spawners.RequireChild("Joint/Gate");
        Assert.Equal((new Vector2(25, 328), false), (gate.Position.XY(), gate.ActiveSelf));
        // The three forms treat y differently: point(1,2) is a place and becomes 360 - 2 = 358,
        // list(3,4) is taken as it stands, and offset(5,6), checked below, only changes sign to
        // -6.
        Assert.Equal((new Vector2(1, 358), new Vector2(3, 4)), (gate.Require<BoxCollider>().Center, gate.Require<BoxCollider>().Size));
        var things = spawners.Children.Where(child => child is { Name: "Thing", ActiveSelf: true }).ToList();
        // The shift of at is added to the repeat's counter, so i = 0 and 1 give x 10 and 11.
        Assert.Equal([new Vector2(10, 320), new Vector2(11, 320)], things.Select(thing => thing.Position.XY()));
        Assert.Equal(new Vector2(5, -6), things[0].Require<BoxCollider>().Center);
    }

    [Theory]
    [InlineData("plan: |\n  ###\n  #a", 4, "ragged")]
    [InlineData("plan: |\n  ###\n  #z#", 4, "there is no room 'z'")]
    [InlineData("rooms:\n  b: { floor: Props/Floors/Lava }", 3, "no picture 'Lava'")]
    public void AMistakeNamesItsLine(string yaml, int line, string problem)
    {
        _content.AddFile("Test.level.yaml", $"inherits: House\n{yaml}");

        var error = Assert.Throws<ContentException>(() => _content.Load<Template>("Test"));

        Assert.Equal(new SourceLocation("Test.level.yaml", line), error.Location);
        Assert.Contains(problem, error.Message);
    }

    // A line of a script that does not read, or names nothing, is one mistake at its line: the level is built without it, and
    // with everything around it. One case at least for each command that places something, and for the painter's lines.
    [Theory]
    [InlineData("prop Crat 30 20", "there is no picture 'Crat' in 'Test'")]
    [InlineData("hang Paper 30 forty", "'forty' is not a number")]
    [InlineData("anim Props/Living/Cat 20 20 sideways", "'anim' takes 'flat' and 'flip' after its point")]
    [InlineData("over 3: put Crate 30 30", "'over' takes at most 0 arguments, not 1")]
    [InlineData("block 10 10 20", "'block' takes at least 4 arguments, not 3")]
    [InlineData("light 20 20 forty 1", "'forty' is not a number")]
    [InlineData("spill 20 20 10 30 0.9 puce", "unknown tint 'puce'")]
    [InlineData("node Juggle 20 20", "there is no node kind 'Juggle'; they are Bike, Billiards,")]
    [InlineData("spawn Nothing 20 20", "there is no spawner 'Nothing'; did you mean Thing?")]
    [InlineData("spawn Thing 20 20 wh=1", "'wh'")]
    [InlineData("player 20", "'player' needs more arguments")]
    [InlineData("guests 20 20 Jock area=point(3)", "'point(3)' is not list(...), point(x,y) or offset(x,y)")]
    [InlineData("guests 20 20 Jock area=list(3,4", "a bracket or a quote is left open")]
    [InlineData("object Traps/Oven 20 20 4", "'object' takes at most 3 arguments without a name")]
    [InlineData("object Traps/Ovenn 20 20", "there is no object 'Traps/Ovenn'; did you mean Traps/Oven?")]
    [InlineData("vehicle Vehicles/Van 20", "'vehicle' takes at most 1 arguments without a name")]
    [InlineData("add Objects/StaticZ Objects/Nothing 30 20", "there is no template 'Objects/Nothing'")]
    [InlineData("rect 10 10 4 4 puce", "unknown colour 'puce'")]
    [InlineData("repeat 3: prop Crat 20+i*4 20", "there is no picture 'Crat' in 'Test'")]
    [InlineData("at 2 2\n      prop Crat 20 20", "there is no picture 'Crat' in 'Test'", 6)]
    [InlineData("if forty\n      node Spot 60 12\n    else: node Spot 60 14", "'forty' is not a number")]
    [InlineData("spawn Joint 60 20\n      spawn Thing 60 20 4", "'spawn' takes at most 3 arguments without a name", 6)]
    [InlineData("text 10 10 \"OPEN red2", "a bracket or a quote is left open")]
    public void ALineAtFaultIsLeftOutAtItsLineAndTheLevelIsBuiltWithoutIt(string line, string problem, int at = 5)
    {
        _content
            .AddFile("Targets/Spot.yaml", "tag: spot")
            .AddFile("Spawners/Joint.yaml", "tag: joint")
            .AddFile("Spawners/Thing.yaml", "params: { atStart: true }\nactive: $atStart")
            .AddFile("Test.level.yaml", $"inherits: House\nplace:\n  test: |\n    node Spot 20 12\n    {line}\n    node Spot 36 28\n");

        // One fault gives one mistake, even under repeat 3, where the faulty line would run three
        // times.
        var mistake = Assert.Single(LevelFile.Open(_content, "Test")!.LeftOut);
        var level = Build("Test");

        Assert.Equal(new SourceLocation("Test.level.yaml", at), mistake.Location);
        Assert.Contains(problem, mistake.Problem);
        // The level has been both opened and built by now, and still there is a single warning.
        Assert.Equal([$"{mistake.Message} (so Test is built without this line)"], _warnings);
        var nodes = level.RequireChild("Astar/RoomNodesParent").Children.Select(node => (node.Name, node.Position.XY())).ToList();
        // Neither node of the case with a bad if condition may appear here: the whole block is
        // left out, its else included.
        Assert.Equal([("Spot", new Vector2(20, 348)), ("Spot", new Vector2(36, 332))], nodes);
        // Only the case with a fault beneath a Joint leaves something here: the Joint itself is
        // kept, without the child at fault. Cases with no Spawners object pass with an empty list.
        Assert.All(level.Child("Spawners")?.Children ?? [], joint => Assert.Equal(("Joint", 0), (joint.Name, joint.Children.Count)));
    }

    // So is a line that the file itself does not read, as one that a tab indents, or a script given a name that another has.
    [Fact]
    public void AnEntryThatTheFileDoesNotReadIsLeftOutAtItsLine()
    {
        _content
            .AddFile("Targets/Spot.yaml", "tag: spot")
            .AddFile("Test.level.yaml", "inherits: House\nplace:\n  test: |\n    node Spot 20 12\n\tnode Spot 30 20\n    node Spot 36 28\n  test: |\n    node Spot 40 20\n");

        var level = Build("Test");

        // The tab costs only its own line, so the node after it is still read. The repeated name
        // costs its whole script, and the first script of that name stays, which is why no node at
        // 40 20 is built.
        Assert.Equal(
            ["Test.level.yaml:5: a tab indents this line: indent with spaces", "Test.level.yaml:7: 'test' is given twice"],
            LevelFile.Open(_content, "Test")!.LeftOut.Select(mistake => mistake.Message));
        Assert.Equal(2, _warnings.Count);
        var nodes = level.RequireChild("Astar/RoomNodesParent").Children.Select(node => node.Position.XY()).ToList();
        Assert.Equal([new Vector2(20, 348), new Vector2(36, 332)], nodes);
    }

    [Fact]
    public void ThePlacingCommandsAreEachTriedByALineAtFault()
    {
        // Reads the cases of the theory above from its attributes and keeps the first word of
        // each, so "repeat 3: prop Crat" counts as repeat and not as prop. A command that appears
        // only further on in a case therefore does not count as tried.
        var tried = typeof(LevelFileTests).GetMethod(nameof(ALineAtFaultIsLeftOutAtItsLineAndTheLevelIsBuiltWithoutIt))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(data => ((string)data.GetData(null!).First()[0]).Split(' ', ':')[0]);

        // A placing command added without a case of its own fails here. Words tried beyond the
        // placing commands, such as those of the painter, do no harm.
        Assert.Empty(LevelFile.PlacingCommands.Except(tried));
    }

    // Words are found wherever they end up: on the ground, hung on a wall, and on furniture, flipped or not.
    [Fact]
    public void ALevelKnowsWhereItsWordsArePaintedAndWhatTheyStandOn()
    {
        _content.AddFile("Signs.level.yaml", """
            inherits: House
            pictures:
              Plate: size 20 12 feet; fill ink1; text 2 2 "AB" gold2
            place:
              signs: |
                text 4 30 "NO" gold2
                hang Plate 20 14
                prop Plate 60 40 flip
            """);

        // Sorting by y and then x fixes the order to compare: the hung plate's word at y 4 comes
        // first, then the two at y 30 from left to right. Feet is set only for the prop, to the y
        // it stands at; words on the ground or on a wall have null.
        var signs = LevelFile.Open(_content, "Signs")!.Signs.OrderBy(sign => (sign.Area.Y, sign.Area.X)).ToList();

        // The plate's corner is 10 left and 12 above its feet; flipped, its word starts 2 from its right edge.
        Assert.Equal([("AB", 12, 4, null), ("NO", 4, 30, null), ("AB", 50 + 20 - 2 - 11, 30, (int?)40)],
            signs.Select(sign => (sign.Words, sign.Area.X, sign.Area.Y, sign.Feet)));
        Assert.All(signs, sign => Assert.Equal((11, 7), (sign.Area.Width, sign.Area.Height)));
    }

    /// <summary>
    /// What may stand in a wall or off the plan depends on the command: a node or a prop may not
    /// stand in the wall at x 40 to 48, but a window, a light or a hung picture may, and a mover
    /// may start at x -80. For a prop the base counts, not its point: Crate at 40 30 has a base 8
    /// wide from 36 to 44, so 4 of its pixels are wall. The Pole is 20 high, so at y 24 it reaches
    /// up over the crate's base, while at y 36 its top is at 16, just below it.
    /// </summary>
    [Theory]
    [InlineData("node Stand 44 20", "4: node Stand at 44 20 lies in a wall")]
    [InlineData("node Drink 30 600", "4: node Drink at 30 600 lies off the plan, which is 640 x 360")]
    [InlineData("object Traps/Oven 700 30", "4: object Traps/Oven at 700 30 lies off the plan, which is 640 x 360")]
    [InlineData("player -4 30", "4: player at -4 30 lies off the plan, which is 640 x 360")]
    [InlineData("guests 30 361 Jock", "4: guests at 30 361 lies off the plan, which is 640 x 360")]
    [InlineData("spawn Npc 30 -1 who=Chef", "4: spawn Npc at 30 -1 lies off the plan, which is 640 x 360")]
    [InlineData("add Objects/StaticZ Objects/Tutorial/Arrow1 641 30", "4: add Objects/Tutorial/Arrow1 at 641 30 lies off the plan, which is 640 x 360")]
    [InlineData("prop Crate 700 318", "4: prop Crate at 700 318 lies off the plan, which is 640 x 360")]
    [InlineData("prop Crate 300 420", "4: prop Crate at 300 420 lies off the plan, which is 640 x 360")]
    [InlineData("at 600 0: prop Crate 60 30", "4: prop Crate at 660 30 lies off the plan, which is 640 x 360")]
    [InlineData("hang Crate 30 -5", "4: hang Crate at 30 -5 lies off the plan, which is 640 x 360")]
    [InlineData("anim Props/Firepit/Burn 650 30", "4: anim Props/Firepit/Burn at 650 30 lies off the plan, which is 640 x 360")]
    [InlineData("block -8 30 8 8", "4: block at -8 30 lies off the plan, which is 640 x 360")]
    [InlineData("light 30 400 40 1.2", "4: light at 30 400 lies off the plan, which is 640 x 360")]
    [InlineData("spill 700 30 8 20 1", "4: spill at 700 30 lies off the plan, which is 640 x 360")]
    [InlineData("prop Crate 40 30", "4: Crate stands half inside a wall: 4 of the 8 pixels of its base, from 36 29, are wall")]
    [InlineData("prop Crate 44 30", "4: Crate stands inside a wall: 8 of the 8 pixels of its base, from 40 29, are wall")]
    [InlineData("prop Crate 20 44", "4: Crate stands inside a wall: 8 of the 8 pixels of its base, from 16 43, are wall")]
    [InlineData("object Doors/SideWindow 44 20", null)]
    [InlineData("hang Crate 44 20; light 44 20 40 1.2; spill 44 20 8 20 1; block 40 16 8 8", null)]
    [InlineData("object Movers/PassingRight -80 30", null)]
    [InlineData("prop Crate 30 30; node Stand 20 20", null)]
    [InlineData("prop Pole 62 24", "4: Pole at 62 24 stands on the base of Crate at 56 16, and is drawn across it")]
    [InlineData("prop Pole 62 36", null)]
    [InlineData("prop Pole 70 24", null)]
    public void APlacementOffThePlanOrInAWallIsFoundAtItsLine(string script, string? problem)
    {
        _content.AddFile("Test.level.yaml", $"inherits: House\nplace:\n  misplaced: |\n    {script}");

        // Misplacements are faults of position in lines that read well, so they are asked for
        // separately from LeftOut.
        var found = LevelFile.Open(_content, "Test")!.Misplacements().Select(error => error.Message).ToList();

        string[] expected = problem is null ? [] : [$"Test.level.yaml:{problem}"];
        Assert.Equal(expected, found);
    }

    // A name that is not there is said as what it names, with the nearest that is, when one is only a slip away.
    [Theory]
    [InlineData("prop Cratee 60 16", "there is no picture 'Cratee' in 'Test'; did you mean Crate?")]
    [InlineData("prop Props/Yard/Gnomee 60 16", "there is no picture 'Gnomee' in 'Props/Yard'; did you mean Gnome?")]
    [InlineData("prop Prop/Yard/Gnome 60 16", "there is no sheet 'Prop/Yard'; did you mean Props/Yard?")]
    [InlineData("anim Props/Firepit/Brun 60 16", "there is no clip 'Brun' in 'Props/Firepit'; did you mean Burn?")]
    [InlineData("node Drnk 60 16", "there is no node kind 'Drnk'; did you mean Drink?")]
    [InlineData("node Bar 60 16", "there is no node kind 'Bar'; they are Bike, Billiards, Conga, Dance, Drink,")]
    [InlineData("spawn Npcc 60 16 who=Chef", "there is no spawner 'Npcc'; did you mean Npc?")]
    [InlineData("outlin", "unknown command 'outlin'; did you mean outline?")]
    [InlineData("light 60 16 40 1.2 pnik", "unknown tint 'pnik'; did you mean pink?")]
    [InlineData("rect 1 1 2 2 red22", "unknown colour 'red22'; did you mean red2?")]
    public void ANameThatIsNotThereIsSaidAtItsLineWithTheNearest(string script, string problem)
    {
        _content.AddFile("Test.level.yaml", $"inherits: House\nplace:\n  misnamed: |\n    {script}");

        var error = Assert.Single(LevelFile.Open(_content, "Test")!.LeftOut);

        Assert.Equal(4, error.Location.Line);
        // Only the start is compared, since the message that lists the node kinds goes on after
        // the part given here. That list stands in for a suggestion when no name is near enough,
        // as with Bar.
        Assert.StartsWith(problem, error.Problem);
    }

    // A tree of the skyline stands in the top wall, in front of scenery that nobody walks in.
    [Theory]
    [InlineData("prop Crate 20 14", null)]
    [InlineData("prop Crate 20 38", "Crate stands inside a wall: 8 of the 8 pixels of its base, from 16 37, are wall")]
    [InlineData("prop Crate 44 22", "Crate stands inside a wall: 8 of the 8 pixels of its base, from 40 21, are wall")]
    public void APropWhollyInAWallPassesOnlyWithNothingToWalkInBehindIt(string script, string? problem)
    {
        // The lines after the first carry the two spaces that the yaml block needs. The rows are 8
        // pixels high: scenery from 0, the top wall from 8, rooms from 16, a cross wall from 32
        // and a room again from 40. Crate at 20 14 has its base on row 13, in the top wall with
        // only scenery behind it, and passes; at 20 38 it is in the cross wall, with a room
        // behind. The inherited crate at 60 16 now has its base in the top wall too and adds no
        // fault.
        const string plan = "xxxxxxxxxxx\n  ###########\n  #aaaa#bbbb#\n  #aaaa#bbbb#\n  ###########\n  #aaaaaaaaa#\n  ###########";
        _content.AddFile("Test.level.yaml", $"inherits: House\nrooms:\n  x: {{ blocks: walking }}\nplan: |\n  {plan}\nplace:\n  misplaced: {script}");

        var found = LevelFile.Open(_content, "Test")!.Misplacements().Select(error => error.Problem).ToList();

        Assert.Equal(problem is null ? [] : [problem], found);
    }

    /// <summary>
    /// Instantiates a level and requires that the log holds no errors. A line left out is only a
    /// warning, so a level with faulty lines still gets through.
    /// </summary>
    private SceneObject Build(string level)
    {
        var root = _content.Load<Template>(level)!.Instantiate();
        Assert.Empty(_world.Log.Errors);
        return root;
    }
}
