/*
 * Tests how YAML content becomes scene objects: inheritance and parameters, cloning, collections,
 * and the errors reported for bad files. Templates are added to Content or passed to Build, then
 * instantiated and inspected. Mistakes found on the way end up in the world's log with file and
 * line, while ContentNode.Parse, called directly, throws them as a ContentException.
 */
namespace Quillmoot.Engine.Tests;

public sealed class TemplateTests : TestWorld
{
    [Fact]
    public void InheritanceAndParametersMergeFieldByField()
    {
        // A value that is just $number takes the parameter as it is; "${word}!" sets it into a
        // longer text.
        Content.AddFile("_Base.yaml", """
            params: { number: 1, word: plain, spare: true }
            Probe: { number: $number, word: "${word}!" }
            children:
              Kept: { position: [1, 2], tag: old }
              Dropped: {}
              Optional: { when: $spare }
            """);
        Content.AddFile("_Middle.yaml", "{ inherits: _Base, with: { number: 2, word: middle } }");

        // The outer arguments win over those of _Middle one by one: word becomes outer, while
        // number stays 2.
        var made = Build("""
            inherits: _Middle
            with: { word: outer, spare: false }
            children:
              Kept: { tag: new }
              Dropped: ~
              Twin#1: { inherits: _Base, Probe: 7 }
              Twin#2: { inherits: _Base, Probe: ~ }
            """);

        Assert.Equal((2, "outer!"), (made.Require<Probe>().Number, made.Require<Probe>().Word));
        // Dropped is removed by its ~ and Optional by spare being false. Both twins stay, since
        // the # part keeps their keys apart.
        Assert.Equal(["Kept", "Twin", "Twin"], made.Children.Select(child => child.Name));
        // The new tag replaces the old one, and the position not mentioned here comes through from
        // _Base.
        Assert.Equal(("new", new Vector3(1, 2, 0)), (made.Children[0].Tag, made.Children[0].Position));
        // A bare 7 goes to the main field, Number, and leaves Word to the defaults of _Base.
        Assert.Equal((7, "plain!"), (made.Children[1].Require<Probe>().Number, made.Children[1].Require<Probe>().Word));
        // Here ~ takes away the inherited component itself.
        Assert.Empty(made.Children[2].Components);
    }

    [Fact]
    public void ACloneCopiesNestedDataAndPointsItsReferencesAtItself()
    {
        var outsider = new SceneObject("Outsider");
        var source = Build("""
            Probe: { friend: Arm, legs: [{ length: 3, holder: . }] }
            children:
              Arm: { active: false, Probe: {} }
            """);
        // Set from code to an object outside the tree, as a contrast to the references within it.
        source.RequireChild("Arm").Require<Probe>().Friend = outsider;

        var clone = source.Clone();

        var leg = Assert.Single(clone.Require<Probe>().Legs);
        Assert.NotSame(source.Require<Probe>().Legs[0], leg);
        Assert.Equal((3, clone), (leg.Length, leg.Holder?.Owner));
        // References into the source tree move to the matching object in the clone; those that
        // lead outside it stay as they are.
        Assert.Same(clone.Child("Arm"), clone.Require<Probe>().Friend);
        Assert.Same(outsider, clone.RequireChild("Arm").Require<Probe>().Friend);
        Assert.False(clone.RequireChild("Arm").ActiveSelf);
    }

    [Fact]
    public void EachBuildGetsItsOwnCollectionsFromContentAlsoAfterACollection()
    {
        // The constant shares its name with the class. As an argument it means the text, and in a
        // type position, such as Require<Shelf>, the class.
        const string Shelf = "Shelf: { sizes: [3, 1, 3], labels: [jar, tin], tags: [old, old, new] }";

        var first = Build(Shelf).Require<Shelf>();
        // Frees whatever the first build left without a strong reference, so the second must
        // manage without it.
        GC.Collect();
        var second = Build(Shelf).Require<Shelf>();

        foreach (var shelf in (Shelf[])[first, second])
        {
            Assert.Equal([3, 1, 3], shelf.Sizes);
            Assert.Equal(["jar", "tin"], shelf.Labels);
            // Sorted because a HashSet promises no order; the repeated "old" counts once.
            Assert.Equal(["new", "old"], shelf.Tags.Order());
        }

        // Shows that the two builds do not share one list.
        first.Sizes.Add(9);
        Assert.Equal(3, second.Sizes.Count);
    }

    [Theory]
    [InlineData("Nonsense: {}", "no Component 'Nonsense'")]
    [InlineData("Probe: { numbr: 1 }", "no field 'numbr'")]
    [InlineData("Probe: { number: many }", "not a whole number")]
    [InlineData("Probe: { friend: Nobody }", "no object 'Nobody'")]
    [InlineData("Probe: { even: 3 }", "Even cannot be set to that: odd")]
    [InlineData("Sprite: No/Such", "there is no sheet 'No'")]
    [InlineData("Sprite: { color: mauve }", "unknown colour")]
    [InlineData("posiion: [1, 2]", "unknown key 'posiion'")]
    [InlineData("inherits: Missing", "there is no template 'Missing'")]
    [InlineData("with: { stray: 1 }", "not a parameter")]
    [InlineData("tag: again", "given twice")]
    [InlineData("layer: [1, }", "")]
    [InlineData("Probe: { number: 1", "never closed")]
    public void AMistakeIsReportedWithItsFileAndLine(string secondLine, string complaint)
    {
        Content.AddFile("Things/Bad.yaml", "tag: fine\n" + secondLine);

        // Some mistakes show on loading and others on instantiating; either way exactly one error
        // is expected. The backslash must come back as a slash in the reported path.
        Resources.Load<Template>(@"Things\Bad")?.Instantiate();

        var error = Assert.Single(World.Log.TakeErrors());
        Assert.StartsWith("Things/Bad.yaml:2: ", error);
        Assert.Contains(complaint, error);
    }

