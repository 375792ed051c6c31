namespace Quillmoot.Media.People;

/// <summary>Where a piece of the wardrobe goes, in drawing order.</summary>
public enum Slot
{
    /// <summary>From the neck, behind everything.</summary>
    Back,

    /// <summary>Stretched from the neck to the hip, and to the width of the build.</summary>
    Torso,

    /// <summary>From the hip, over the legs.</summary>
    Hips,

    /// <summary>From the head's top-left corner, like the next three.</summary>
    Head,
    Face,

    /// <summary>Takes the place of the head and the face.</summary>
    Mask,
    OnHead,
    FarHand,
    Hand,

    /// <summary>From between the feet, and outlined with the figure.</summary>
    Prop,

    /// <summary>From between the feet, with no outline; stays upright when the figure lies down.</summary>
    Effect,
}
