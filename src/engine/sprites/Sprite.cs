namespace Quillmoot.Engine.Sprites;

/// <summary>A picture, one unit for each pixel.</summary>
public class Sprite : Drawable
{
    /// <summary>The picture.</summary>
    [MainField]
    public SpriteImage? Image
    {
        get;
        set
        {
            field = value;
            Sheet = value?.Sheet ?? Sheet;
        }
    }

    /// <summary>Where <see cref="SetImage(string)"/> looks: the sheet of the last picture, until set.</summary>
    public SpriteSheet? Sheet { get; set; }

    /// <summary>Scales the picture alone, and not the children.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Mirrors the picture left to right, and not the children.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom, and not the children.</summary>
    public bool FlipY { get; set; }

    /// <summary>In place of the picture's own origin.</summary>
    public Anchor? Anchor { get; set; }

    public override Rect LocalBounds => Frame.Transform(Stretch);

    /// <summary>The rectangle that the picture fills, before its own scale and flips.</summary>
    private protected virtual Rect Frame => Image is null ? default : Around(Anchor?.Fraction() * Image.Size ?? Image.Origin, Image.Size);

    private Matrix3x2 Stretch => Matrix3x2.CreateScale(FlipX ? -Scale.X : Scale.X, FlipY ? -Scale.Y : Scale.Y);

    /// <summary>False, and no change, when the sheet has no such picture.</summary>
    public bool SetImage(string name) => SetImage(Sheet, name);

    /// <inheritdoc cref="SetImage(string)"/>
    public bool SetImage(SpriteSheet? sheet, string name)
    {
        if (sheet?.Image(name) is not { } image)
            return false;

        Image = image;
        return true;
    }

    internal sealed override void Draw(DrawList list)
    {
        if (Image is null)
            return;

        list.Space = Stretch * list.Space;
        Draw(list, Image, Frame);
    }

    private protected static Rect Around(Vector2 origin, Vector2 size) => new(-origin.X, -origin.Y, size.X, size.Y);

    private protected virtual void Draw(DrawList list, SpriteImage image, Rect frame) => list.Add(image.Bitmap, frame, Color);
}
