/*
 * Use flips the page between open and closed, and _isShowed remembers which it is. The page can be
 * closed by a second Use under touch control, or by PutAwayOnAction, which is called through
 * OnNoPlayerList and waits there for an input.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A newspaper with one tip in it. The page stays up until the player has walked off and does something.</summary>
public sealed class UObjNewsPaperAi : UObjectBase
{
    private bool _isShowed;
    /// <summary>
    /// Drawn once in Init, so the same paper shows the same tip at each opening.
    /// </summary>
    private NewspaperMessage.NewsTipE _currtip;

    /// <summary>
    /// Under touch control only the first touch counts, and only in its Began phase, so a finger
    /// already resting on the screen is no action.
    /// </summary>
    private static bool PlayerActs =>
        Input.WasPressed(Key.MouseLeft)
        || (TouchController.ControllType == TouchController.TouchControllerType.Touch && Input.Touches is [{ Phase: TouchPhase.Began }, ..])
        || CharController.Attack() || CharController.Walk() || CharController.Dance() || CharController.PickBody()
        || CharController.Sprint() || CharController.Use() || CharController.UseItem();

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ShowOnly(Normal);
        SetInfinityAmmount();
        OnNoPlayerList.Add(PutAwayOnAction);
        StatusBarText = "READ PAPER";
        var tips = Enum.GetValues<NewspaperMessage.NewsTipE>();
        _currtip = tips[Rng.Range(0, tips.Length)];
    }

    public override void Use()
    {
        base.Use();
        _isShowed = !_isShowed;
        if (_isShowed)
        {
            // The press that opened the page must not also close it.
            KillerTouchGui.UsePressed = false;
            TouchKiller.Reset();
            GameController.Instance.SetNewsPaperTip(_currtip);
            GameController.Instance.ShowNewsPaperTip();
        }
        else if (TouchHandler.HaveTouch)
        {
            GameController.Instance.HideNewsPaperTip();
        }
    }

    private void PutAwayOnAction()
    {
        if (!_isShowed || !PlayerActs)
            return;

        GameController.Instance.HideNewsPaperTip();
        // Use flips this flag, so if it stayed true the next Use would close the page instead of
        // opening it.
        _isShowed = false;
        Reset();
    }
}
