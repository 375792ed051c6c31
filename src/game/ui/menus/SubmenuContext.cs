namespace Quillmoot.Game.Ui;

/// <summary>An option row: a list of values, a label that shows the current one and two arrows. A change applies at once.</summary>
public abstract class SubmenuContext(params IEnumerable<string> values)
{
    private const float RestingDepth = 0.5f;

    private readonly List<GestureButton> _arrows = [];
    private ShadowedLabel _label = new(null);

    /// <summary>The values in order; each is a text key.</summary>
    protected List<string> Values { get; } = [.. values];

    /// <summary>None while the option holds a value that the row does not offer.</summary>
    public string? CurrentValue { get; private set; }

    public int CurrentIndex { get; private set; }

    /// <summary>The arrow that steps back, then the one that steps forward.</summary>
    public IReadOnlyList<GestureButton> Arrows => _arrows;

    protected SceneObject? Submenu { get; private set; }

    /// <summary>Whether the arrows go round at the ends. The keys never do.</summary>
    protected virtual bool ArrowsWrap => false;

    /// <summary>What the option holds now, as one of <see cref="Values"/>.</summary>
    protected abstract string StoredValue { get; }

    /// <summary>Builds the row under the object of the menu entry that is its title.</summary>
    public void Init(GestureButton entry)
    {
        Submenu = entry.Clip?.Child("Submenu");
        _label = new ShadowedLabel(Submenu);
        _label.SetColors(Color.White, Gui.GuiTextBlue);
        AddArrow(entry, ArrowsWrap ? PreviousValueControll : PreviousValue);
        AddArrow(entry, ArrowsWrap ? NextValueControll : NextValue);
        DeselectButtons();
        ReadCurrentValueFromGameOptions();
    }

    public virtual void ReadCurrentValueFromGameOptions()
    {
        var stored = StoredValue;
        var index = Values.IndexOf(stored);
        CurrentIndex = Math.Max(index, 0);
        CurrentValue = index < 0 ? null : stored;
        SetNewLabel(stored);
    }

    public void NextValue()
    {
        if (CurrentIndex + 1 < Values.Count)
            NextValueControll();
    }

    public void PreviousValue()
    {
        if (CurrentIndex == 0)
            return;

        PreviousValueControll();
        GestureButton.PlayClick();
    }

    public void NextValueControll()
    {
        Choose((CurrentIndex + 1) % Values.Count);
        GestureButton.PlayClick();
    }

    public void PreviousValueControll() => Choose((CurrentIndex + Values.Count - 1) % Values.Count);

    public void SelectButtons() => SetSelected(true);

    public void DeselectButtons() => SetSelected(false);

    public void OnMouseOverAllButtons() => _arrows.ForEach(arrow => arrow.MouseOver());

    /// <summary>The back keys ended the row.</summary>
    public virtual void ExitSubmenu() { }

    protected abstract void ApplyChanges(string value);

    protected virtual void SetNewLabel(string value) => _label.Text = Lang.Upper(value);

    private void Choose(int index)
    {
        CurrentIndex = index;
        CurrentValue = Values[index];
        SetNewLabel(CurrentValue);
        ApplyChanges(CurrentValue);
    }

    private void AddArrow(GestureButton entry, Action step)
    {
        var arrow = new GestureButton(Submenu?.Child($"Buttons/Button{_arrows.Count}"), step);
        arrow.Highlighting += () =>
        {
            if (!entry.Selected)
                entry.MouseOver();
        };
        _arrows.Add(arrow);
    }

    private void SetSelected(bool selected)
    {
        foreach (var arrow in _arrows)
        {
            if (selected)
                arrow.MouseOver();
            else
                arrow.MouseOut();
            arrow.ShowPict(selected);
        }

        Submenu?.LocalPosition = Submenu.LocalPosition with { Z = selected ? 0 : RestingDepth };
    }
}
