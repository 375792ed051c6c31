/*
 * Shows the count that a combo passes in with each kill, and hides the panel by a repeating check
 * once the updates have stopped. Combos of different types write to this one panel, so a count
 * need not continue the streak on display. _shownCount tells a growing streak from a new one and
 * outlives Hide.
 */
namespace Quillmoot.Game.Level;

/// <summary>The panel that shows the running combo's count, and the count before it.</summary>
public sealed class GuiComboController
{
    private const int HideTimeFrames = 200;
    private const float HideCheckSeconds = 1;
    private const float TitleGap = 7;

    private SceneObject? _panel;
    private int _shownCount;
    private int _lastUpdateFrame;

    public void Init(SceneObject gui)
    {
        _panel = gui.Child("ComboMult");
        ResetCounter();
        new HudText(_panel?.Child("Title"), "Title").Set(Lang.Upper("COMBO") + ": ");
        MakeRoomForTitle();
        Hide();
    }

    public void UpdateComboMult(int count)
    {
        FrameCreator.AddNormal(CheckHideComboMult, HideCheckSeconds);
        // A count that has not risen is taken for a new streak. After 4, a call with 1 puts 4X in
        // the previous box and shows 1X; a call with 2 from another combo also shows 1X.
        if (_shownCount >= count)
        {
            ShowCount("PrevScore", _shownCount);
            count = 1;
        }

        ShowCount("Score", _shownCount = count);
        _panel?.SetActive(true);
        _lastUpdateFrame = Time.Frame;
    }

    public void ResetCounter() => _shownCount = 0;

    public void Hide()
    {
        _panel?.SetActive(false);
        _panel?.Child("PrevScore")?.SetActive(false);
    }

    public void Destruct()
    {
        _panel?.Destroy();
        _panel = null;
        FrameCreator.RemoveNormal(CheckHideComboMult);
    }

    private void ShowCount(string boxName, int count)
    {
        var box = _panel?.Child(boxName);
        box?.SetActive(true);
        new HudText(box, "Score").Set($"{count}X");
    }

    /// <summary>A long translation of the title pushes both counts to the right rather than running into them.</summary>
    private void MakeRoomForTitle()
    {
        if (_panel?.Child("Title/TitleText") is not { } title || title.Get<TextMesh>() is not { } text)
            return;

        // With the title ending at 50, a count at 52 moves right by 5, to 57, and one at 60 stays.
        var titleEnd = title.Parent!.LocalPosition.X + title.LocalPosition.X + text.LocalBounds.Max.X;
        foreach (var box in (string[])["Score", "PrevScore"])
        {
            if (_panel.Child(box) is { } count)
                count.LocalPosition += Vector3.UnitX * MathF.Max(0, titleEnd + TitleGap - count.LocalPosition.X);
        }
    }

    private void CheckHideComboMult()
    {
        if (Time.Frame - _lastUpdateFrame >= HideTimeFrames)
            Hide();
    }
}
