namespace Quillmoot.Game.Level;

/// <summary>Shows the score, and the kills out of the level's total.</summary>
public sealed partial class ScoreGui : Component
{
    private const int DigitCount = 5;

    private static ScoreGui? _lastBound;
    private static int _npcStartCount;

    private Sprite?[] _scoreDigits = [];
    private Sprite?[] _countDigits = [];
    private HudText? _score;
    private HudText? _kills;
    private HudText? _max;

    /// <summary>How many guests have counted towards the win in this level, the dead included.</summary>
    public static int TotalNpcCount { get; private set; }

    /// <summary>Redraws the kills, unless <paramref name="count"/> is negative, and the total, unless <paramref name="all"/> is 0.</summary>
    public static void SetNpcCount(int count, int all)
    {
        if (_lastBound is not { } display)
            return;

        if (count >= 0)
            display.ShowCount(count, display._kills, ..2);
        if (all >= 1)
            display.ShowCount(all, display._max, 3..);
    }

    public static void IncreaseTotalNpcCountAndUpdateGui(int value)
    {
        TotalNpcCount += value;
        SetNpcCount(0, TotalNpcCount);
    }

    public static void SetNpcStartCount(int count)
    {
        if (count > _npcStartCount)
            SetNpcCount(0, _npcStartCount = count);
    }

    public static void ResetCounter() => _npcStartCount = TotalNpcCount = 0;

    public void Init()
    {
        _lastBound = this;
        _scoreDigits = FindDigits(Owner);
        _countDigits = FindDigits(Owner.Child("count"));
        new HudText(Owner.Child("PointsContainer/Title"), "Title").Set(Lang.Upper("points"));
        new HudText(Owner.Child("KillsContainer/Title"), "Title").Set(Lang.Upper("kills"));
        _score = new HudText(Owner.Child("PointsContainer/Score"), "Score");
        _kills = new HudText(Owner.Child("KillsContainer/Score"), "Score");
        _max = new HudText(Owner.Child("KillsContainer/Score"), "Max");
        UpdateScore();
    }

    public void UpdateScore()
    {
        if (_score is null)
            return;

        var game = GameController.Instance;
        ShowCount(game.Killed, _kills, ..2);
        ShowDigits($"{game.Score}", _scoreDigits);
        _score.Set($"{game.Score:0000}");
    }

    private static Sprite?[] FindDigits(SceneObject? row) =>
        [.. Enumerable.Range(0, DigitCount).Select(i => row?.Child($"digit{i}")?.Get<Sprite>())];

    /// <summary>Right-aligns a number in a row of sprites, whose pictures are named by character code. One too long changes nothing.</summary>
    private static void ShowDigits(string number, ReadOnlySpan<Sprite?> row)
    {
        for (var i = 0; number.Length <= row.Length && i < number.Length; i++)
            row[row.Length - number.Length + i]?.SetImage($"{(int)number[i]}");
    }

    private void ShowCount(int count, HudText? text, Range digits)
    {
        ShowDigits($"{count}", _countDigits.AsSpan(digits));
        text?.Set($"{count:00}");
    }
}
