/*
 * Turns the current route into positions for the vehicle. Reset draws a route, moves the vehicle
 * to its start and mirrors it to suit; the ways in and out then read their points from that same
 * route. Points take only X and Y from the route and keep the vehicle's own Z.
 */
namespace Quillmoot.Game.SetPieces;

public abstract partial class NpcVehicleBaseAi
{
    private NpcVehicleWaypoint? Route => VehicleData.CurrnetWayPoint;

    public Vector3 GetStartPoint() => GetPointPosition(Route?.StartPoint);

    public Vector3 GetArrivalPoint() => GetPointPosition(Route?.ArrivalPoint);

    public Vector3 GetLeavePoint() => GetPointPosition(Route?.LeavePoint);

    /// <summary>An extra point of the route, counted from 1.</summary>
    public Vector3 GetAdditionalPoint(int number) => GetPointPosition(Route?.AdditionalWayPoints.ElementAtOrDefault(number - 1));

    // A route that lacks a point leaves the vehicle where it is.
    private Vector3 GetPointPosition(SceneObject? point) => point is null ? Owner.Position : point.Position with { Z = Owner.Position.Z };

    /// <summary>
    /// With no routes listed, the current one stays as it was, even if null.
    /// </summary>
    private void SetRandomWaypoint()
    {
        var routes = VehicleData.VehicleWaypointList;
        if (routes.Count > 0)
            VehicleData.CurrnetWayPoint = routes[Rng.Range(0, routes.Count)];
    }

    private void UpdateFlip()
    {
        if (Route is null)
            return;

        var sign = Route.FlipVehicle ? -1 : 1;
        Owner.LocalScale = new Vector2(sign, 1);
        UpdateFlipTitle(sign);
    }

    /// <summary>
    /// The title hangs under the mirrored vehicle, so the same sign cancels out: -1 times -1 gives
    /// 1, and the text reads the right way.
    /// </summary>
    private void UpdateFlipTitle(int sign) => ClipTitle?.LocalScale = new Vector2(sign, 1);
}
