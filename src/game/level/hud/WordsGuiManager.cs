/*
 * Drops the letters of a word one after another, each landing starting the next. PlayString queues
 * the hidden letters and PlayAnimation takes one at a time; CharAnimation calls it again when the
 * piece lands. An empty queue leads to Complete, after which OnFixedStep waits for a key. Starting
 * a word while another is falling would run two such chains on one queue.
 */
namespace Quillmoot.Game.Level;

/// <summary>Slams a big word onto the screen letter by letter, then waits for any key.</summary>
public sealed partial class WordsGuiManager : Component
{
    private const float LetterOversize = 25;
    private const float LetterSeconds = 0.2f;
    private const int JoltReach = 10;
    private const float JoltSeconds = 0.1f;

    private static readonly Vector3 CameraRest = new(0, 0, -10);

    private readonly Queue<SceneObject> _hiddenLetters = new();
    private readonly StepTimers _timers = new();
    private bool _isComplete;

    /// <summary>Called when the last letter has landed.</summary>
    public Action? Oncomplete { get; set; }

    /// <summary>Called once, for the first key or button that is down after that.</summary>
    public Action? OncompleteAndPressButton { get; set; }

    /// <summary>The names of the children that spell a word: its letters, in lower case where one comes again.</summary>
    public static IEnumerable<string> GetLetterNames(string word) =>
        word.Select((letter, index) => $"{(word.IndexOf(letter) < index ? char.ToLowerInvariant(letter) : letter)}");

    public void PlayString(string word)
    {
        Owner.Child("Bg")?.SetActive(true);
        TitleInit(word);
        PlayAnimation();
    }

    public void SetContinueMessage(string text) => new TKText(Owner.Child("ContinueText")).SetText(text);

    public void RestoreDefaultCameraPosition() => Camera.Main?.Owner.Position = CameraRest;

    public void RestoreDefaultCamera()
    {
        RestoreDefaultCameraPosition();
        Camera.Main?.Zoom = 1;
    }

    public void Destruct() => Owner.Destroy();

    protected override void OnFixedStep()
    {
        _timers.Process();
        if (!_isComplete || !(Input.AnyHeld || Input.Pad?.AnyPressed == true))
            return;

        var onPress = OncompleteAndPressButton;
        // Cleared before the call, so a held key cannot run it twice and the handler may set a new
        // one.
        OncompleteAndPressButton = null;
        onPress?.Invoke();
    }

    private static void PlaySound() =>
        AudioController.Instance.PlayInstantAudio(Sounds.S_LETTERFALL, AudioController.GetVolume(AudioController.ChannelTypeE.Effects));

    private static void CameraShake()
    {
        // Counted from the rest position, so jolts do not add up. Nothing here moves the camera
        // back; that takes RestoreDefaultCamera or RestoreDefaultCameraPosition.
        var jolted = CameraRest with { X = Rng.Range(-JoltReach, JoltReach), Y = Rng.Range(-JoltReach, JoltReach) };
        if (Camera.Main?.Owner is { } camera)
            Tween.MoveLocal(camera, jolted, JoltSeconds);
    }

    private void TitleInit(string word)
    {
        // HELLO needs the children H, E, L, l and O. A letter may come only twice, since a third
        // would get the second's name and queue the same child again.
        foreach (var letter in GetLetterNames(word).Select(Owner.RequireChild))
        {
            letter.SetActive(false);
            _hiddenLetters.Enqueue(letter);
        }
    }

    private void PlayAnimation()
    {
        if (!_hiddenLetters.TryDequeue(out var letter))
        {
            // Completes from OnFixedStep a step later, not inside the tween's callback. An empty
            // word comes straight here.
            _timers.Add(1, Complete);
            return;
        }

        CharAnimation(letter, LetterOversize);
        CameraShake();
    }

    private void CharAnimation(SceneObject piece, float oversize, Action? onLanded = null)
    {
        // Taken before the piece is enlarged, as the tween returns to it: a scale of 1 jumps to 26
        // and shrinks back. A piece still falling must not be dropped again, or its enlarged scale
        // would become the resting one.
        var restingScale = piece.LocalScale;
        piece.LocalScale += new Vector2(oversize);
        piece.SetActive(true);
        Tween.Scale(piece, restingScale, LetterSeconds).Eased(Ease.InOutSine).OnComplete(() =>
        {
            onLanded?.Invoke();
            PlaySound();
            PlayAnimation();
        });
    }

    private void Complete()
    {
        // Called before the flag is set, so its handler can still assign OncompleteAndPressButton
        // before any key counts.
        Oncomplete?.Invoke();
        _isComplete = true;
    }
}
