/*
 * Draws what the vote controller tells it and holds no votes or rules of its own. Init shows the
 * panel once; after that the controller writes titles and shares row by row, runs the bar for each
 * phase and switches the logo and news line through the Set...State methods. Everything is found
 * by child name under Owner, with rows numbered from 0, and goes through the helpers ShowLogo,
 * Write and ShowRows. Destruct removes the object and ends its use.
 */
namespace Quillmoot.Game.Audience;

/// <summary>The vote's panel over the level: three events with their shares, a line of news and a bar for the time left.</summary>
public sealed class TwitchInteractionPanel : Component
{
    public const string TwitchInfoVote = "NEW EVENT, VOTE NOW!";
    public const string TwitchInfoActivated = "EVENT ACTIVATED";
    public const string TwitchInfoDisconected = "DISCONECTED";
    public const string TwitchInfoDisabled = "DISABLED ON THIS LEVEL";

    /// <summary>
    /// Has to agree with the number of vote commands in TwitchInteractionController, whose row
    /// numbers are used here as they are.
    /// </summary>
    private const int RowCount = 3;
    private const string VoteLogo = "TwitchVoteLogo";
    private const string PlayLogo = "TwitchPlayLogo";
    private const string DisconectLogo = "TwitchDisconectLogo";

    private Tween? _progressBarTweener;
    private int _displayedAction;

    /// <summary>Its height on the screen, in units, when it is at the top; the template has it at the bottom.</summary>
    public float TopY { get; set; }

    public bool IsInit { get; private set; }

    private ClippedSprite? ProgressBg => Owner.Child("ProgressBg")?.Get<ClippedSprite>();

    /// <summary>Shows the panel at one edge of the screen.</summary>
    public void Init(bool atTop)
    {
        // A repeated call leaves the position, the logo and the rows as they are.
        if (IsInit)
            return;

        if (atTop)
            Owner.LocalPosition = Owner.LocalPosition with { Y = TopY };
        Owner.SetActive(true);
        ShowVoteActionLogo();
        ShowRows("TwitchActionTitle", _ => true);
        DisableActiveBg();
        IsInit = true;
    }

    public void SetActionTitle(int row, string name, string command) => Write($"TwitchActionTitle{row}", $"{Lang.Upper(name)} {command}");

    /// <summary>
    /// Shares are rounded down, so three rows with one vote each show 33% and add up to 99. The
    /// long factor keeps the product from overflowing, and a total of 0 shows 0% instead of
    /// dividing by zero.
    /// </summary>
    public void UpdateProgress(int row, int votes, int total) =>
        Write($"TwitchActionProgress{row}", $"{(total > 0 ? votes * 100L / total : 0)}%");

    /// <summary>Fills the bar and empties it over the whole seconds that those frames take.</summary>
    public void AnimateProgressBar(int frames)
    {
        Log.Info($"AnimateProgressBar frames{frames}");
        RestoreProgressBar();
        if (ProgressBg is not { } bar)
            return;

        var (empty, seconds) = (Rect.Unit with { Width = 0 }, frames / Time.FramesPerSecond);
        _progressBarTweener = Tween.Value(bar.Owner, () => bar.ClipRect, rect => bar.ClipRect = rect, empty, seconds);
    }

    public void RestoreProgressBar()
    {
        // The old tween goes first, since it would otherwise go on writing ClipRect over the full
        // bar, or compete with the tween that AnimateProgressBar starts next.
        _progressBarTweener?.Kill();
        ProgressBg?.ClipRect = Rect.Unit;
    }

    /// <summary>Steps to the next row, and shows the title and the highlight of that row alone.</summary>
    public void ChangeTwitchAction()
    {
        // The row wraps round: from the initial 0 the calls show rows 1, 2, 0 and so on.
        _displayedAction = (_displayedAction + 1) % RowCount;
        ShowRows("TwitchActionTitle", row => row == _displayedAction);
        ShowRows("BgActive", row => row == _displayedAction);
    }

    /// <summary>
    /// Lights the row without darkening the others, so it relies on the DisableActiveBg call at the
    /// start of the round.
    /// </summary>
    public void ChangeTwitchActionTo(int row)
    {
        Log.Info($"ChangeTwitchActionTo={row}");
        Owner.Child($"BgActive{row}")?.SetActive(true);
    }

    public void DisableActiveBg() => ShowRows("BgActive", _ => false);

    public void UpdateTwitchInfo(string textKey) => Write("TwitchInfo", Lang.Upper(textKey));

    public void ShowVoteActionLogo() => ShowLogo(VoteLogo);

    public void ShowPlayActionLogo() => ShowLogo(PlayLogo);

    public void ShowTwitchDisconected() => ShowLogo(DisconectLogo);

    /// <summary>
    /// Like the two states below, this changes the logo and the news line alone. A reconnection can
    /// therefore restore it in mid-round without losing titles, shares or the running bar.
    /// </summary>
    public void SetVoteState()
    {
        ShowVoteActionLogo();
        UpdateTwitchInfo(TwitchInfoVote);
    }

    public void SetActivatedState()
    {
        ShowPlayActionLogo();
        UpdateTwitchInfo(TwitchInfoActivated);
    }

    public void SetDisconectedState()
    {
        ShowTwitchDisconected();
        UpdateTwitchInfo(TwitchInfoDisconected);
    }

    public void SetDisabledState()
    {
        // A panel that was never set up is left untouched.
        if (!IsInit)
            return;

        ShowTwitchDisconected();
        UpdateTwitchInfo(TwitchInfoDisabled);
        ShowRows("TwitchActionTitle", _ => false);
        ShowRows("TwitchActionProgress", _ => false);
        DisableActiveBg();
    }

    public void Destruct()
    {
        // Clearing IsInit afterwards keeps a second call from destroying the object again.
        if (IsInit)
            Owner.Destroy();
        IsInit = false;
    }

    private void ShowLogo(string logo)
    {
        foreach (var name in (string[])[VoteLogo, PlayLogo, DisconectLogo])
            Owner.Child(name)?.SetActive(name == logo);
    }

    /// <summary>
    /// Activates the child before writing, so a label that ShowRows has hidden comes back with its
    /// next text.
    /// </summary>
    private void Write(string child, string text)
    {
        Owner.Child(child)?.SetActive(true);
        new ShadowedLabel(Owner.Child(child)).Text = text;
    }

    private void ShowRows(string name, Func<int, bool> isShown)
    {
        for (var row = 0; row < RowCount; row++)
            Owner.Child($"{name}{row}")?.SetActive(isShown(row));
    }
}
