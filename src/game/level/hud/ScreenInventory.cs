using Tid = Quillmoot.Game.Level.ItemTemplate.ItemTidE;

namespace Quillmoot.Game.Level;

/// <summary>The HUD strip that shows the player's item and its reload. Whatever names a kind with no icon does nothing.</summary>
public sealed class ScreenInventory
{
    private const float RowHeight = 12;
    private const float ReloadBarShift = 8;
    private const int FlashSteps = 5;
    private const float RequiredAlpha = 0.4f;
    private const float UseFlashAlpha = 0.7f;

    private static readonly Color HighlightColor = Color.FromBytes(255, 242, 0, 150);
    private static readonly Color LockedColor = Color.FromBytes(255, 255, 255, 120);

    // Laid out in the map's order, in which a new icon takes the place of the last one removed.
    private readonly Dictionary<Tid, SceneObject> _icons = [];

    public SceneObject? Strip { get; private set; }

    public void Init(SceneObject gui) => Strip = gui.Child("ScreenInventory");

    /// <summary>Adds an icon, hidden until <see cref="ShowItem"/>.</summary>
    public void AddItemToScreenInventory(Tid tid)
    {
        if (!_icons.ContainsKey(tid) && GOManager.LoadFromResources(ItemTemplate.GetIconPath(tid), Strip) is { } icon)
        {
            icon.SetActive(false);
            // Once, and not at every layout, or the bar would creep right each time the strip is laid out again.
            icon.Child("ReloadBar")?.LocalPosition += Vector3.UnitX * ReloadBarShift;
            _icons.Add(tid, icon);
        }

        RearrangeItems();
    }

    public void ShowItem(Tid tid)
    {
        Icon(tid)?.SetActive(true);
        UpdateReloadBar(tid, "Ready100");
    }

    public void LockItem(Tid tid) => Icon(tid)?.Child("Normal")?.Get<Sprite>()?.Color = LockedColor;

    public void UnlockItem(Tid tid)
    {
        UpdateReloadBar(tid, "Ready100");
        Icon(tid)?.Child("Normal")?.Get<Sprite>()?.Color = Color.White;
    }

    public void UpdateReloadBar(Tid tid, string clip)
    {
        if (Icon(tid)?.Child("ReloadBar")?.Get<Animator>() is not { } bar || !bar.HasClip(clip))
            return;

        bar.Play(clip);
        bar.Owner.SetActive(true);
    }

    /// <summary>Lights the icon up: the player stands at something that needs this item.</summary>
    public void HighLightItem(Tid tid) =>
        FadeHighlight(tid, 0, RequiredAlpha, light => SpriteManager.SetAlpha(light.Get<Sprite>(), RequiredAlpha));

    public void HideHighLightItem(Tid tid)
    {
        if (Icon(tid)?.Child("Required") is { ActiveSelf: true })
            FadeHighlight(tid, RequiredAlpha, 0, light => light.SetActive(false));
    }

    public void AnimateUseItem(Tid tid, Action onComplete)
    {
        FadeHighlight(tid, RequiredAlpha, UseFlashAlpha, _ => FadeHighlight(tid, UseFlashAlpha, 0, light =>
        {
            light.SetActive(false);
            onComplete();
        }));
        UpdateReloadBar(tid, "Ready0");
    }

    /// <summary>The flash of an item's last use, after which its icon fades away.</summary>
    public void AnimateAndRemoveUseItem(Tid tid)
    {
        var icon = Icon(tid);
        FadeHighlight(tid, RequiredAlpha, UseFlashAlpha, _ =>
            HudFade.Run(icon, from: 1, to: 0, FlashSteps, then: () => icon?.SetActive(false)));
    }

    /// <summary>Removes an icon. The others stay hidden until they are shown again.</summary>
    public void RemoveItem(Tid tid)
    {
        if (_icons.Remove(tid, out var icon))
            icon.Destroy();
        GOManager.DeactivateAllChilds(Strip);
        RearrangeItems();
    }

    public void RemoveAllItems()
    {
        foreach (var icon in _icons.Values)
            icon.Destroy();
        GOManager.DeactivateAllChilds(Strip);
        _icons.Clear();
    }

    /// <summary>Where the icon is on the HUD.</summary>
    public Vector3 GetGlobalPosition(Tid tid) => Icon(tid)?.Position ?? Vector3.Zero;

    /// <summary>The point of the zoomed level that lies under the icon.</summary>
    public Vector3 GetTouchGuiPosition(Tid tid) =>
        Icon(tid) is { } icon ? new Vector3(TouchCamerasValue.CorrectPosition(icon.Position.XY()), 0) : Vector3.Zero;

    public void Destruct()
    {
        _icons.Clear();
        Strip?.Destroy();
        Strip = null;
    }

    private SceneObject? Icon(Tid tid) => _icons.GetValueOrDefault(tid);

    private void RearrangeItems()
    {
        var height = 0f;
        foreach (var icon in _icons.Values)
        {
            icon.LocalPosition = new Vector3(0, height, 0);
            foreach (var part in (string[])["Normal", "Required", "ReloadBar"])
                icon.Child(part)?.LocalScale = Vector2.One;
            icon.Child("Required")?.Get<Sprite>()?.Color = HighlightColor;
            height -= RowHeight;
        }
    }

    private void FadeHighlight(Tid tid, float from, float to, Action<SceneObject> then)
    {
        if (Icon(tid)?.Child("Required") is { } light)
            HudFade.Run(light, from, to, FlashSteps, then: () => then(light));
    }
}
