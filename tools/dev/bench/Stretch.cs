namespace Quillmoot.Dev.Bench;

/// <summary>How long each part of a level's measurement runs, in frames.</summary>
public sealed record Stretch(int Settle, int Steady, int Drawn, int Allocating, int Panic, int CrowdSettle, int Crowd)
{
    private const int Minute = 60 * Time.FramesPerSecond;

    /// <summary>
    /// The house keeps the stretch that its figures have always been taken over. The drawn frames cost the most, so the other levels
    /// count allocations over a shorter run of them, which keeps a sweep of every level short; the timed play, in which the set pieces
    /// fall, is as long as the house's. Their usual and larger crowds are each timed over two minutes of play, which costs a second or
    /// two: over half a minute, a passing train, a chase or a moment of the machine's own could sway the ratio.
    /// </summary>
    public static Stretch For(int level) => level switch
    {
        CampaignLevel.First => new(Minute / 4, Minute, BareLoop.Pictures, Minute, Minute / 2, Minute / 4, Minute),

        // The credits roll for under a minute and then leave for the board: the play, and then the crowd after the restarts,
        // each fit in one roll.
        CampaignLevel.Credits => new(Minute / 6, Minute / 2, BareLoop.Pictures, Minute / 12, Minute / 20, Minute / 12, Minute / 3),
        _ => new(Minute / 4, Minute, BareLoop.Pictures, Minute / 6, Minute / 2, Minute / 4, 2 * Minute),
    };
}
