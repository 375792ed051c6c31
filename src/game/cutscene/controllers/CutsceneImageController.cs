/*
 * Acts on the children of the scene group, which Init hides and registers by name. ShowImage
 * lowers IsShowed and hands each named image to a controller timer or to the fader, whose
 * completion raises it. The two background sprites are in that group too, so
 * CutsceneBgController.Init has to run afterwards to show the front one again.
 */
namespace Quillmoot.Game.Cutscene;

/// <summary>Shows, hides and fades the images of a cutscene.</summary>
public static class CutsceneImageController
{
    private static readonly CutsceneFader Fader = new();

    public static bool IsShowed { get; private set; }
    public static Dictionary<string, SceneObject> Images { get; private set; } = [];

    public static void Init(SceneObject cutscene)
    {
        Fader.StopAll();
        Images = CutsceneNames.Register(cutscene, CutsceneComponent.SceneGroup, image =>
        {
            image.SetActive(false);
            return image;
        });
    }

    public static void ShowImage(string imgName, ImageShowEffects effect, int frame, int delay, int stay, int frameOut)
    {
        // Lowered once for the whole list, so the first image to finish raises it.
        IsShowed = false;
        foreach (var name in CutsceneNames.List(imgName, tabs: true))
        {
            if (!Images.TryGetValue(name, out var image))
                CutsceneNames.LogMissing("Image", name);
            if (!image.IsAlive())
            {
                // A missing image raises the flag and drops the rest of the list.
                Done();
                return;
            }

            switch (effect)
            {
                case ImageShowEffects.SimpleShow or ImageShowEffects.SimpleHide:
                    CutsceneController.AddTimer(delay, () =>
                    {
                        image.SetActive(effect == ImageShowEffects.SimpleShow);
                        Done();
                    });
                    break;
                case ImageShowEffects.FadeIn:
                    Fader.FadeIn(image, frame, delay, Done);
                    break;
                case ImageShowEffects.FadeOut:
                    Fader.FadeOut(image, frame, delay, Done);
                    break;
                case ImageShowEffects.FadeInOut:
                    // The stay is the fade-out's delay: with frame 25, delay 0, stay 50 and
                    // frameOut 25 the image is gone after 100 steps, or 2 seconds.
                    Fader.FadeIn(image, frame, delay, () => Fader.FadeOut(image, frameOut, stay, Done));
                    break;
            }
        }
    }

    public static void Destruct()
    {
        IsShowed = false;
        foreach (var image in Images.Values)
            image.SetActive(false);
        Images.Clear();
    }

    private static void Done() => IsShowed = true;
}
