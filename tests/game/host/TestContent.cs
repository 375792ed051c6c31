using Quillmoot.Media;

namespace Quillmoot.Game.Tests;

/// <summary>The game's content with the fixtures over it, loaded once for all tests.</summary>
public static class TestContent
{
    private static readonly string ContentRoot = ContentFolder.Find() ?? throw new DirectoryNotFoundException("content");

    /// <summary>The game's own content, without the fixtures.</summary>
    public static string GameContent => ContentRoot;

    public static string FixtureFolder { get; } = Path.GetFullPath(Path.Combine(ContentRoot, "../tests/game/fixtures"));

    /// <summary>Kept by the process and not in a static field, of which every test has its own.</summary>
    public static ContentLibrary Library
    {
        get
        {
            lock (AppDomain.CurrentDomain)
            {
                if (AppContext.GetData(nameof(TestContent)) is not ContentLibrary library)
                    AppContext.SetData(
                        nameof(TestContent),
                        library = new ContentLibrary().AddFolder(ContentRoot).AddFolder(FixtureFolder).AddMediaLoaders());
                return library;
            }
        }
    }
}
