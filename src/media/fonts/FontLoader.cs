namespace Quillmoot.Media.Fonts;

/// <summary>Loads *.font.yaml files, and the text font again under the paths that ask for Japanese or Chinese letter forms.</summary>
public sealed class FontLoader(SystemFonts system) : IResourceLoader<Font>
{
    public const string JapanesePath = "Gui/Fonts/pixel_jp_12pxdata";
    public const string ChinesePath = "Gui/Fonts/pixel_zh_12pxdata";
    private const string TextPath = "Fonts/Text";

    public Font? Load(ContentLibrary content, string path) =>
        FontDesign.Load(content, path is JapanesePath or ChinesePath ? TextPath : path) is { } design
            ? new PixelFont(design, path == JapanesePath ? system.JapaneseFirst : system.ChineseFirst)
            : null;

    public IEnumerable<string> Paths(ContentLibrary content) =>
        content.PathsWithExtension(FontDesign.Extension)
            .SelectMany(path => path == TextPath ? [path, JapanesePath, ChinesePath] : new[] { path });
}