    // The parser's own words name what it was doing; these say what to mend, at the line to mend it.
    [Theory]
    [InlineData("a: x\nlong 1: Click; at 0.5: Click\n", 2, "a text holds ': '", "put the text in quotes")]
    [InlineData("a:\n  b: one\n    c: two\n", 3, "indented deeper than the one above it", "line it up")]
    [InlineData("a:\n    b: 1\n  c: 2\n", 3, "does not line up", "indent it as far as")]
    [InlineData("a:\n  - 1\n b: 2\n", 3, "does not line up", "indent it as far as")]
    [InlineData("a: 1\nb:\n\tc: 2\n", 3, "a tab indents this line", "spaces")]
    [InlineData("a: 1\nb: \"open\nc: 2\n", 2, "never closed", "same quote")]
    [InlineData("a: @home\n", 1, "YAML keeps for itself", "quotes")]
    [InlineData("a: { b: \"one: two\", c: x,\n  d: He had one: not one.,\n  e: y }\n", 2, "a text holds ': '", "put the text in quotes")]
    [InlineData("a: { b: \"one: two\", c: x,\n  d: y\n", 1, "never closed", "end it with its }")]
    public void AFileThatDoesNotReadIsExplainedAtTheLineToMend(string yaml, int line, string wrong, string fix)
    {
        var error = Assert.Throws<ContentException>(() => ContentNode.Parse(yaml, "Things/Bad.yaml"));

        Assert.Equal(new SourceLocation("Things/Bad.yaml", line), error.Location);
        Assert.Contains(wrong, error.Problem);
        Assert.Contains(fix, error.Problem);
    }

    [Fact]
    public void AWrongArgumentIsReportedWhereItWasPassedAndWhereItWasUsed()
    {
        // The argument mauve replaces the default tint, so the bad colour is passed in User.yaml
        // and first used in Tinted.yaml. The report names both places, the passing one first.
        Content.AddFile("Things/Tinted.yaml", "params: { tint: red2 }\nSprite: { color: $tint 0.5 }")
            .AddFile("Things/User.yaml", "inherits: Things/Tinted\nwith: { tint: mauve }");

        Resources.Load<Template>("Things/User")?.Instantiate();

        Assert.Equal("Things/User.yaml:2 (in Things/Tinted.yaml:2): unknown colour 'mauve'", Assert.Single(World.Log.TakeErrors()));
    }

    [Fact]
    public void WhatFailsOnlyWhenItIsDrawnIsLoggedAndTheSceneStillRuns()
    {
        // Torn has two vertices but asks for index 2, while Whole has the third. The sheet loads
        // without trouble and fails when its clip is made.
        Content.AddLoader(new UndrawableSheets()).AddFile("Art.undrawable", "{}").AddFile("Scenes/Odd.yaml", """
            children:
              Camera: { Camera: {} }
              Dancer: { Animator: Art }
              Torn: { TriangleMesh: { vertices: [[0, 0], [9, 9]], triangles: [0, 1, 2] } }
              Whole: { TriangleMesh: { vertices: [[0, 0], [9, 9], [9, 0]], triangles: [0, 1, 2] } }
            """);

        Scene.Load("Odd");
        Run(3);

        // Whole is the one thing drawn.
        Assert.Single(Draw());
        // Exactly two errors after three frames and a draw, so neither failure is logged again on
        // each frame.
        Assert.Collection(
            World.Log.TakeErrors(),
            error => Assert.Equal("Art.undrawable:1: no such colour", error),
            error => Assert.StartsWith("TriangleMesh failed", error));
    }

    [Fact]
    public void ATemplateThatHoldsItselfIsAnErrorAndAMissingOneIsNone()
    {
        // Each Inner would hold another Loop without end, so loading must notice the circle and
        // give null.
        Content.AddFile("Loop.yaml", "children: { Inner: { inherits: Loop } }");

        Assert.Null(Resources.Load<Template>("Loop"));
        Assert.Contains("circle", Assert.Single(World.Log.TakeErrors()));
        Assert.Null(Resources.Load<Template>("loop"));
    }

    private sealed class UndrawableSheets() : FileLoader<SpriteSheet>(".undrawable")
    {
        /// <summary>
        /// The exception sits inside the clip's factory, so Load itself succeeds and the error
        /// appears when the clip is asked for.
        /// </summary>
        protected override SpriteSheet Load(ContentLibrary content, string path, ContentNode root) =>
            new(path, [], [("Dance", () => throw root.Error("no such colour"))]);
    }
}
