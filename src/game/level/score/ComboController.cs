/*
 * Passes each kill to the combo that matches its type and subtype, making that combo on its first
 * kill and keeping it for reuse until Destruct.
 */
namespace Quillmoot.Game.Level;

/// <summary>The level's combos, one for each type and subtype.</summary>
public sealed class ComboController
{
    private readonly List<ComboBase> _combos = [];

    public void UpdateCombo(ComboBase.ComboTypeE type, string subtype = "")
    {
        var combo = _combos.Find(candidate => candidate.IsComboByTypeSubType(type, subtype));
        if (combo is null)
            _combos.Add(combo = CreateComboByType(type, subtype));
        combo.AddKill();
    }

    /// <param name="subtype">Null for every combo of the type.</param>
    public void CompleteComboPrematurely(ComboBase.ComboTypeE type, string? subtype) =>
        _combos.FindAll(combo => combo.IsComboByTypeSubType(type, subtype)).ForEach(combo => combo.CompleteCombo());

    public void Destruct()
    {
        // The constructor of a combo registers its timers with FrameCreator, so clearing the list
        // alone would leave them registered, and a pending streak could still score.
        _combos.ForEach(combo => combo.Destruct());
        _combos.Clear();
    }

    private static ComboBase CreateComboByType(ComboBase.ComboTypeE type, string subtype) =>
        type == ComboBase.ComboTypeE.MultipleKill ? new ComboMultipleKill(subtype) : new ComboBase(type, subtype);
}
