namespace Quillmoot.Media.People;

/// <summary>A place or an offset in whole pixels, y down.</summary>
public readonly record struct Joint(int X, int Y)
{
    public static Joint operator +(Joint a, Joint b) => new(a.X + b.X, a.Y + b.Y);

    public static Joint Read(ContentNode node) =>
        node.Items is [var x, var y] ? new Joint(x.AsInt(), y.AsInt()) : throw node.Error("expected [x, y]");
}
