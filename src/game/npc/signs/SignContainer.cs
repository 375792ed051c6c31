/*
 * Draws one sign at a time in a slot made from a template with an animator, a sliced sprite and a
 * text under it. The constructor looks these parts up once, and UpdateContainer then switches on
 * the one the sign needs and sets it up. Parts may be missing, and each use of them allows for
 * null. The emitters hang under the same object, so hiding the slot hides them too.
 */
namespace Quillmoot.Game.Npc;

/// <summary>One of the two slots over a character, showing an icon, a bar or a text.</summary>
public sealed class SignContainer
{
    private readonly Vector3 _restPosition;
    private readonly Animator? _signNormalAnimator;
    private readonly SlicedSprite? _signSliced;
    private readonly TextMesh? _signText;
    private readonly SceneObject? _sirenEmmiter;
    private readonly SceneObject? _maxSuspEmmiter;

    public SignContainer(SceneObject anchor, string name, Vector3 restPosition)
    {
        // If the template does not load, a bare object takes its place; its parts are then not
        // found, and the slot moves and toggles but draws nothing.
        Clip = Resources.Load<Template>("Stuff/NpcSignContainer")?.Instantiate(anchor) ?? new SceneObject(name, anchor);
        Clip.Name = name;
        Clip.SetActive(false);
        _restPosition = restPosition;
        _signNormalAnimator = Clip.Child("SignNormal")?.Get<Animator>();
        _signSliced = Clip.Child("SignSliced")?.Get<SlicedSprite>();
        _signText = Clip.Child("SignText")?.Get<TextMesh>();
        _sirenEmmiter = Clip.Child("Emmiters/psNpcSiren");
        _maxSuspEmmiter = Clip.Child("Emmiters/psNpcMaxSusp");
        _signNormalAnimator?.Owner.Add<PhoneSignHandler>();
    }

    public SceneObject Clip { get; }

    /// <summary>Shows a sign, or hides the slot for none. A bar is filled to <paramref name="percent"/>.</summary>
    public void UpdateContainer(SignBase? sign, float percent)
    {
        Clip.SetActive(sign is not null);
        if (sign is null)
            return;

        // Offsets are added to the rest position, not to the current one, so they do not pile up
        // from sign to sign.
        Clip.LocalPosition = _restPosition + new Vector3(sign.PositionModification, 0);
        // Each part is switched on or off on every update, so nothing of the previous sign stays
        // visible when the kind changes.
        _signNormalAnimator?.Owner.SetActive(sign.SignContainerType == SignBase.SignClipTypeE.AnimatorSign);
        _signSliced?.Owner.SetActive(sign.SignContainerType == SignBase.SignClipTypeE.SlicedSign);
        _signText?.Owner.SetActive(sign.SignContainerType == SignBase.SignClipTypeE.Textsign);

        var barWidth = SignBase.BarWidthPerPercent * percent;
        switch (sign.SignContainerType)
        {
            case SignBase.SignClipTypeE.AnimatorSign:
                _signNormalAnimator?.Sprite?.Color = sign.SignColor;
                _signNormalAnimator?.Play(sign.Name);
                break;
            case SignBase.SignClipTypeE.SlicedSign:
                _signSliced?.Color = sign.SignColor;
                _signSliced?.Size = new Vector2(barWidth, 1);
                break;
            default:
                _signText?.Color = sign.SignColor;
                _signText?.Text = sign.TextSign;
                break;
        }

        UpdateEmmiters(sign, barWidth);
    }

    private void UpdateEmmiters(SignBase sign, float barWidth)
    {
        // The width is rounded up before it is compared with the full 14, so the bar counts as
        // full a little early: 93 percent gives 13.02, which rounds up to 14, while 92 gives 12.88
        // and stops at 13.
        var looksFull = MathF.Ceiling(barWidth) >= MathF.Round(SignBase.BarWidthPerPercent * 100);
        _sirenEmmiter?.SetActive(sign.SignEmmiterType == SignBase.SignEmmiterTypeE.Siren);
        _maxSuspEmmiter?.SetActive(sign.SignEmmiterType == SignBase.SignEmmiterTypeE.MaxSusp && looksFull);
    }
}
