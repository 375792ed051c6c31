using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Player;

/// <summary>Sends the player to a tapped point: it places the marker, and restarts the tree that walks there.</summary>
public sealed class KillerTargetController
{
    private const int MaxRank = 9;
    private const float ScreenMargin = 1;

    private readonly NpcBase? _player = NpcController.GetPlayer();
    private bool _hasWalkOrder;

    public KillerTargetController()
    {
        Instance = this;
        Marker.Move(TouchKiller.KillerPosition());
    }

    public enum KillerBehAct
    {
        /// <summary>The player walks to the marker.</summary>
        Restart,

        /// <summary>The player stops where he is.</summary>
        Stop,

        /// <summary>Only the marker moves.</summary>
        NoAct,
    }

    /// <summary>That of the latest level.</summary>
    public static KillerTargetController? Instance { get; private set; }

    public KillerTarget Marker { get; } = new();

    /// <summary>Puts the marker away, on the player, so that a walk in progress arrives at its next step.</summary>
    public static void ResetPoint()
    {
        if (TouchController.ControllType == Scheme.Touch || TouchKiller.Walk)
            Instance?.MovePoint(TouchKiller.KillerPosition(), KillerBehAct.NoAct);
    }

    /// <param name="position">In the 640 x 360 units of the screen for a walk, and otherwise in the scene.</param>
    /// <param name="act">What becomes of the player.</param>
    public void MovePoint(Vector2 position, KillerBehAct act)
    {
        var screen = Rect.FromCorners(Vector2.Zero, TouchCamerasValue.GameNative);
        if (_player is null || !screen.Grow(-ScreenMargin).Contains(position))
            return;

        _player.SetHighLight(false);
        Marker.Hide();
        if (act != KillerBehAct.NoAct)
            _player.Ai.StopAllChains(releaseTarget: true);
        Marker.Move(act == KillerBehAct.Restart ? FixPosition(position) : position);
        if (act != KillerBehAct.Restart)
            return;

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
        ResetPoint();
        _hasWalkOrder = false;
        _player?.Ai.BehaviourTree.Stop();
        _player?.Follower.FinishPath();
        TouchKiller.Walk = false;
        NpcController.CanPlayerControll(true);
    }

    /// <summary>The place in the scene that a tap sends the player to. The bus is too cramped for the grid.</summary>
    private static Vector2 FixPosition(Vector2 screenPoint)
    {
        var point = TouchCamerasValue.CorrectPosition(screenPoint);
        return GameController.Instance.CurrentLevelNum != CampaignLevel.Bus && NavGrid.Active is { } grid ? Snap(grid, point) : point;
    }

    /// <summary>The middle of the tapped cell, or of the nearest walkable one in the smallest ring around it that has any.</summary>
    private static Vector2 Snap(NavGrid grid, Vector2 point)
    {
        var (column, row) = grid.CellAt(point);
        (column, row) = (Math.Clamp(column, 0, grid.Columns - 1), Math.Clamp(row, 0, grid.Rows - 1));
        var tapped = grid.CellCenter(column, row);
        if (grid.IsWalkable(column, row))
            return tapped;

        return Enumerable.Range(1, MaxRank)
            .SelectMany(rank => Ring(column, row, rank)
                .Where(cell => cell.Column > 0 && cell.Column < grid.Columns - 1 && cell.Row > 0 && cell.Row < grid.Rows - 1)
                .Where(cell => grid.IsWalkable(cell.Column, cell.Row))
                .Select(cell => grid.CellCenter(cell.Column, cell.Row))
                .OrderBy(center => Vector2.DistanceSquared(center, tapped)))
            .FirstOrDefault(tapped);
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
}
