namespace Quillmoot.Game.Npc;

/// <summary>One of the two slots over a character, showing an icon, a bar or a text.</summary>
public sealed class SignContainer
{
    private readonly Vector3 _restPosition;
    private readonly Animator? _icon;
    private readonly SlicedSprite? _bar;
    private readonly TextMesh? _text;
    private readonly SceneObject? _siren;
    private readonly SceneObject? _maxSuspicion;

    public SignContainer(SceneObject anchor, string name, Vector3 restPosition)
    {
        Clip = Resources.Load<Template>("Stuff/NpcSignContainer")?.Instantiate(anchor) ?? new SceneObject(name, anchor);
        Clip.Name = name;
        Clip.SetActive(false);
        _restPosition = restPosition;
        _icon = Clip.Child("SignNormal")?.Get<Animator>();
        _bar = Clip.Child("SignSliced")?.Get<SlicedSprite>();
        _text = Clip.Child("SignText")?.Get<TextMesh>();
        _siren = Clip.Child("Emmiters/psNpcSiren");
        _maxSuspicion = Clip.Child("Emmiters/psNpcMaxSusp");
        _icon?.Owner.Add<PhoneSignHandler>();
    }

    public SceneObject Clip { get; }

    /// <summary>Shows a sign, or hides the slot for none. A bar is filled to <paramref name="percent"/>.</summary>
    public void UpdateContainer(SignBase? sign, float percent)
    {
        Clip.SetActive(sign is not null);
        if (sign is null)
            return;

        Clip.LocalPosition = _restPosition + new Vector3(sign.PositionModification, 0);
        _icon?.Owner.SetActive(sign.SignContainerType == SignBase.SignClipTypeE.AnimatorSign);
        _bar?.Owner.SetActive(sign.SignContainerType == SignBase.SignClipTypeE.SlicedSign);
        _text?.Owner.SetActive(sign.SignContainerType == SignBase.SignClipTypeE.Textsign);

        var barWidth = SignBase.BarWidthPerPercent * percent;
        switch (sign.SignContainerType)
        {
            case SignBase.SignClipTypeE.AnimatorSign:
                _icon?.Sprite?.Color = sign.SignColor;
                _icon?.Play(sign.Name);
                break;
            case SignBase.SignClipTypeE.SlicedSign:
                _bar?.Color = sign.SignColor;
                _bar?.Size = new Vector2(barWidth, 1);
                break;
            default:
                _text?.Color = sign.SignColor;
                _text?.Text = sign.TextSign;
                break;
        }

        var looksFull = MathF.Ceiling(barWidth) >= MathF.Round(SignBase.BarWidthPerPercent * 100);
        _siren?.SetActive(sign.SignEmmiterType == SignBase.SignEmmiterTypeE.Siren);
        _maxSuspicion?.SetActive(sign.SignEmmiterType == SignBase.SignEmmiterTypeE.MaxSusp && looksFull);
    }
}
