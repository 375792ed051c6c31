/*
 * Keeps the points of the running level in four totals by source, beside a kill count and a time
 * bonus that drains as the level runs. Points go into their total first and are announced after,
 * so a panel refresh reads the new sum. Everything adds up until ResetAllScore clears it at the
 * next level start, except the time bonus, which is set elsewhere.
 */
namespace Quillmoot.Game.Level;

public sealed partial class GameController
{
    private const float StartingTimeScore = 3000;
    private const float TimeScoreLossPerStep = 0.01f;

    /// <summary>The points so far, without the time bonus.</summary>
    public int Score => ScoreKills + ScoreCombo + ScoreTraps + ScoreEscape;

    public int ScoreKills { get; private set; }

    public int ScoreCombo { get; private set; }

    public int ScoreTraps { get; private set; }

    public int ScoreEscape { get; private set; }

    /// <summary>The time bonus. It may run below zero until the level ends.</summary>
    public float TimeScore { get; private set; }

    /// <summary>
    /// The cast cuts toward zero: 2999.99 gives 2999, and -0.5 gives 0.
    /// </summary>
    public int ScoreTimeBonus => (int)TimeScore;

    public int Killed { get; private set; }

    public void AddScore(int score, string text)
    {
        ScoreKills += score;
        AnnounceScore(score, text);
    }

    public void AddScoreTraps(int score, string text)
    {
        ScoreTraps += score;
        AnnounceScore(score, text);
    }

    public void AddScoreEscape(int score, string text)
    {
        ScoreEscape += score;
        AnnounceScore(score, text);
    }

    /// <summary>Combo points have their own panel, so no label rises for them.</summary>
    public void AddComboScore(int score)
    {
        ScoreCombo += score;
        MainScreenScore?.UpdateScore();
    }

    /// <summary>
    /// Without a player no label rises, but the points already added still count.
    /// </summary>
    public void ShowPlayerScore(int score, string text) => NpcController.GetPlayer()?.ShowPoints(score, text);

    public void AddKilled() => Killed++;

    public void ResetAllScore()
    {
        ScoreKills = ScoreCombo = ScoreTraps = ScoreEscape = Killed = 0;
        MainScreenScore?.UpdateScore();
    }

    /// <summary>
    /// Runs once per fixed step, so 100 steps cost about one point. A win stops the drain.
    /// </summary>
    public void DecreseTimeScore()
    {
        if (!IsWinGame)
            TimeScore -= TimeScoreLossPerStep;
    }

    private void AnnounceScore(int score, string text)
    {
        ShowPlayerScore(score, text);
        MainScreenScore?.UpdateScore();
    }
}
