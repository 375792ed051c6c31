namespace Quillmoot.Dev.Play;

/// <summary>Finds the way to run from a cop by playing the chase out, a cell at a time, so that it ends in a loop and not in a corner.</summary>
public sealed class Getaway(Floor floor, DangerMap dangers)
{
    private const int StepsAhead = 45;
    private const int FramesPerSearch = 36;

    /// <summary>With the cop this close the breath saved for a sprint is spent.</summary>
    private const float SprintGap = 45;

    /// <summary>A cop this far behind is as bad as a toll of 1. He weighs more with the square of his nearness.</summary>
    private const float UnitGap = 350;

    private readonly RouteMap?[] _waysTo = new RouteMap?[Floor.CellCount];
    private int _edition;
    private List<int> _way = [];
    private long _searchedAt;

    public Plan From(Vector2 threat, bool isChasing)
    {
        if (_edition != floor.Edition)
            Array.Clear(_waysTo);
        _edition = floor.Edition;

        var (player, cop) = (floor.CellNear(Party.Player.Spot()), floor.CellNear(threat));
        if (Time.Frame - _searchedAt >= FramesPerSearch || !_way.Contains(player))
            (_way, _searchedAt) = (Search(player, cop), Time.Frame);
        _way.RemoveRange(0, _way.IndexOf(player));
        return new Plan(this, Floor.Middle(_way[^1])) { Way = _way, Hurry = isChasing && WaysTo(player).CostTo(cop) < SprintGap };
    }

    private RouteMap WaysTo(int cell)
    {
        if (_waysTo[cell] is { } known)
            return known;
        var ways = _waysTo[cell] = new RouteMap(floor);
        ways.Spread(Floor.Middle(cell), byPassages: false);
        return ways;
    }

    // Over a whole chase a cop is about as fast as the player. Of all the ways to be in a cell at a time, only the best is kept.
    private List<int> Search(int player, int cop)
    {
        Dictionary<int, Moment> now = new() { [player] = new Moment(player, cop, Strain: 0, Before: null) };
        for (var i = 0; i < StepsAhead; i++)
        {
            Dictionary<int, Moment> next = [];
            foreach (var moment in now.Values)
            {
                foreach (var step in floor.StepsFrom(moment.Player))
                {
                    if (step.IsPassage)
                        continue;
                    var ways = WaysTo(step.To);
                    var chaser = ways.Before(moment.Cop);
                    var strain = moment.Strain + StrainOf(ways.CostTo(chaser)) + dangers.Tolls[step.To];
                    if (!next.TryGetValue(step.To, out var rival) || strain < rival.Strain)
                        next[step.To] = new Moment(step.To, chaser, strain, moment);
                }
            }
            now = next.Count > 0 ? next : now;
        }

        List<int> way = [];
        for (var moment = now.Values.MinBy(last => last.Strain); moment is not null; moment = moment.Before)
            way.Insert(0, moment.Player);
        return way;
    }

    private static float StrainOf(float gap) => UnitGap * UnitGap / (gap * gap + 1);

    private sealed record Moment(int Player, int Cop, float Strain, Moment? Before);
}
