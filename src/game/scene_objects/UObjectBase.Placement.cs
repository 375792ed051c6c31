/*
 * Sets where a scene object stands: its measuring points, its parent and depth, its mirroring, and
 * the nodes near it. The effect point from GetRaycastPosition is also the centre of the NPC scans
 * and the node searches. UpdateZCoord rebuilds the depth on each call, and SetZDepthMod stores the
 * offset that it adds.
 */
namespace Quillmoot.Game.SceneObjects;

public partial class UObjectBase
{
    private const float DepthModifierUnit = 0.01f;
    private const float FallbackNodeRadius = 150;

    private static readonly string[] OtherLooks = ["InProgress", "ActiveHighlight", "UsedHighlight", "ParticlesEmitter", "InstObj"];

    private int _depthModifier;

    private Vector3 ColliderCenter => new(BoxcolliderComp?.Center ?? Vector2.Zero, 0);

    /// <summary>The effect point: where the object scans and strikes.</summary>
    public Vector3 GetRaycastPosition() => InstAnchor?.Position ?? Owner.Position + 2 * ColliderCenter;

    /// <summary>The measuring point: the middle of the use zone.</summary>
    public Vector3 GetReyCastPosition() => Owner.Position + ColliderCenter;

    public Vector2 GetInstPositionModificator() => Owner.Child("InstAnchor")?.Position.XY() ?? Vector2.Zero;

    public void UpdateZCoord(bool dynamicContainer, float z, ObjectLayout? layout = null)
    {
        if (dynamicContainer)
        {
            Owner.SetParent(UObjectsController.GetDynamicContainer());
            Owner.Position = Owner.Position with { Z = GOManager.FixZIndex(Owner.Position.Y) };
        }
        else
        {
            Owner.SetParent(UObjectsController.GetStaticContainer());
            Owner.LocalPosition = Owner.LocalPosition with { Z = z };
        }

        // The base depth was set afresh above, so repeated calls do not pile the offset up; a
        // modifier of 5 adds 0.05. A given layout decides the depth in place of the modifier.
        if (layout is null)
            Owner.LocalPosition += new Vector3(0, 0, _depthModifier * DepthModifierUnit);
        else
            layout.FixZIndex(Owner);
    }

    public void SetZDepthMod(int depth, float staticZ = 0)
    {
        _depthModifier = depth;
        SpawnerData?.Depth = depth;
        UpdateZCoord(dynamicContainer: true, staticZ);
    }

    /// <summary>Mirrors the looks, anchors and colliders, but not the signs.</summary>
    public void FlipX()
    {
        if (Face is null)
            return;
        // Init takes Face from the root or else from Normal. A sprite on Normal is flipped by
        // MirrorLook below, and flipping it here too would cancel out.
        if (Normal is null)
            Face.FlipX = !Face.FlipX;
        MirrorLook(HighLight);
        MirrorLook(Active);
        MirrorLook(Used);
        MirrorLook(Normal);
        foreach (var name in OtherLooks)
            MirrorLook(Owner.Child(name));
        // Without a child of its own the anchor is the object itself, and mirroring that would
        // move the whole object.
        if (_signAnchor != Owner)
            MirrorPosition(_signAnchor);
        MirrorPosition(InstAnchor);
        MirrorPosition(TriggerPivot);
        foreach (var box in Owner.GetAllInChildren<BoxCollider>(includeInactive: true))
            box.Center = box.Center with { X = -box.Center.X };
        foreach (var blocker in Owner.Children.Where(child => child.Name == "Collider"))
        {
            MirrorPosition(blocker);
            blocker.LocalRotation = -blocker.LocalRotation;
        }
    }

    /// <summary>Shows the used look, and takes the destination nodes that its colliders bury out of service.</summary>
    public void LockBlockedNodes() => UObjectsController.LockBlockedNodes(this);

    internal List<TargetMono> GetNodesAround()
    {
        // With the default radius of 50 this looks within 100 first, and within 150 only when
        // nothing was found; the result can still be empty.
        var nodes = UObjectsController.GetNodesInRange(this, 2 * ActivationRadius);
        return nodes.Count > 0 ? nodes : UObjectsController.GetNodesInRange(this, FallbackNodeRadius);
    }

    /// <summary>
    /// Positions are local, so each level is mirrored within its parent: a child at 3 under a look
    /// at 10 goes from 13 to -13.
    /// </summary>
    private static void MirrorLook(SceneObject? look)
    {
        if (look is null)
            return;
        if (look.Get<Sprite>() is { } sprite)
            sprite.FlipX = !sprite.FlipX;
        MirrorPosition(look);
        foreach (var child in look.Children)
            MirrorLook(child);
    }

    protected static void MirrorPosition(SceneObject? node) => node?.LocalPosition = node.LocalPosition with { X = -node.LocalPosition.X };
}
