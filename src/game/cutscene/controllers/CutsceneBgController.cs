/*
 * Moves from one background to the next with a front and a back sprite. ChangeBackground lowers
 * IsChanged and picks an effect; the cut, or the last fade's completion, calls Done, which raises
 * it. Fade, FadeBlack and FadeList put a picture on the back sprite, fade the front away and let
 * CorrectBg restore the resting state: the front opaque, the back hidden. Init must follow
 * CutsceneImageController.Init, which hides the children of the same scene group, these two
 * sprites among them.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Changes the background, which is two stacked sprites. The back one shows only while a change needs it.</summary>
public static class CutsceneBgController
{
    public const string BackName = "_BgBack";
    public const string FrontName = "_BgFront";
    public const string Black = "blackBg";
    /// <summary>
    /// Counts the pieces of the split text, empty ones included: "a, b, c, d" already makes seven.
    /// </summary>
    public const int LongestList = 7;

    private const float FrontDepth = 0.001f;
    private const float BackDepth = 0.002f;

    private static readonly CutsceneFader Fader = new();
    private static Sprite? _front;
    private static Sprite? _back;
    private static string _cutCollection = "";

    /// <summary>The background last asked for.</summary>
    public static string BgName { get; private set; } = "";

    public static bool IsChanged { get; private set; }

    public static void Init(SceneObject cutscene, string cutCollection)
    {
        Fader.StopAll();
        // Set before the sprites are prepared, because SetBg reads it when it paints them black.
        _cutCollection = cutCollection;
        _back = Prepare(BackName, BackDepth, shown: false);
        _front = Prepare(FrontName, FrontDepth, shown: true);

        // Sound does not wait for a slow frame, so painting each background at its cut would put the narrator ahead of her lines.
        _front?.Sheet?.PreparePictures();

        Sprite? Prepare(string name, float depth, bool shown)
        {
            var sprite = cutscene.Child($"{CutsceneComponent.SceneGroup}/{name}")?.Get<Sprite>();
            sprite?.Owner.LocalPosition = sprite.Owner.LocalPosition with { Z = depth };
            sprite?.Owner.SetActive(shown);
            SetBg(sprite, Black);
            return sprite;
        }
    }

    public static void ChangeBackground(string bgName, BgChangeEffects effect, int frame, int delay, int loop)
    {
        (IsChanged, BgName) = (false, bgName);
        switch (effect)
        {
            case BgChangeEffects.Simple:
                _back?.Owner.SetActive(false);
                SetBg(_front, bgName);
                Done();
                break;
            case BgChangeEffects.Flicker:
                _back?.Owner.SetActive(false);
                // The two fades are not chained: both work on the front sprite over the same
                // steps, the first swapping the picture at its end, the second raising the flag.
                FadeOutBg(frame, delay, () => SetBg(_front, bgName));
                FadeInBg(frame, delay, Done);
                break;
            case BgChangeEffects.Fade or BgChangeEffects.FadeBlack:
                FadeBg(effect == BgChangeEffects.Fade ? bgName : Black, bgName, frame, delay, Done);
                break;
            case BgChangeEffects.FadeIn:
                FadeInNew();
                break;
            case BgChangeEffects.FadeOut:
                FadeOutBg(frame, delay, Done);
                break;
            case BgChangeEffects.FadeOutIn:
                FadeOutBg(frame, delay, FadeInNew);
                break;
            case BgChangeEffects.FadeList:
                ChangeBackgroundList(CutsceneNames.Pieces(bgName), frame, loop);
                break;
        }

        void FadeInNew()
        {
            SetBg(_front, bgName);
            FadeInBg(frame, delay, Done);
        }
    }

    public static void Destruct()
    {
        SetBg(_front, Black);
        SetBg(_back, Black);
    }

    private static void Done() => IsChanged = true;

    private static void SetBg(Sprite? sprite, string name) => SpriteManager.SetSprite(sprite, _cutCollection, name);

    private static void CorrectBg(string name)
    {
        SetBg(_front, name);
        _front?.Owner.SetActive(true);
        _back?.Owner.SetActive(false);
    }

    private static void FadeInBg(int frame, int delay, Action onDone) => Fader.FadeIn(_front?.Owner, frame, delay, onDone);

    private static void FadeOutBg(int frame, int delay, Action onDone) => Fader.FadeOut(_front?.Owner, frame, delay, onDone, hide: false);

    /// <summary>Fades the front away to uncover one picture, and then cuts to another, or the same.</summary>
    private static void FadeBg(string uncovered, string bgName, int frame, int delay, Action onDone)
    {
        SetBg(_back, uncovered);
        _back?.Owner.SetActive(true);
        FadeOutBg(frame, delay, () =>
        {
            // By now the fader has made the front opaque again. After Fade both sprites hold the
            // same picture, so the swap is not seen; after FadeBlack it is a cut from black.
            CorrectBg(bgName);
            onDone();
        });
    }

    /// <summary>
    /// Each fade's completion calls this again with the next index, and past the end it starts over
    /// with one pass fewer. Names a and b with 2 passes show a, b, a, b and then reach Done; 0
    /// passes act as 1. A list that is too long only logs, and IsChanged stays lowered.
    /// </summary>
    private static void ChangeBackgroundList(string[] names, int frame, int passes, int next = 0)
    {
        if (names.Length > LongestList)
            Log.Warning("<color=red>Have not instruction</color>");
        else if (next < names.Length)
            FadeBg(names[next], names[next], frame, 0, () => ChangeBackgroundList(names, frame, passes, next + 1));
        else if (passes > 1)
            ChangeBackgroundList(names, frame, passes - 1);
        else
            Done();
    }
}
