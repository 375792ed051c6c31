/*
 * Fills a newspaper window with a tip's icon, picture and headline, and fades it in and out. Init
 * comes first: it gathers the drawables and registers UpdateMessage, which Destruct removes.
 * ShowMessage and HideMessage set _isWanted, and UpdateMessage moves both alphas accordingly, a
 * step at a time.
 */
namespace Quillmoot.Game.Level;

/// <summary>The window that opens on a tip when the player reads a newspaper.</summary>
public sealed partial class NewspaperMessage
{
    private const float FadePerStep = 0.07f;
    private const float ShadowAlpha = 0.75f;

    // What the window holds before any newspaper is read. A paper without a tip of its own shows it.
    private const NewsTipE FirstPage = NewsTipE.news_crowd;

    private SceneObject? _window;
    private NewsTipE _currTip = NewsTipE.news_no;
    private Drawable? _shadow;
    private Drawable[] _content = [];
    private bool _isWanted;
    private float _shadowAlpha;
    private float _contentAlpha;

    public void Init(SceneObject window)
    {
        _window = window;
        _shadow = window.Child("Shadow")?.Get<Drawable>();
        _content = [.. window.GetAllInChildren<Drawable>(includeInactive: true).Where(part => part != _shadow)];
        _isWanted = false;
        _shadowAlpha = _contentAlpha = 0;
        Fill(FirstPage);
        // Fill does not touch _currTip. With news_no here, a first UpdatePaperToTip(news_no)
        // returns early and leaves the first page up.
        _currTip = NewsTipE.news_no;
        ApplyAlphas();
        FrameCreator.AddFixed(UpdateMessage);
    }

    public void Destruct()
    {
        FrameCreator.RemoveFixed(UpdateMessage);
        _window?.Destroy();
        _window = null;
    }

    public bool IsShowPaper() => _window.IsAlive() && _window.ActiveInHierarchy;

    /// <summary>Sets the paper in type, unless it already shows that tip. <c>news_no</c> leaves the last headline and picture.</summary>
    public void UpdatePaperToTip(NewsTipE tip)
    {
        if (tip == _currTip)
            return;

        _currTip = tip;
        Fill(tip);
    }

    public void ShowMessage()
    {
        _isWanted = _window is not null;
        _window?.SetActive(true);
    }

    public void HideMessage() => _isWanted = false;

    private void UpdateMessage()
    {
        if (_isWanted)
        {
            // Tested before the step is added, so each value ends just past its limit: the shadow
            // near 0.77 after 11 steps, the content near 1.05 after 15.
            _shadowAlpha += _shadowAlpha < ShadowAlpha ? FadePerStep : 0;
            _contentAlpha += _contentAlpha < 1 ? FadePerStep : 0;
        }
        else
        {
            // Checked before the subtraction, so the window closes a step after the shadow has
            // faded out. ShowMessage before then carries on from the alphas reached.
            if (_shadowAlpha <= 0)
                _window?.SetActive(false);
            _shadowAlpha -= _shadowAlpha > 0 ? FadePerStep : 0;
            _contentAlpha -= _contentAlpha > 0 ? FadePerStep : 0;
        }

        if (IsShowPaper())
            ApplyAlphas();
    }

    private void ApplyAlphas()
    {
        SpriteManager.SetAlpha(_shadow, _shadowAlpha);
        foreach (var part in _content)
            SpriteManager.SetAlpha(part, _contentAlpha);
    }

    private void Fill(NewsTipE tip)
    {
        SpriteManager.SetSprite(_window?.Child("ItemIcon")?.Get<Sprite>(), GetItemIcon(tip));
        SpriteManager.SetSprite(_window?.Child("PaperBaseImage")?.Get<Sprite>(), $"{tip}");
        // A null headline leaves the last text standing. The control type is read only here, so a
        // change of it shows at the next different tip.
        if (GetHeadline(tip, TouchController.ControllType) is { } headline)
            new TKText(_window?.Child("TitleText")).SetText(Lang.Upper(headline));
    }
}
