namespace Quillmoot.Media.People;

/// <summary>One frame of a figure that faces right. The hip and legs are placed from between the feet, the arms from the neck.</summary>
public sealed record Pose
{
    public Joint Hip { get; init; }

    /// <summary>From the hip.</summary>
    public Joint Neck { get; init; }

    /// <summary>How far the head is from sitting straight on the neck.</summary>
    public Joint Head { get; init; }

    public Limb Arm { get; init; }
    public Limb FarArm { get; init; }
    public Limb Leg { get; init; }
    public Limb FarLeg { get; init; }
    public Piece? Face { get; init; }
    public IReadOnlyList<Piece> Shows { get; init; } = [];

    /// <summary>Ends the name of the piece that shows the look's weapon, if there is such a piece: "Up" makes "knifeUp".</summary>
    public string? Weapon { get; init; }

    /// <summary>Turned a quarter, on to its back.</summary>
    public bool Lying { get; init; }

    /// <summary>Moves the finished figure, after any turn.</summary>
    public Joint Shift { get; init; }

    public bool Mirrored { get; init; }
    public bool UpsideDown { get; init; }

    /// <summary>Off the floor in someone's arms, so without a shadow.</summary>
    public bool Carried { get; init; }

    /// <summary>Only the props show.</summary>
    public bool Covered { get; init; }

    /// <summary>Drawn darker, as if keeping out of the light.</summary>
    public bool Dim { get; init; }

    /// <summary>For how many frames it stays.</summary>
    public int Hold { get; init; } = 1;

    public bool RaisesEvent { get; init; }

    /// <summary>This pose with the changes that a map of the rig file lists.</summary>
    public Pose With(ContentNode changes, Wardrobe wardrobe) =>
        changes.Entries.Aggregate(this, (pose, change) => pose.With(change.Key, change.Value, wardrobe));

    private Pose With(string key, ContentNode value, Wardrobe wardrobe) => key switch
    {
        "hip" => this with { Hip = Joint.Read(value) },
        "neck" => this with { Neck = Joint.Read(value) },
        "head" => this with { Head = Joint.Read(value) },
        "arm" => this with { Arm = Limb.Read(value) },
        "farArm" => this with { FarArm = Limb.Read(value) },
        "leg" => this with { Leg = Limb.Read(value) },
        "farLeg" => this with { FarLeg = Limb.Read(value) },
        "face" => this with { Face = wardrobe.Require(value) },
        "shows" => this with { Shows = [.. value.OneOrMany.Select(wardrobe.Require)] },
        "weapon" => this with { Weapon = value.IsNull ? null : value.Text },
        "lying" => this with { Lying = value.AsBool() },
        "shift" => this with { Shift = Joint.Read(value) },
        "mirrored" => this with { Mirrored = value.AsBool() },
        "upsideDown" => this with { UpsideDown = value.AsBool() },
        "carried" => this with { Carried = value.AsBool() },
        "covered" => this with { Covered = value.AsBool() },
        "dim" => this with { Dim = value.AsBool() },
        "hold" => this with { Hold = value.AsInt() is > 0 and var frames ? frames : throw value.Error("hold is 1 or more") },
        "event" => this with { RaisesEvent = value.AsBool() },
        _ => throw value.Error($"a pose has no '{key}'"),
    };
}
