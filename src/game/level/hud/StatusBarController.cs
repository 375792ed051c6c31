namespace Quillmoot.Game.Level;

/// <summary>Up to three hints of what the player can do here, each a button sign and a verb. Touch mode has buttons instead.</summary>
public sealed class StatusBarController : Component
{
    private readonly Slot _interaction = new();
    private readonly Slot _body = new();
    private readonly Slot _item = new();

    private static InputButtonSignController Signs => InputButtonSignController.Instance;

    public void ShowIteractionSign(string text) => _interaction.Show(Signs.GetUseGoButtonSign(), text);

    public void ShowReloadLevelSign(string text) => _interaction.Show(Signs.GetAdvanceButton(), text);

    public void ShowIteractionBodySign(string text) => _body.Show(Signs.GetPickButtonSign(), text);

    public void ShowItemSign(string text) => _item.Show(Signs.GetUseItemButtonSign(), text);

    public void ShowPickBodySign(string text) => ShowItemSign(text);

    public void HideIteractionSign() => _interaction.IsWanted = false;

    public void HideIteractionBodySign() => _body.IsWanted = false;

    public void HideItemSign() => _item.IsWanted = false;

    protected override void OnStart()
    {
        _interaction.Bind(Owner.Child("StatusBarInteraction"));
        _body.Bind(Owner.Child("StatusBarBodyInteraction"));
        _item.Bind(Owner.Child("StatusBarItem"));
    }

    protected override void OnFrame()
    {
        if (TouchController.TouchMobileMode)
            return;

        _interaction.Refresh();
        _body.Refresh();
        _item.Refresh();
    }

    private sealed class Slot
    {
        private UObjectSignController? _sign;

        public bool IsWanted { get; set; }

        public void Bind(SceneObject? parent)
        {
            _sign = GOManager.LoadFromResources("Stuff/UObjSignContainer", parent)?.Get<UObjectSignController>();
            _sign?.Owner.SetActive(false);
            _sign?.Init(_sign.Owner);
        }

        public void Show(SignBase.StateAnimationTypeE button, string text) => Show(Enum.GetName(button) ?? "", text);

        public void Show(string clip, string text)
        {
            _sign?.Play(clip);
            _sign?.SetText(text);
            IsWanted = true;
        }

        public void Refresh() => _sign?.Owner.SetActive(IsWanted);
    }
}
