/*
 * Drives one sprite, which Init finds under the cinematic object and hides. OverlayScene gives it
 * the picture, scale and colour of the type, then runs the action, and Done raises IsShowed when a
 * cut or fade is over. OverlayOnSkip takes the sprite over for a fade to black. Destruct only
 * lowers the flag and leaves the sprite as it is.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Shows and fades the sprite that covers the whole picture: black, white or a flare.</summary>
public static class CutsceneOverlayController
{
    public const string CutCollection = "scCutsceneCommon";

    private const int SkipFadeSteps = 15;

    /// <summary>
    /// Stands above Looks because static fields are initialised in textual order; below it, Looks
    /// would take a scale of zero.
    /// </summary>
    private static readonly Vector2 RectScale = new(170, 95);
    private static readonly CutsceneFader Fader = new();

    /// <summary>A flare keeps the colour that the overlay last had.</summary>
    private static readonly Dictionary<OverlayTypes, (string Picture, Vector2 Scale, Color? Color)> Looks = new()
    {
        [OverlayTypes.BlackRect] = (CutsceneBgController.Black, RectScale, new Color(0, 0, 0)),
        [OverlayTypes.WhiteRect] = ("whiteBg", RectScale, Color.White),
        [OverlayTypes.Flare] = ("flare", new Vector2(15, 7), null),
        [OverlayTypes.FlareRect] = ("flareRect", new Vector2(5.7f, 2.5f), null),
    };

    private static Sprite? _overlay;

    public static bool IsShowed { get; private set; }

    public static void Init(SceneObject cinematic)
    {
        Fader.StopAll();
        _overlay = cinematic.Child("Overlay")?.Get<Sprite>();
        _overlay?.Owner.SetActive(false);
    }

    public static void OverlayScene(OverlayTypes type, OverlayAction action, int inFrame, int delay, int stay, int frameOut)
    {
        IsShowed = false;
        // This comes before the action, so a fade-out starts from the type given here, at full
        // opacity, and not from what was on screen.
        if (Looks.TryGetValue(type, out var look))
            SetUp(look.Picture, look.Scale, look.Color);

        var overlay = _overlay?.Owner;
        switch (action)
        {
            case OverlayAction.On or OverlayAction.Off:
                overlay?.SetActive(action == OverlayAction.On);
                Done();
                break;
            case OverlayAction.FadeIn:
                Fader.FadeIn(overlay, inFrame, delay, Done);
                break;
            case OverlayAction.FadeOut:
                Fader.FadeOut(overlay, inFrame, delay, Done);
                break;
            case OverlayAction.FadeInOut:
                Fader.FadeIn(overlay, inFrame, delay, () => Fader.FadeOut(overlay, frameOut, stay, Done));
                break;
        }
    }

    /// <summary>Fades to black, in place of any fade of the screenplay's, which would uncover the picture again.</summary>
    public static void OverlayOnSkip(Action act)
    {
        // The dropped fades lose their completions too, so Done below raises the flag in their
        // stead.
        Fader.StopAll();
        SetUp(CutsceneBgController.Black, RectScale, null);
        // 15 steps are 0.3 seconds. The fader does not use the controller's timers, which stand
        // still during a skip, so the action is still reached.
        Fader.FadeIn(_overlay?.Owner, SkipFadeSteps, 0, () =>
        {
            Done();
            act();
        });
    }

    public static void Destruct() => IsShowed = false;

    private static void Done() => IsShowed = true;

    private static void SetUp(string picture, Vector2 scale, Color? color)
    {
        SpriteManager.SetSprite(_overlay, CutCollection, picture);
        _overlay?.Scale = scale;
        _overlay?.Color = color ?? _overlay.Color;
    }
}
