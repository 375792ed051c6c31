/*
 * Steers the workshop panel from GetRawKeyboard, a fixed-step callback that ReadRawInput registers
 * when the board is shown or the panel opens. Once the list reports that it is filled, TakeKeys
 * selects the first row and draws input away from the other menus. Move, Close and Confirm then
 * act on the rows, and both closing the panel and confirming a row take the callback off the
 * scheduler.
 */
namespace Quillmoot.Game.BoardWorkshop;

// The panel reads the keys and the pad itself: its rows are no menu buttons.
public sealed partial class BoardWorkshopMenu
{
    private int _keyPosition;

    private static bool WasReleased(PadButton button, PadButton other) =>
        Input.Pad is { } pad && (pad.WasReleased(button) || pad.WasReleased(other));

    private void TakeKeys()
    {
        if (List.Rows is not [var first, ..])
            return;

        _keyPosition = 0;
        List.SetCurrentItem(first);
        Board.BoardLevelsMenu.DeselectButtons();
        Board.BoardItemsMenu.DeselectButtons();
        MenuInputManager.Instance.SetMenuContext(null);
    }

    private void ReadRawInput() => FrameCreator.AddFixed(GetRawKeyboard);

    private void GetRawKeyboard()
    {
        // The scheduler outlives a scene that was left with the board showing.
        if (!IsShow)
        {
            FrameCreator.RemoveFixed(GetRawKeyboard);
            return;
        }

        if (Gui.ErrorWindow.IsShow)
            return;

        if (Input.WasPressed(Key.W) || Input.WasPressed(Key.LeftShift) || Input.WasPressed(Key.RightShift)
            || Input.WasPressed(PadButton.Action3))
            TweenPanel();
        // A toggle that has just closed the panel ends the step here; one that has just opened it
        // lets the same step read the keys below.
        if (!IsShowPanel)
            return;

        if (Input.WasPressed(Key.Down) || WasReleased(PadButton.DPadDown, PadButton.StickDown))
            MoveDown();
        else if (Input.WasPressed(Key.Up) || WasReleased(PadButton.DPadUp, PadButton.StickUp))
            MoveUp();
        else if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Backslash) || Input.WasPressed(PadButton.Action2))
            Close();
        else if (Input.WasPressed(Key.Return) || Input.WasPressed(PadButton.Action1))
            Confirm();
    }

    private void MoveDown() => Move(down: true);

    private void MoveUp() => Move(down: false);

    private void Move(bool down)
    {
        if (List.Rows.Count is > 0 and var count)
        {
            // Min pulls the position back into a list that has become shorter. With 5 rows, down
            // from 4 gives 5 and wraps to 0; up from 0 gives -1, and adding count before the
            // remainder makes that 4, not a negative index.
            var next = Math.Min(_keyPosition, count - 1) + (down ? 1 : -1);
            _keyPosition = (next + count) % count;
            List.SetCurrentItem(List.Rows[_keyPosition]);
            // These differ only after a wrap, when the view must jump to the far end.
            if (next != _keyPosition)
                List.ScrollPosition = down ? 0 : 1;
        }

        List.TryScroll(down);
    }

    private void Close()
    {
        MenuInputManager.Instance.SetSkipFrame();
        Board.BoardLevelsMenu.SelectLastActive();
        TweenPanel();
    }

    private void Confirm()
    {
        if (CurrentItem is not { } row)
            return;

        MenuInputManager.Instance.SetSkipFrame();

        // The save comes first: who may be chosen depends on the level that it is at.
        row.WorkshopItem.StoreAsCurrentLevel();
        Board.SelectItemsMenu();
        // The items menu has the input now, so the panel stops reading keys although it stays out.
        FrameCreator.RemoveFixed(GetRawKeyboard);
    }
}
