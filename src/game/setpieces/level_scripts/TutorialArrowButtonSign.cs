/*
 * Fill sets the words and pictures of this object's arrow, at the start and again whenever the
 * scheme or device differs from the one it last filled for. OnFrame makes that comparison, keeps
 * the movement arrow's sign alternating, and watches for the win. The hints are found by name in
 * the scene, and an arrow that isn't there is skipped.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Words the tutorial's movement and trap arrows for the control scheme and the device in use, and takes all arrows down at the win.</summary>
public sealed class TutorialArrowButtonSign : Component
{
    private const int FramesPerSelector = 500;

    private static readonly string[] Arrows = ["TutorialArrow1", "TutorialArrow2", "TutorialArrow3", "TutorialArrow4"];

    private string? _scheme;
    private InputButtonSignController.InputTypeTypeE? _device;
    private int _horizontalSinceFrame;
    private bool _finishGame;

    public enum ArrowTypeE
    {
        /// <summary>How to move.</summary>
        Arrow1,

        /// <summary>How to use a trap.</summary>
        Arrow3,

        /// <summary>The last hint, whose words are the same for every scheme. It is the one arrow still up at the win.</summary>
        Arrow4,
    }

    /// <summary>Which lesson the arrow gives, and so the words it shows.</summary>
    public ArrowTypeE ArrowType { get; set; }

    private static InputButtonSignController Signs => InputButtonSignController.Instance;

    /// <summary>
    /// Kept once found; while the result is null, each access searches again.
    /// </summary>
    private Animator? Sign => field ??= TutorialHint.SignOf(Owner);

    protected override void OnStart()
    {
        Fill();
        Owner.Child("InfoSign")?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (_scheme != TouchControlsValue.ControlsValue || _device != TutorialHint.Device)
            Fill();
        if (ArrowType == ArrowTypeE.Arrow1)
            AlternateSelectors();

        if (_finishGame || !GameController.Instance.IsWinGame)
            return;

        // Latches the win, so the arrows are searched for and hidden once, not on every later
        // frame.
        _finishGame = true;
        foreach (var arrow in Arrows)
            Scene.Find(arrow)?.SetActive(false);
    }

    private static SceneObject? HintOf(string arrow) => Scene.Find(arrow)?.Child("Active");

    private void AlternateSelectors()
    {
        Owner.Child("InfoSign")?.SetActive(true);
        // One cycle lasts 1000 frames: the horizontal sign for 0 to 499, the vertical for 500 to
        // 999, then the start moves up to the current frame. A start that lies further back, such
        // as 0 at frame 3000, is also replaced, so the cycle begins with the horizontal sign.
        if (Time.Frame - _horizontalSinceFrame >= 2 * FramesPerSelector)
            _horizontalSinceFrame = Time.Frame;
        var isVertical = Time.Frame - _horizontalSinceFrame >= FramesPerSelector;
        Sign?.Play(isVertical ? Signs.GetVerticalSelectorButton() : Signs.GetHorizontalSelectorButton());
    }

    private void Fill()
    {
        (_scheme, _device) = (TouchControlsValue.ControlsValue, TutorialHint.Device);
        var isTouch = _scheme == TutorialHint.Touch;
        // The enum's member name completes the scene object's name, Arrow1 giving
        // "TutorialArrow1", so renaming a member loses its hint.
        var hint = HintOf("Tutorial" + ArrowType);
        // Every instance words the last arrow, whatever its own type. The doubled backslash passes
        // on a backslash and an n, not a line break.
        TutorialHint.SetText(HintOf("TutorialArrow4"), "TextMesh", "KILL OTHERS \\nITEM WILL HELP YOU");
        Sign?.Owner.SetActive(TutorialHint.ShowsButtonSigns);
        var virtualHelp = hint?.Child("VirtualHelp");
        virtualHelp?.SetActive(_scheme == TutorialHint.Virtual);
        hint?.Child("TouchHelp")?.SetActive(isTouch);
        TutorialHint.ShowPicture(virtualHelp);
        TutorialHint.ShowPicture(hint?.Child("TouchHelp"));
        if (ArrowType == ArrowTypeE.Arrow1)
        {
            // The run of spaces leaves a gap in the sentence for the button sign or the virtual
            // picture, which are handed over with it; the touch wording needs none.
            TutorialHint.SetTextAround(hint, "TextMesh", isTouch ? "TAP TO MOVE" : "USE             TO MOVE", virtualHelp, Sign?.Owner);
            TutorialHint.SetText(hint, "TextMeshTouch", isTouch ? "DOUBLE TAP TO SPRINT" : "");
        }
        else if (ArrowType == ArrowTypeE.Arrow3)
        {
            Sign?.Play(Signs.GetUseGoButtonSign().ToString());
            TutorialHint.SetText(hint, "TextMesh1", "MOVE TO BBQ TRAP");
            var text = isTouch ? "TAP USE TO ACTIVATE TRAP" : "USE         TO ACTIVATE TRAP";
            TutorialHint.SetTextAround(hint, "TextMesh2", text, virtualHelp, Sign?.Owner);
        }
    }
}
