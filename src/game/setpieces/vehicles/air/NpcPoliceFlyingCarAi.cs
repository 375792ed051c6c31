/*
 * Sets the body, bob and speed of a floating vehicle, and replaces its Depart with a one-second
 * exit that pulls back slightly before it shoots off, then resets.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The patrol car of the future.</summary>
public sealed class NpcPoliceFlyingCarAi : FloatingVehicleAi
{
    protected override SceneObject Body => field ??= Owner.RequireChild("Car");

    protected override SceneObject? ClipTitle => Body.Child("Title");

    protected override (float Height, float Seconds) Bob => (2, 0.5f);

    protected override float ApproachSeconds => 7;

    protected override void Depart() => MoveTo(GetLeavePoint(), seconds: 1, Ease.InBack, Reset);
}
