/*
 * Runs the found-item banner as a chain in which each stage starts the next. Show clears the old
 * announcement, loads the icon and queues ShowItemIcon; the end of its drop queues the bounce and
 * then PrintText, which types the title and queues Hide. Hide's fade ends in Reset, which puts the
 * banner back for the next item. Init must come first, since Show does nothing visible without the
 * container.
 */
namespace Quillmoot.Game.Level;

/// <summary>The banner that drops a found item's icon into view and types its name.</summary>
public sealed class FindItemController
{
    private const int AppearSteps = 15;
    private const float DropHeight = 40;
    private const float DropSeconds = 0.5f;
    private const float BounceHeight = 2;
    private const int BeatSteps = 5;
    private const int HoldSteps = 150;
    private const int FadeSteps = 20;

    /// <summary>
    /// Where the icon starts, not where it ends: the drop takes it from y 65 to y 25.
    /// </summary>
    private static readonly Vector3 RestPosition = new(-112, 65, 0);
    private static readonly Vector3 IconPosition = new(0, 0, -0.0001f);

    private readonly TaskExecutor _tasks = new();
    private SceneObject? _banner;
    private SceneObject? _itemContainer;
    private TKText? _title;
    private Alpha? _fade;

    public void Init(SceneObject gui)
    {
        _banner = GOManager.Load("Gui/FoundItem")?.Instantiate(gui);
        _itemContainer = _banner?.Child("ItemContainer");
        _title = new TKText(_banner?.Child("ItemTitle"));
        Reset();
    }

    /// <summary>Announces an item, in place of any that is still being announced.</summary>
    public void Show(ItemTemplate.ItemTidE tid)
    {
        Reset();
        if (_itemContainer is not { } container || ItemTemplateList.Instance.GetItemByTid(tid) is not { } item)
            return;

        _banner?.SetActive(true);
        GOManager.LoadFromResources(ItemTemplate.GetIconPath(tid), container)?.LocalPosition = IconPosition;
        _tasks.AddInstantTask(() => ShowItemIcon(container, item.GetItemTitle()));
    }

    public void SetItemTitle(string text) => _title?.SetText(Lang.Capitals(text));

    public void Destruct()
    {
        Reset();
        _banner?.Destroy();
        _banner = _itemContainer = null;
    }

    private void ShowItemIcon(SceneObject container, string title)
    {
        // Reset left the container inactive; the fade activates it at alpha 0, so the icon appears
        // while it falls.
        _fade = HudFade.Run(container, from: 0, to: 1, AppearSteps);
        Tween.MoveLocal(container, RestPosition - Vector3.UnitY * DropHeight, DropSeconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            ShakeItemContainer(container);
            _tasks.AddInstantTask(() => PrintText(title));
        });
    }

    private void ShakeItemContainer(SceneObject container)
    {
        // Up 2 and back down 2, with 5 steps after each move, so the icon ends at the height where
        // it landed.
        foreach (var shift in (float[])[BounceHeight, -BounceHeight])
        {
            _tasks.AddInstantTask(() => container.LocalPosition += Vector3.UnitY * shift);
            _tasks.Pause(BeatSteps);
        }
    }

    private void PrintText(string title)
    {
        _tasks.Type(title, lettersPerWrite: 1, SetItemTitle, BeatSteps);
        _tasks.Pause(2 * BeatSteps);
        _tasks.AddInstantTask(Hide);
    }

    /// <summary>
    /// The fade waits 150 steps and then takes 20, so the full title can be read before Reset
    /// clears it.
    /// </summary>
    private void Hide() => _fade = HudFade.Run(_banner, from: 1, to: 0, FadeSteps, HoldSteps, then: Reset);

    private void Reset()
    {
        // Stops the queue, the fade and, below, the tween, so that no stage of an earlier
        // announcement goes on into the next. After a finished fade-out the fader has already
        // released itself, and is destructed here a second time.
        _tasks.Destruct();
        _fade?.Destruct();
        _banner?.SetActive(false);
        SetItemTitle("");
        if (_itemContainer is null)
            return;

        Tween.KillAll(_itemContainer);
        GOManager.DestroyAllChilds(_itemContainer);
        _itemContainer.SetActive(false);
        _itemContainer.LocalPosition = RestPosition;
    }
}
