/*
 * Carries what a ray met, reading the object from the collider's owner.
 */
namespace Quillmoot.Engine.Collisions;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}
