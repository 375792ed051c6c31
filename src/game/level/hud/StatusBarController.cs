/*
 * Shows button hints in three slots of the status bar. OnStart binds each slot to a sign loaded
 * under its own child of the bar. The Show methods set the sign's clip and text at once but only
 * mark the slot as wanted; OnFrame then switches the signs on or off. A hint stays wanted until
 * its Hide method is called.
 */
namespace Quillmoot.Game.Level;

/// <summary>Up to three hints of what the player can do here, each a button sign and a verb. Touch mode has buttons instead.</summary>
public sealed class StatusBarController : Component
{
    private readonly Slot _interaction = new("StatusBarInteraction");
    private readonly Slot _body = new("StatusBarBodyInteraction");
    private readonly Slot _item = new("StatusBarItem");

    private static InputButtonSignController Signs => InputButtonSignController.Instance;

    public void ShowIteractionSign(string text) => _interaction.Show(Signs.GetUseGoButtonSign(), text);

    public void ShowReloadLevelSign(string text) => _interaction.Show(Signs.GetAdvanceButton(), text);

    public void ShowIteractionBodySign(string text) => _body.Show(Signs.GetPickButtonSign(), text);

    public void ShowItemSign(string text) => _item.Show(Signs.GetUseItemButtonSign(), text);

    /// <summary>
    /// Shares the item slot, so the later of the two hints replaces the earlier, and HideItemSign
    /// takes down either.
    /// </summary>
    public void ShowPickBodySign(string text) => ShowItemSign(text);

    public void HideIteractionSign() => _interaction.IsWanted = false;

    public void HideIteractionBodySign() => _body.IsWanted = false;

    public void HideItemSign() => _item.IsWanted = false;

    protected override void OnStart()
    {
        var step = 0;
        // Numbers the steps of the start, so the last one logged tells how far it got: 1 comes
        // first, then two for each slot. A log that ends at 4 stopped while binding _body.
        void Trace() => Log.Info($"status bar controller {++step}");

        Trace();
        foreach (var slot in (Slot[])[_interaction, _body, _item])
        {
            Trace();
            slot.Bind(Owner);
            Trace();
        }
    }

    protected override void OnFrame()
    {
        if (TouchController.TouchMobileMode)
            return;

        _interaction.Refresh();
        _body.Refresh();
        _item.Refresh();
    }

    private sealed class Slot(string name)
    {
        private UObjectSignController? _sign;

        public bool IsWanted { get; set; }

        public void Bind(SceneObject bar)
        {
            _sign = GOManager.LoadFromResources("Stuff/UObjSignContainer", bar.Child(name))?.Get<UObjectSignController>();
            _sign?.Owner.SetActive(false);
            _sign?.Init(_sign.Owner);
        }

        /// <summary>
        /// The clip is played by the enum member's name, so the two must match; a value without a
        /// name gives an empty clip name.
        /// </summary>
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
