/*
 * Runs the signs on a scene object: its type, the use button, a lock, and a star that plays from
 * time to time. Init calls InitSigns for whatever is not furniture; without that call the sign
 * fields stay null, and showing or hiding them has no effect. Two flags steer the type sign: the
 * ordinary show needs a chosen clip, and the ordinary hide spares a forced sign.
 */
namespace Quillmoot.Game.SceneObjects;

public partial class UObjectBase
{
    private const float SignDepth = -4;
    private const int MinStarSteps = 900;
    private const int MaxStarSteps = 1800;

    private SceneObject? _signAnchor;
    private SceneObject? _lockedSign;
    private UObjectSignController? _useSign;
    private Animator? _typeSign;
    private bool _typeSignChosen;
    private bool _typeSignForced;

    /// <summary>Where its signs hang: its type, the key that uses it.</summary>
    public SceneObject? SignAnchor => _signAnchor;

    public void SetUObjTypeAnimation(UObjTypeAnimationE clip)
    {
        var name = clip.ToString();
        if (_typeSign is null || !_typeSign.HasClip(name))
            return;
        _typeSign.Play(name);
        _typeSignChosen = true;
    }

    /// <summary>Shows the type sign, and keeps it shown until <see cref="HideForcedUObjTypeAnimation"/>.</summary>
    public void ShowForcedUObjTypeAnimation(UObjTypeAnimationE clip)
    {
        SetUObjTypeAnimation(clip);
        _typeSignForced = true;
        _typeSign?.Owner.SetActive(true);
    }

    /// <summary>Releases the type sign; the next <see cref="HideUObjTypeSign"/> hides it.</summary>
    public void HideForcedUObjTypeAnimation() => _typeSignForced = false;

    public void ShowUObjTypeSign()
    {
        // One use is enough to keep the sign away, even with uses left, until Reset sets the count
        // back to 0.
        if (_typeSignChosen && _limitCurr == 0)
            _typeSign?.Owner.SetActive(true);
    }

    public void HideUObjTypeSign()
    {
        if (!IsPlayerInRange && !_typeSignForced)
            _typeSign?.Owner.SetActive(false);
    }

    public void ShowUseButtonSign()
    {
        // Loaded at the first showing and kept for later ones; furniture has no anchor and so gets
        // no sign.
        if (_useSign is null && _signAnchor is not null && GOManager.LoadFromResources("Stuff/UObjSignContainer", _signAnchor) is { } sign)
        {
            _useSign = sign.Require<UObjectSignController>();
            _useSign.Init(sign);
            _useSign.SetText("");
        }

        _useSign?.Owner.SetActive(true);
        _useSign?.Play(InputButtonSignController.Instance.GetUseGoButtonSign().ToString());
        if (RequiredItem)
            GameController.Instance.ScreenInventory?.HighLightItem(RequiredItemTid);
    }

    public void HideUseButtonSign() => _useSign?.Owner.SetActive(false);

    private void InitSigns()
    {
        _signAnchor = Owner.Child("SignAnchor") ?? Owner;
        _signAnchor.SetActive(true);
        // Where the anchor is the object itself this changes the object's own depth, which the
        // factory sets anew when it places the object after Init.
        _signAnchor.LocalPosition = _signAnchor.LocalPosition with { Z = SignDepth };

        if (Owner.Child("Star")?.Get<Animator>() is { } star)
        {
            star.OnCompleted = () => star.Owner.SetActive(false);
            // The interval is drawn once, between 900 and 1800 fixed steps, and then repeats for
            // this object; DeleteTimers ends it with the other timers.
            AddTimer(Rng.Range(MinStarSteps, MaxStarSteps), () => ShowStar(star), oneShot: false);
        }

        _lockedSign = _signAnchor.Child("UObjLockedSign");
        _lockedSign?.SetActive(false);
        _typeSign = GOManager.LoadFromResources("Stuff/UObjSign", _signAnchor)?.Get<Animator>();
        _typeSign?.Owner.SetActive(false);
    }

    private void ShowStar(Animator star)
    {
        if (IsUsed || _limitCurr > 0)
            return;
        star.Owner.SetActive(true);
        star.Play();
    }
}
