/*
 * Applies the active rules that match the logical width or height, at start and after AddItem or
 * RemoveItem; after other changes to Data or the screen, UpdateView must be called.
 */
namespace Quillmoot.Game.Core;

/// <summary>Moves its object according to the size of the logical screen.</summary>
public sealed class ObjectPositionScript : Component
{
    public List<ObjectPositionData> Data { get; set; } = [];

    /// <summary>Adds a rule that starts from where the object is.</summary>
    public void AddItem()
    {
        Data.Add(new ObjectPositionData { NewX = Owner.LocalPosition.X, NewY = Owner.LocalPosition.Y });
        UpdateView();
    }

    public void RemoveItem(ObjectPositionData rule)
    {
        Data.Remove(rule);
        UpdateView();
    }

    public void UpdateView()
    {
        // Later rules overwrite earlier ones axis by axis, and equal OrderNum values keep their
        // list order. With no match the object stays where it is.
        foreach (var rule in Data.Where(rule => rule.IsActive).OrderBy(rule => rule.OrderNum))
        {
            if (!rule.IsEqualsWidth(DisplayController.Width) && !rule.IsEqualsHeight(DisplayController.Height))
                continue;

            // A global NewX counts from MinX: 100 with a MinX of 320 gives 420.
            if (rule.IsNewX)
                GOManager.SetX(Owner, rule.NewX + (rule.IsGlobal ? DisplayController.MinX : 0), !rule.IsGlobal);
            if (rule.IsNewY)
                GOManager.SetY(Owner, rule.NewY + (rule.IsGlobal ? DisplayController.MinY : 0), !rule.IsGlobal);
        }
    }

    protected override void OnStart() => UpdateView();
}
