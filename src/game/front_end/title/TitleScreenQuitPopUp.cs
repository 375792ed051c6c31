/*
 * Pairs the warning with a menu whose cancel answer hides this window and whose other answer quits
 * the application.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>Asks before leaving for the desktop.</summary>
public sealed class TitleScreenQuitPopUp : PopUpWindow
{
    public TitleScreenQuitPopUp()
        : base("PopUpWindowRed", 50, "Quit game", "Do You Really Want To Quit Game? Current Progress Will Be Lost") =>
        Menu = new TitleScreenQuitMenu(Hide);

    public override MenuContext Menu { get; }
}
