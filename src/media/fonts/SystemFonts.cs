namespace Quillmoot.Media.Fonts;

/// <summary>Finds the Japanese and Chinese fonts that Windows, macOS and Linux come with. Looks only when first asked.</summary>
public sealed class SystemFonts(IEnumerable<string> folders)
{
    // Best first. Faces with plain, even strokes survive 12 pixels best.
    private static readonly (string File, int Face)[] JapaneseFaces =
    [
        ("meiryo.ttc", 0), ("YuGothM.ttc", 0), ("msgothic.ttc", 0),
        ("ヒラギノ角ゴシック W4.ttc", 0), ("ヒラギノ角ゴシック W3.ttc", 0),
        ("NotoSansCJK-Regular.ttc", 0), ("NotoSansCJKjp-Regular.otf", 0), ("SourceHanSans-Regular.ttc", 0),
        ("ipagp.ttf", 0), ("ipag.ttf", 0), ("VL-Gothic-Regular.ttf", 0), ("TakaoPGothic.ttf", 0),
    ];

    private static readonly (string File, int Face)[] ChineseFaces =
    [
        ("msyh.ttc", 0), ("msyh.ttf", 0), ("simhei.ttf", 0), ("simsun.ttc", 0),
        ("Hiragino Sans GB.ttc", 0), ("STHeiti Medium.ttc", 1), ("Arial Unicode.ttf", 0),
        ("wqy-microhei.ttc", 0), ("NotoSansCJK-Regular.ttc", 2), ("NotoSansCJKsc-Regular.otf", 0),
        ("SourceHanSans-Regular.ttc", 2), ("wqy-zenhei.ttc", 0), ("DroidSansFallbackFull.ttf", 0),
    ];

    private readonly Lazy<Dictionary<(string, int), SystemTypeface>> _found = new(() => Search(folders));

    public static SystemFonts Installed { get; } = new(UsualFolders());

    /// <summary>What to say where none is found.</summary>
    public static string Advice =>
        "No Japanese or Chinese system font, so those languages stay off: on Debian or Ubuntu, fonts-wqy-microhei brings one.";

    public bool IsEmpty => _found.Value.Count == 0;

    public IEnumerable<SystemTypeface> JapaneseFirst => Present(JapaneseFaces.Concat(ChineseFaces));

    /// <summary>Also the better order for text of unknown language: Chinese fonts have the kana, Japanese ones lack simplified forms.</summary>
    public IEnumerable<SystemTypeface> ChineseFirst => Present(ChineseFaces.Concat(JapaneseFaces));

    private IEnumerable<SystemTypeface> Present(IEnumerable<(string, int)> faces) =>
        faces.Select(face => _found.Value.GetValueOrDefault(face)).OfType<SystemTypeface>();

    private static string[] UsualFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return [Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, "AppData/Local/Microsoft/Windows/Fonts")];
        if (OperatingSystem.IsMacOS())
            return ["/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts")];
        return ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts")];
    }

    private static Dictionary<(string, int), SystemTypeface> Search(IEnumerable<string> folders)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 };
        var files = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", options))
            .Order(StringComparer.Ordinal)
            .ToLookup(file => WithVoicingComposed(Path.GetFileName(file)), StringComparer.OrdinalIgnoreCase);
        return JapaneseFaces.Concat(ChineseFaces)
            .Where(face => files.Contains(face.File))
            .ToDictionary(face => face, face => new SystemTypeface(files[face.File].First(), face.Face));
    }

    // macOS may list a voiced kana as the plain one and a combining mark.
    private static string WithVoicingComposed(string name) => name.Replace("キ\u3099", "ギ").Replace("コ\u3099", "ゴ");
}
