namespace Quillmoot.Media.People;

/// <summary>An elbow and a hand, or a knee and a foot.</summary>
public readonly record struct Limb(Joint Bend, Joint End)
{
    public static Limb operator +(Limb limb, Joint offset) => new(limb.Bend + offset, limb.End + offset);

    public static Limb Read(ContentNode node) =>
        node.Items is [var bendX, var bendY, var endX, var endY]
            ? new Limb(new Joint(bendX.AsInt(), bendY.AsInt()), new Joint(endX.AsInt(), endY.AsInt()))
            : throw node.Error("expected [x, y] of the bend and then of the end: four numbers");
}
