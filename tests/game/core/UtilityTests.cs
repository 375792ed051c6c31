/*
 * Checks the helpers for JSON, text, colour, chance, layout, scene objects, materials and button
 * signs. The pure functions are tested with tables of inputs and expected results. The others
 * create a game first, then set up a few scene objects or settings and read back the result.
 * Several expectations come from small sums on the set-up values, so changing an offset, weight or
 * size means working them out again.
 */
namespace Quillmoot.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The reader is lenient inside a complete text: an empty place in an array is skipped, the
    /// last of two equal keys wins, an unknown word becomes null and an unknown escape keeps its
    /// letter. A text that is cut off or lacks a separator gives null as a whole. The spaces around
    /// some texts only keep their quotes apart from the literal's own, and are trimmed from the
    /// expected side.
    /// </summary>
    [Theory]
    [InlineData("""{"a": [1, -2.5, true, null,, "x"], "a2": {}}""", """{"a":[1,-2.5,true,null,"x"],"a2":{}}""")]
    [InlineData("""{"k": 1, "k": 2}""", """{"k":2}""")]
    [InlineData("[1e3, 2E-1, -x]", "[1000,0.2,0]")]
    [InlineData(""" "é\u00e9\n\"\/\q" """, """ "\u00e9\u00e9\n\"/q" """)]
    [InlineData("""{"a": 1""", "null")]
    [InlineData("[1, 2", "null")]
    [InlineData("[1 : 2]", "null")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("""{"a": what, "b": 2}""", """{"a":null,"b":2}""")]
    [InlineData("""["cut""", "null")]
    public void JsonIsReadAndWrittenBack(string text, string written) =>
        Assert.Equal(written.Trim(), Json.Serialize(Json.Deserialize(text)));

    /// <summary>
    /// A stack overflow cannot be caught in .NET and would end the whole test run, so both
    /// directions have to stop by themselves: reading gives null, writing a list that contains
    /// itself throws.
    /// </summary>
    [Fact]
    public void JsonNestedWithoutEndDoesNotOverflowTheStack()
    {
        var holdsItself = new List<object>();
        holdsItself.Add(holdsItself);

        Assert.Null(Json.Deserialize(new string('[', 1_000_000) + new string(']', 1_000_000)));
        Assert.Throws<ArgumentException>(() => Json.Serialize(holdsItself));
    }

    /// <summary>
    /// Negative time counts as zero. The words keep the two largest units, so 11,100 seconds lose
    /// their seconds part, while the clock shows hours only when needed and lets them run past 24.
    /// </summary>
    [Theory]
    [InlineData(-5, "0 sec", "00:00")]
    [InlineData(125, "2m 5s", "02:05")]
    [InlineData(11_100, "3h 5m", "03:05:00")]
    [InlineData(90_000, "1d 1h", "25:00:00")]
    [InlineData(259_200, "3 days", "72:00:00")]
    public void DurationsAreWrittenOut(int seconds, string words, string clock) =>
        Assert.Equal((words, clock), (TextUtils.SecondsToTime(seconds), TextUtils.SecondsToTimeAutoHours(seconds)));

    [GameFact]
    public void TextsAreCountedGroupedAndRenamed()
    {
        // Overlapping matches count: "aa" starts at both the first and the second letter.
        Assert.Equal(2, TextUtils.CountSubString("aaa", "aa"));
        Assert.Equal("1,234,567", TextUtils.CurrencyFormat(1234567));
        // A run of capitals is one word, so "ID" becomes "id" and not "i_d".
        Assert.Equal("level_name_id", TextUtils.Camel2Lower("LevelNameID"));
        Assert.Equal(["days", "day", "days"], new[] { 0, 1, 2 }.Select(TextUtils.CountDaysTitle));
    }

    /// <summary>
    /// Hue follows the strongest channel. For 0.8, 0.9, 0.3 green leads with a spread of 0.6,
    /// giving 120 + 60 * (0.3 - 0.8) / 0.6 = 70 degrees. Grey has no hue and gets 0, and a negative
    /// angle wraps, so -30 becomes 330.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0.5f, 0.5f, 0.5f, 0)]
    [InlineData(0.8f, 0.9f, 0.3f, 70)]
    [InlineData(0, 1, 1, 180)]
    [InlineData(0.4f, 0.2f, 0.8f, 260)]
    [InlineData(1, 0, 0.5f, 330)]
    public void ColoursSurviveTheWayThroughHue(float r, float g, float b, float degrees)
    {
        var color = new Color(r, g, b, 0.5f);
        var hsb = HSBColor.FromColor(color);

        Assert.Equal(degrees, hsb.H * 360, 0.01);
        // The distance covers all four components, so the alpha of 0.5 has to survive as well.
        Assert.Equal(0, Vector4.Distance(color.ToVector(), hsb.ToColor().ToVector()), 0.001);
    }

    [GameFact]
    public void AWeightedChoiceFallsBackOnTheLikeliest()
    {
        TestGame.Create();
        var picks = Enumerable.Range(0, 4000).Select(_ => MathHelper.BiasedRandom([1, 2, 3], [19, 49, 49])).ToList();

        // The shares fit one roll out of a hundred. Up to 19 all three qualify, giving each 0.2 /
        // 3 = 0.067; up to 49 the last two share 0.3; above that none does and the last takes the
        // remaining 0.5, for 0.717 in total. The tolerances are over four standard deviations at
        // 4000 draws.
        Assert.Equal(0.067, picks.Count(pick => pick == 1) / 4000.0, 0.02);
        Assert.Equal(0.717, picks.Count(pick => pick == 3) / 4000.0, 0.03);
    }

    [GameFact]
    public void AnchorsAndPositionRulesFollowTheLogicalScreen()
    {
        var game = TestGame.Create();
        DisplayController.Init(overrideDisplay: true, 1920, 1080);
        // Unscaled offsets count from the top right corner: 1920 - 50 and 1080 - 30. Relative to
        // the screen in both directions, the same offsets move the object by -75 and +45.
        foreach (var (relative, place) in
            new[] { (Aligner.RelativeToScreen.False, new Vector2(1870, 1050)), (Aligner.RelativeToScreen.ToXY, new(1845, 1125)) })
        {
            var anchor = new SceneObject("Pinned").Add<Aligner>();
            (anchor.Horizontal, anchor.Relative, anchor.OffsetX, anchor.OffsetY) = (Aligner.HorizontalPosition.Right, relative, -50, -30);
            AlignerController.Instance.UpdateEditorScene();
            Assert.Equal(place, anchor.Owner.Position.XY());
        }

        var mover = new SceneObject("Moved").Add<ObjectPositionScript>();
        // The screen is 1920 wide; a rule for 1925 still applies, one for 1926 does not. Rules run
        // by order number, not by place in the list, so the second sets 1 and 7 first and the
        // first then changes x to 2.
        mover.Data =
        [
            new() { CustomWidth = 1925, IsNewX = true, NewX = 2, OrderNum = 1 },
            new() { Width = ObjectPositionData.WidthType.x1920, IsNewX = true, NewX = 1, IsNewY = true, NewY = 7 },
            new() { CustomWidth = 1926, IsNewY = true, NewY = 9, OrderNum = 2 },
        ];
        game.Run();
        Assert.Equal(new Vector2(2, 7), mover.Owner.Position.XY());
        // A width type outside the enum falls back on the custom width.
        Assert.Equal([480, 1536, 77], new[]
        {
            new ObjectPositionData { Width = ObjectPositionData.WidthType.x480 }.GetWidthValue(),
            new ObjectPositionData { Override = ObjectPositionData.OverrideType.Height, Height = ObjectPositionData.HeightType.x1536 }.GetHeightValue(),
            new ObjectPositionData { Width = (ObjectPositionData.WidthType)99, CustomWidth = 77 }.GetWidthValue(),
        });
    }

    [GameFact]
    public void ObjectsAreMadePlacedAndMeasured()
    {
        var game = TestGame.Create();
        Assert.Null(GOManager.Instantiate(GOManager.Load("Gui/SignArrow")));
        Assert.Null(GOManager.LoadFromResources("Gui/NoSuchThing"));
        Assert.Equal(["Gui/NoSuchThing"], game.TakeMissing());

        var parent = new SceneObject("Parent") { Position = new Vector3(100, 50, 5) };
        // The parent has nothing to measure yet, so the answer is this fixed point and not its own
        // position.
        Assert.Equal(new Vector3(0, 0, -1), GOManager.GetMinPositionPoint(parent, useNotActive: true));
        var arrow = GOManager.LoadFromResources("Gui/SignArrow", parent);
        Assert.Equal(parent.Position, arrow?.Position);
        Assert.Equal(arrow?.Require<Sprite>().Bounds.Size, GOManager.GetSize(parent, useNotActive: false));

        // A name is looked for one level down, as it is written.
        var middle = new SceneObject("Middle", parent);
        _ = new SceneObject("Leaf", middle);
        Assert.Equal([middle, null, null, null], new[] { "Middle", "middle", "Leaf", "Middle/Leaf" }.Select(name =>
            GOManager.GetChildByName(parent, name)));

        // No level has been loaded, so the depth rule divides by zero.
        GOManager.SetZ(parent, GOManager.FixZIndex(parent));
        // The result of that division must not reach the position: the depth becomes 0, while x
        // and y stay.
        Assert.Equal(new Vector3(100, 50, 0), parent.Position);

        var mesh = new SceneObject("Text") { Position = new Vector3(10.7f, -3.2f, 5) }.Add<TextMesh>();
        mesh.InlineColors = true;
        new TKText(mesh.Owner).SetText("^cf00fab\nc");
        // "^c" and the four digits after it are a colour code, and the line break is not counted,
        // which leaves a, b and c. The position is rounded down, so -3.2 becomes -4, and the depth
        // is kept.
        Assert.Equal((3, new Vector3(10, -4, 5)), (mesh.MaxChars, mesh.Owner.Position));

        var copy = GOManager.CopyComponent(mesh, new SceneObject("Copy"));
        Assert.Equal((mesh.Text, true), (copy?.Text, copy?.InlineColors));
    }

    [GameFact]
    public void ASpriteIsSeeThroughOnlyAtTheLowerGraphicsLevel()
    {
        TestGame.Create();
        var sprite = new SceneObject("Glass").Add<Sprite>();
        var selector = sprite.Owner.Add<MaterialSelector>();
        // Alpha is given out of 255, so 51 means 0.2. The same sprite is used for both levels, so
        // the higher one has to make it opaque again.
        selector.Alpha = 51;
        foreach (var (level, alpha) in new[] { (0, 0.2f), (1, 1) })
        {
            Settings.Set("GraphicsLevel", level);
            selector.ApplyAlpha(sprite);
            Assert.Equal(alpha, sprite.Color.A);
        }
    }

    // A menu's signs after a tap are none.
    [GameFact]
    public void SignsFollowTheDeviceUsedLast()
    {
        var game = TestGame.Create();
        var signs = InputButtonSignController.Instance;
        (Action Use, SignBase.StateAnimationTypeE Pick, string Advance)[] steps =
        [
            (game.PlugPad, SignBase.StateAnimationTypeE.XboxUseHandItemButton, "XboxAdvanceButton"),
            (() => game.Press(Key.R), SignBase.StateAnimationTypeE.KeyboardPickBodyButton, "KeyboardAdvanceButton"),
            (() => game.Press(PadButton.Action2), SignBase.StateAnimationTypeE.XboxUseHandItemButton, "XboxAdvanceButton"),
            (() => game.Click(Vector2.Zero), SignBase.StateAnimationTypeE.KeyboardPickBodyButton, ""),
        ];

        foreach (var (use, pick, advance) in steps)
        {
            use();
            game.Run();
            Assert.Equal((pick, advance), (signs.GetPickButtonSign(), signs.GetAdvanceButton()));
        }

        // In touch mode a body's sign is the pick-up button, with its key beside it only after a key.
        TouchController.TouchMobileMode = true;
        Assert.Equal(SignBase.StateAnimationTypeE.TouchPickBodyButton, signs.GetPickButtonSign());
        game.Press(Key.R);
        Assert.Equal(SignBase.StateAnimationTypeE.MobilePickBodyButton, signs.GetPickButtonSign());
    }
}
