using Quillmoot.Media.Fonts;
using Quillmoot.Media.Painter;

namespace Quillmoot.Media;

public static class MediaLoaders
{
    /// <summary>Teaches a library to turn content text into pictures, fonts and sounds.</summary>
    public static ContentLibrary AddMediaLoaders(this ContentLibrary content)
    {
        return content
            .AddLoader(new SpriteSheetLoader())
            .AddLoader(new FontLoader(SystemFonts.Installed));
    }
}
