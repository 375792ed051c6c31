/*
 * Checks the developer overlays and probes through the text they show, the lines they log and the
 * objects they leave in the scene. Label gives an aid an object with a text mesh to write into and
 * hands the mesh back for reading. Post builds a small wall for the ray test. The rest of the
 * set-up differs by aid, and the game must be stepped before the measured values can be read.
 */
namespace Quillmoot.Game.Tests;

public sealed class DeveloperAidTests
{
    [GameFact]
    public void OverlaysKeepTheirNewestLinesAndMeasureTheFrameRate()
    {
        var game = TestGame.Create();
        // Logging before any overlay exists must do no harm.
        GlobalScreenDebugger.Log("nobody listens");
        var overlay = GOManager.LoadFromResources("Gui/FpsGUI")!;
        overlay.Name = "FpsGUI";
        var level = new SceneObject("Level", new SceneObject("AssetRoot"));
        var (walls, crowd) = (new SceneObject("Walls", level), new SceneObject("NpcContainer", level));
        // All 25 objects share one depth, but only the first hangs under the walls; the rest are
        // in the crowd. The depth list is expected to start with N1 and to end at N21, short of
        // the full number.
        for (var i = 1; i <= 25; i++)
            _ = new SceneObject($"N{i}", i == 1 ? walls : crowd) { Position = new Vector3(0, 0, 90) };
        var (console, meter, depths) = (Label<DebugConsole>(), Label<FpsMeter>(), Label<ZIndexController>());
        // The meter needs about a second of frames, and at sixty a second 61 steps cover it.
        game.Run(61);

        for (var line = 1; line <= 31; line++)
        {
            GUIDebug.Log($"{line}");
            DebugConsole.Log($"{line}");
        }

        // After 31 lines the console starts at 2, so it holds the newest 30; the other overlay
        // starts at 7 and holds 25. No step runs after the last line, so the texts must already be
        // up to date.
        Assert.StartsWith("2\n", console.Text);
        Assert.StartsWith("7\n", overlay.RequireChild("GUIDebug").Require<TextMesh>().Text);
        Assert.Equal(("60.00 FPS", "60.0"), (meter.Text, overlay.RequireChild("FPSLowest").Require<TextMesh>().Text));
        Assert.Matches(@"^N1: 90\n(?s:.*)N21: 90\n$", depths.Text);
    }

    [GameFact]
    public void ProbesShowWhatTheyFind()
    {
        var game = TestGame.Create();
        Localisator.FillDict(SafeXml.Parse("""<Root><A value="fine">ok</A><A value="odd">aᚠ</A></Root>""", out _));
        var phrases = Label<TextMeshTestController>();
        // Starting at -1 with looping on, the browser shows id 1, the last of the two phrases,
        // after the key press.
        var browser = phrases.Owner.Require<TextMeshTestController>();
        (browser.PhraseId, browser.Loop) = (-1, true);
        new SceneObject("Probe").Add<ReadFromResources>();
        game.Run();
        game.Press(Key.Digit1);
        Assert.StartsWith("odd\nID:1  (2) \nA", phrases.Text);
        // Only the rune is reported, by its code in decimal and in hexadecimal: 5792 is 16A0.
        Assert.EndsWith("#5792 0016A0", Assert.Single(game.LogLines, line => line.StartsWith("Char: ", StringComparison.Ordinal)));
        Assert.Contains(" loaded data is null False", game.LogLines);

        var grid = new SceneObject("Grid") { Position = new Vector3(10, 0, 0) }.Add<GridHelper>();
        Assert.Equal((49, new Vector2(223, 133)), (grid.SnapPoints.Count(), grid.SnapPoints.ElementAt(8)));

        var arrow = GOManager.LoadFromResources("Gui/SignArrow")!.Require<Sprite>();
        var (changer, before) = (arrow.Owner.Add<SpriteAnchorChanger>(), arrow.Bounds);
        changer.AnchorType = AnchorE.UpperRight;
        changer.ChangeSpriteData();
        // With this anchor the sprite's upper right corner lies on its object's position, here the
        // origin.
        Assert.Equal(Vector2.Zero, arrow.Bounds.Max);
        changer.ResetSpriteDef();
        Assert.Equal(before, arrow.Bounds);

        // Only a ray that finds its mark is drawn, and not for long.
        var (near, far) = (Post(50), Post(100));
        RaycastHelper.DebugRay = true;
        // The near post stands on the line to the far one and blocks it, so the ray misses its
        // mark and nothing is drawn.
        Assert.False(RaycastHelper.RaycastPingObject(Vector2.Zero, far, LayerMasks.Sight));
        Assert.Null(Scene.Find("DebugRay"));
        Assert.True(RaycastHelper.RaycastPingObject(Vector2.Zero, near, LayerMasks.Sight));
        game.Run();
        // The drawn ray is 50 long: it reaches the post's position, not the near face of its
        // collider at 48.
        Assert.Equal(new Vector2(50, 1), GOManager.GetSize(Scene.Find("DebugRay"), useNotActive: false));
        game.RunUntil(() => Scene.Find("DebugRay") is null, withinSeconds: 1.1f);
    }

    private static TextMesh Label<TAid>() where TAid : Component, new()
    {
        // The mesh is added before the aid, so it is already there when the aid arrives.
        var label = new SceneObject(typeof(TAid).Name).Add<TextMesh>();
        label.Owner.Add<TAid>();
        return label;
    }

    private static SceneObject Post(float x)
    {
        var post = new SceneObject("Post") { Position = new Vector3(x, 0, 0), Layer = Layers.Wall };
        post.Add<BoxCollider>().Size = new Vector2(4, 4);
        return post;
    }
}
