using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Player;

/// <summary>Sends the player to a tapped point: it places the marker, and restarts the tree that walks there.</summary>
public sealed class KillerTargetController
{
    private const int FurthestRing = 9;
    private const float ScreenMargin = 1;

    private readonly NpcBase? _player = NpcController.GetPlayer();
    private bool _hasWalkOrder;

    public KillerTargetController()
    {
        Instance = this;
        Marker.Move(TouchKiller.KillerPosition());
    }

    /// <summary>That of the latest level.</summary>
    public static KillerTargetController? Instance { get; private set; }

    public KillerTarget Marker { get; } = new();

    /// <summary>Puts the marker away, on the player, so that a walk in progress arrives at its next step.</summary>
    public static void ResetPoint()
    {
        if (Instance is { } controller && (TouchController.ControllType == Scheme.Touch || TouchKiller.Walk))
            controller.Recall();
    }

    /// <summary>The middle of the tapped cell, or of the nearest walkable one in the smallest ring around it that has any.</summary>
    public static Vector2 Snap(NavGrid grid, Vector2 point)
    {
        var (column, row) = grid.CellAt(point);
        (column, row) = (Math.Clamp(column, 0, grid.Columns - 1), Math.Clamp(row, 0, grid.Rows - 1));
        var tapped = grid.CellCenter(column, row);
        if (grid.IsWalkable(column, row))
            return tapped;

        return Enumerable.Range(1, FurthestRing)
            .SelectMany(rank => Ring(column, row, rank)
                .Where(cell => cell.Column > 0 && cell.Column < grid.Columns - 1 && cell.Row > 0 && cell.Row < grid.Rows - 1)
                .Where(cell => grid.IsWalkable(cell.Column, cell.Row))
                .Select(cell => grid.CellCenter(cell.Column, cell.Row))
                .OrderBy(center => Vector2.DistanceSquared(center, tapped)))
            .FirstOrDefault(tapped);
    }

    /// <param name="screenPoint">In the 640 x 360 units of the screen.</param>
    public void WalkTo(Vector2 screenPoint)
    {
        var screen = Rect.FromCorners(Vector2.Zero, TouchCamerasValue.GameNative);
        if (_player is null || !screen.Grow(-ScreenMargin).Contains(screenPoint))
            return;

        // The bus is too cramped for the grid.
        var point = TouchCamerasValue.CorrectPosition(screenPoint);
        if (GameController.Instance.CurrentLevelNum != CampaignLevel.Bus && NavGrid.Active is { } grid)
            point = Snap(grid, point);

        _player.SetHighLight(false);
        _player.Ai.StopAllChains(releaseTarget: true);
        Marker.Move(point);
        Marker.Show();
        _hasWalkOrder = true;
        _player.Ai.LaunchStartBeh();
    }

    /// <summary>Makes the marker the player's destination, once for each tap.</summary>
    public bool TakeWalkOrder()
    {
        if (!_hasWalkOrder)
            return false;

        _hasWalkOrder = false;
        _player?.SetPathTarget(Marker.Node);
        return true;
    }

    public void HideMarkerOnArrival()
    {
        if (!_hasWalkOrder && !TouchKiller.Walk)
            Marker.Hide();
    }

    /// <summary>Ends the walk here, and hands the controls back within this frame.</summary>
    public void CancelWalk()
    {
        Recall();
        _hasWalkOrder = false;
        _player?.Ai.BehaviourTree.Stop();
        _player?.Follower.FinishPath();
        TouchKiller.Walk = false;
        NpcController.CanPlayerControll(true);
    }

    private static IEnumerable<(int Column, int Row)> Ring(int column, int row, int rank)
    {
        for (var x = column - rank; x <= column + rank; x++)
        {
            yield return (x, row - rank);
            yield return (x, row + rank);
        }

        for (var y = row + rank - 1; y > row - rank; y--)
        {
            yield return (column + rank, y);
            yield return (column - rank, y);
        }
    }

    private void Recall()
    {
        Marker.Hide();
        Marker.Move(TouchKiller.KillerPosition());
    }
}
