namespace Quillmoot.Game.Audience;

/// <summary>The vote's panel over the level: three events with their shares, a line of news and a bar for the time left.</summary>
public sealed class TwitchInteractionPanel : Component
{
    public const string TwitchInfoVote = "NEW EVENT, VOTE NOW!";
    public const string TwitchInfoActivated = "EVENT ACTIVATED";
    public const string TwitchInfoDisconected = "DISCONECTED";
    public const string TwitchInfoDisabled = "DISABLED ON THIS LEVEL";

    private const int RowCount = 3;
    private const string VoteLogo = "TwitchVoteLogo";
    private const string PlayLogo = "TwitchPlayLogo";
    private const string DisconectLogo = "TwitchDisconectLogo";

    private Tween? _progressBarTweener;

    /// <summary>Its height on the screen when it is at the top; the template has it at the bottom.</summary>
    public float TopY { get; set; }

    public bool IsInit { get; private set; }

    private ClippedSprite? ProgressBg => Owner.Child("ProgressBg")?.Get<ClippedSprite>();

    /// <summary>Shows the panel at one edge of the screen.</summary>
    public void Init(bool atTop)
    {
        if (IsInit)
            return;

        if (atTop)
            Owner.LocalPosition = Owner.LocalPosition with { Y = TopY };
        Owner.SetActive(true);
        SetVoteState();
        DisableActiveBg();
        IsInit = true;
    }

    public void SetActionTitle(int row, string name, string command) => Write($"TwitchActionTitle{row}", $"{Lang.Upper(name)} {command}");

    public void UpdateProgress(int row, int votes, int total) =>
        Write($"TwitchActionProgress{row}", $"{(total > 0 ? votes * 100L / total : 0)}%");

    /// <summary>Fills the bar and empties it over the whole seconds that those frames take.</summary>
    public void AnimateProgressBar(int frames)
    {
        Log.Info($"AnimateProgressBar frames{frames}");
        _progressBarTweener?.Kill();
        if (ProgressBg is not { } bar)
            return;

        bar.ClipRect = Rect.Unit;
        var seconds = frames / Time.FramesPerSecond;
        _progressBarTweener = Tween.Value(bar.Owner, () => bar.ClipRect, rect => bar.ClipRect = rect, Rect.Unit with { Width = 0 }, seconds);
    }

    public void ChangeTwitchActionTo(int row)
    {
        Log.Info($"ChangeTwitchActionTo={row}");
        Owner.Child($"BgActive{row}")?.SetActive(true);
    }

    public void DisableActiveBg() => HideInEveryRow("BgActive");

    public void SetVoteState() => ShowState(VoteLogo, TwitchInfoVote);

    public void SetActivatedState() => ShowState(PlayLogo, TwitchInfoActivated);

    public void SetDisconectedState() => ShowState(DisconectLogo, TwitchInfoDisconected);

    public void SetDisabledState()
    {
        if (!IsInit)
            return;

        ShowState(DisconectLogo, TwitchInfoDisabled);
        HideInEveryRow("TwitchActionTitle");
        HideInEveryRow("TwitchActionProgress");
        DisableActiveBg();
    }

    public void Destruct()
    {
        if (IsInit)
            Owner.Destroy();
        IsInit = false;
    }

    private void ShowState(string logo, string infoKey)
    {
        foreach (var name in (string[])[VoteLogo, PlayLogo, DisconectLogo])
            Owner.Child(name)?.SetActive(name == logo);
        Write("TwitchInfo", Lang.Upper(infoKey));
    }

    private void Write(string child, string text)
    {
        Owner.Child(child)?.SetActive(true);
        new ShadowedLabel(Owner.Child(child)).Text = text;
    }

    private void HideInEveryRow(string name)
    {
        for (var row = 0; row < RowCount; row++)
            Owner.Child($"{name}{row}")?.SetActive(false);
    }
}
