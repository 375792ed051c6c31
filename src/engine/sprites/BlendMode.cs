namespace Quillmoot.Engine.Sprites;

public enum BlendMode
{
    Blended,
    Additive,

    /// <summary>Every pixel is opaque, the transparent ones too.</summary>
    Solid,

    /// <summary>The picture keeps its holes, and the colour's alpha only says whether it is drawn at all.</summary>
    Cutout,
}
