/*
 * Plays the results as a chain. Showing the screen slides the score lines up one by one; when the
 * slide completes, the score steps are queued on the task executor, followed by the flyer's cracks
 * and then the prompt to continue. Each score step adds to a running total that the last line
 * displays. Hiding drops the queued steps, kills the tweens and puts the lines, scores and total
 * back, so that the next showing starts from the same state.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The results of a won level: its flyer, the score lines with their sum, and the time it took.</summary>
public sealed partial class WinScreen() : ScreenComponent("Gui/Screen/WinScreen", 60)
{
    private const int MainCampaignLevelCount = 21;
    private const float SlideSeconds = 0.15f;

    // The last line is the sum of the others.
    private static readonly (string Title, float Rise)[] _lines =
        [("kills", 230), ("combo", 205), ("traps", 180), ("escape", 155), ("time bonus", 130), ("overall", 100)];

    /// <summary>
    /// Holds the steps that follow the slide, so that StopAll can drop them when the player
    /// continues or the screen hides.
    /// </summary>
    private readonly TaskExecutor _tasks = new();
    private readonly InfoSignsController _signs = new(back: false, select: true, change: false);
    private int _total;

    public WinScreenMenu WinScreenMenu { get; } = new();

    /// <summary>Runs when the player continues.</summary>
    public Action? OnContinue { get; set; }

    /// <summary>Drops the score steps that are still waiting.</summary>
    public void StopAll() => _tasks.Clean();

    public void PlayCurrentInputSignAnimation() => _signs.UpdatePlayAnimation();

    protected override void InitChilds()
    {
        for (var i = 0; i < _lines.Length; i++)
            new ShadowedLabel(Line(i)?.Child("Title")).Text = Lang.Upper(_lines[i].Title);
        new ShadowedLabel(Child("TimeContainer/Title")).Text = Lang.Upper("time");
        Child("ClearedSign")?.SetActive(false);
        // The first showing needs the same starting state that OnHide leaves for later ones.
        RestoreDefaultPosition();
        _signs.InitInside(Child("InfoSignsPlace") ?? Root);
        WinScreenMenu.Init(59);
    }

    protected override void OnShow()
    {
        var level = SaveGameController.Instance.GetSaveGameData().PlayedLevelNum;
        ShowOnlyLevel(Child("LevelTitle"), level);
        ShowOnlyLevel(Child("LevelFlyer"), level);
        AnimateScoreLines();
        RunLansflares();
        SetTimeValue(GameController.Instance.FinishTime);
    }

    protected override void OnHide()
    {
        // The queue is emptied before the reset below, or a waiting score step could write to a
        // line and raise the total after it was cleared.
        StopAll();
        Tween.KillAll(Root);
        WinScreenMenu.Hide();
        RestoreDefaultPosition();
    }

    private static void ShowOnlyLevel(SceneObject? container, int level)
    {
        // Levels past FirstWorkshop share the one child named after it. Otherwise 0 to 20 have a
        // child each, so 20 shows Level20, and the null of any other number matches no name and
        // hides them all.
        var name = level switch
        {
            > CampaignLevel.FirstWorkshop => $"Level{CampaignLevel.FirstWorkshop}",
            >= 0 and < MainCampaignLevelCount => $"Level{level}",
            _ => null,
        };
        foreach (var child in container?.Children ?? [])
            child.SetActive(child.Name == name);
    }

    private SceneObject? Line(int index) => Child($"ScoreContainer/Line{index}");

    private void SetTimeValue(float seconds) => new ShadowedLabel(Child("TimeContainer/Score")).Text = ClockText.Of(seconds);

    private void AnimateScoreLines()
    {
        var slide = Tween.Sequence(Root);
        for (var i = 0; i < _lines.Length; i++)
        {
            if (Line(i) is not { } line)
                continue;

            var ease = i == _lines.Length - 1 ? Ease.OutBounce : Ease.InOutSine;
            // The rise is relative to where the line stands, which is why the lines must be back
            // at zero before each showing.
            slide.Append(Tween.MoveLocal(line, new Vector3(0, _lines[i].Rise, 0), SlideSeconds).Relative().Eased(ease));
        }

        slide.OnComplete(AnimateScore);
    }

    private void AnimateScore()
    {
        var game = GameController.Instance;
        // The order must match the first five entries of _lines, because the index picks the line
        // that shows the value: ScoreTraps, at 2, goes to Line2.
        int[] points = [game.ScoreKills, game.ScoreCombo, game.ScoreTraps, game.ScoreEscape, game.ScoreTimeBonus];
        foreach (var (index, value) in points.Index())
            _tasks.AddInstantTask(() => AnimateRegularScoreLine(index, value));
        _tasks.AddInstantTask(AnimateFlyerCracks);
        _tasks.AddInstantTask(ShowPrompt);
    }

    private void AnimateRegularScoreLine(int index, int value)
    {
        // The sum grows with each step: kills of 300 and a combo of 50 make the last line read
        // 300, then 350.
        _total += value;
        SetScoreText(index, value);
        SetScoreText(_lines.Length - 1, _total);
    }

    private void SetScoreText(int index, int value)
    {
        if (Line(index)?.Child("Score") is not { } score)
            return;

        new ShadowedLabel(score).Text = $"{value}";
        Pulse(score);
    }

    // Outside touch mode the prompt is what the select hint refers to.
    private void ShowPrompt()
    {
        WinScreenMenu.Show();
        if (!TouchController.TouchMobileMode)
            _signs.Show();
    }

    private void RestoreDefaultPosition()
    {
        for (var i = 0; i < _lines.Length; i++)
        {
            // Without this, the kills line would rise from 230 to 460 on a second showing.
            Line(i)?.LocalPosition = Vector3.Zero;
            new ShadowedLabel(Line(i)?.Child("Score")).Text = "";
        }

        foreach (var crack in Cracks())
            crack.ClipRect = new Rect(0, 0, 0, 1);
        Child("KnifeContainer")?.SetActive(false);
        _total = 0;
    }
}
