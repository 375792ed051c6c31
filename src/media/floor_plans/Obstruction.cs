namespace Quillmoot.Media.FloorPlans;

/// <summary>What a thing stands in the way of. Each value is the physics layer of its collider.</summary>
public enum Obstruction
{
    Nothing = 0,
    Walking = 10,
    Everything = 11,
    Sight = 12,
}
