namespace Quillmoot.Dev.Play;

/// <summary>Finds the way to run from a cop by playing the chase out, a cell at a time, so that it ends in a loop and not in a corner.</summary>
public sealed class Getaway(Floor floor, DangerMap dangers)
{
    private const int FramesPerStep = 13;
    private const int LeastSteps = 30;
    private const int FramesPerSearch = 60;

    /// <summary>The ground that a cop covers for each unit of the player's, over his bursts and rests.</summary>
    private const float CopPace = 1.1f;

    /// <summary>With the cop this close the breath saved for a sprint is spent.</summary>
    private const float SprintGap = 45;

    /// <summary>A cop this far behind is as bad as a toll of 1. He weighs more with the square of his nearness.</summary>
    private const float UnitGap = 350;

    private readonly RouteMap?[] _waysTo = new RouteMap?[Floor.CellCount];
    private int _edition;
    private List<int> _way = [];
    private long _searchedAt;

    /// <param name="headStart">The ground that the player will have covered before the cop sets off.</param>
    /// <param name="chaseFrames">How long the cop will keep it up.</param>
    public Plan From(Vector2 threat, float headStart, int chaseFrames)
    {
        if (_edition != floor.Edition)
            Array.Clear(_waysTo);
        _edition = floor.Edition;

        var (player, cop) = (floor.CellNear(Party.Player.Spot()), floor.CellNear(threat));
        if (Time.Frame - _searchedAt >= FramesPerSearch || !_way.Contains(player))
            (_way, _searchedAt) = (Search(new Moment(player, cop, -headStart, Strain: 0, Before: null), chaseFrames), Time.Frame);
        _way.RemoveRange(0, _way.IndexOf(player));
        return new Plan(this, Floor.Middle(_way[^1])) { Way = _way, Hurry = headStart == 0 && WaysTo(player).CostTo(cop) < SprintGap };
    }

    private RouteMap WaysTo(int cell)
    {
        if (_waysTo[cell] is { } known)
            return known;
        var ways = _waysTo[cell] = new RouteMap(floor);
        ways.Spread(Floor.Middle(cell), byPassages: false);
        return ways;
    }

    // Of all the ways to be in a cell after so many steps, only the least strained is kept.
    private List<int> Search(Moment start, int frames)
    {
        Moment?[] now = [start];
        for (var i = 0; i < Math.Max(frames / FramesPerStep, LeastSteps); i++)
        {
            var next = new Moment?[Floor.CellCount];
            foreach (var moment in now.OfType<Moment>())
            {
                foreach (var step in floor.StepsFrom(moment.Player))
                {
                    if (!step.IsPassage)
                        Try(moment, step, ref next[step.To]);
                }
            }
            now = next;
        }

        List<int> way = [];
        for (var moment = now.MinBy(last => last?.Strain); moment is not null; moment = moment.Before)
            way.Insert(0, moment.Player);
        return way.Count > 0 ? way : [start.Player];
    }

    private void Try(Moment from, Floor.Step step, ref Moment? best)
    {
        var ways = WaysTo(step.To);
        var (cop, credit) = (from.Cop, from.CopCredit + CopPace * step.Length);
        while (credit > 0 && ways.Before(cop) is var nearer && nearer != cop)
            (cop, credit) = (nearer, credit - (ways.CostTo(cop) - ways.CostTo(nearer)));

        var gap = ways.CostTo(cop) - Math.Min(credit, 0);
        var strain = from.Strain + UnitGap * UnitGap / (gap * gap + 1) + dangers.Tolls[step.To];
        if (best is null || strain < best.Strain)
            best = new Moment(step.To, cop, Math.Min(credit, 0), strain, from);
    }

    /// <param name="CopCredit">Below zero when the cop is not quite at his cell yet.</param>
    private sealed record Moment(int Player, int Cop, float CopCredit, float Strain, Moment? Before);
}
