/*
 * Registers the loaders that a content library uses for sprites, people, levels, sounds and fonts.
 * Levels are registered twice, since LevelLoader supplies both a SpriteSheet and a TemplateSource,
 * each requested by its own type.
 */
using Quillmoot.Media.FloorPlans;
using Quillmoot.Media.Fonts;
using Quillmoot.Media.Painter;
using Quillmoot.Media.People;
using Quillmoot.Media.Synth;

namespace Quillmoot.Media;

public static class MediaLoaders
{
    /// <summary>Teaches a library to turn content text into pictures, fonts and sounds.</summary>
    public static ContentLibrary AddMediaLoaders(this ContentLibrary content)
    {
        return content
            .AddLoader(new SpriteSheetLoader())
            .AddLoader(new PeopleLoader())
            .AddLoader<SpriteSheet>(new LevelLoader())
            .AddLoader<TemplateSource>(new LevelLoader())
            .AddLoader(new SoundLoader())
            .AddLoader(new FontLoader(SystemFonts.Installed));
    }
}
