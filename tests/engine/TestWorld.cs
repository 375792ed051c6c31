/*
 * Gives each test a world that runs without a window, stepped by hand. A test sets Devices and
 * Content, advances time with Run, and reads the results from the world, Warnings or Draw.
 * Content, Devices, Warnings and the data folder belong to the test, not to the world, so they
 * outlive a Restart.
 */
using System.Text;

namespace Quillmoot.Engine.Tests;

/// <summary>A fresh world for each test, with content given in place. An error that the test did not take fails it.</summary>
public abstract class TestWorld : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillmoot-");

    /// <summary>
    /// Property and field initializers run before this body, so the folder, Content and Warnings
    /// that Start uses already exist.
    /// </summary>
    protected TestWorld() => World = Start();

    protected World World { get; private set; }
    protected ContentLibrary Content { get; } = new();
    protected InputSnapshot Devices { get; } = new();
    protected List<string> Warnings { get; } = [];
    protected string DataFolder => _folder.FullName;

    public void Dispose()
    {
        World.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so that a failure here still leaves the world disposed and the folder
        // deleted, and errors logged during the disposal count too.
        Assert.Empty(World.Log.Errors);
    }

    protected static SpriteImage Image(string name, int width = 10, int height = 10, SliceBorder border = default) =>
        new(name, new Bitmap(width, height), new Vector2(width, height) / 2, border);

    /// <summary>
    /// The object is named after the component's type and has its place and layer before the
    /// component is added.
    /// </summary>
    protected static T Make<T>(T component, Vector2 at = default, int layer = 0) where T : Component =>
        new SceneObject(typeof(T).Name) { Position = new Vector3(at, 0), Layer = layer }.Add(component);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, found {actual}");

    /// <summary>
    /// Ends the world and starts another on the same data folder, so a test can see what was kept
    /// on disk. References into the old world are stale afterwards.
    /// </summary>
    protected void Restart()
    {
        World.Dispose();
        World = Start();
    }

    /// <summary>
    /// Zero frames is allowed and does nothing, so device changes around it fall between the same
    /// two frames.
    /// </summary>
    protected void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Devices);
    }

    protected SceneObject Build(string yaml)
    {
        Content.AddFile("Made.yaml", yaml);
        return Resources.Load<Template>("Made")!.Instantiate();
    }

    protected DrawItem[] Draw()
    {
        var list = new DrawList();
        World.Draw(list);
        return list.Items.ToArray();
    }

    private World Start()
    {
        var host =
            new HeadlessHost(DataFolder) { LogWriter = (level, message) => Warnings.AddRange(level == LogLevel.Warning ? [message] : []) };
        return new World(host, Content, typeof(TestWorld).Assembly);
    }

    /// <summary>Every character is 4 wide with an advance of 5, on lines of 10.</summary>
    protected sealed class BlockFont : Font
    {
        private readonly Glyph _block = new(new Bitmap(4, 7), Vector2.Zero, 5);

        public override int LineHeight => 10;
        public override int Ascent => 8;

        /// <summary>
        /// A space draws nothing but keeps the advance of 5, so "a b" takes 15 in all.
        /// </summary>
        public override Glyph? GetGlyph(Rune character) => character.Value == ' ' ? _block with { Bitmap = null } : _block;
    }
}
