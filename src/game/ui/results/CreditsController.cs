namespace Quillmoot.Game.Ui;

/// <summary>Rolls the credits over the last level, then leaves it for the board.</summary>
public sealed class CreditsController : Component
{
    private const float RollHeight = 1400;
    private const float RollSeconds = 55;
    private const float BackgroundAlpha = 0.5f;
    private const int FadeSteps = 20;

    protected override void OnCreate()
    {
        var background = Owner.RequireChild("Background");
        var text = background.RequireChild("Text");
        background.SetActive(true);
        text.SetActive(true);
        Tween.MoveLocal(text, new Vector3(0, RollHeight, 0), RollSeconds).Relative().OnComplete(() =>
        {
            FadeOut(background);
            text.SetActive(false);
        });
    }

    private static void FadeOut(SceneObject background)
    {
        var fade = new Alpha(background);
        fade.SetAlpha(BackgroundAlpha);
        fade.OnFadeOut = () =>
        {
            background.SetActive(false);
            GameController.Instance.LeaveCredits();
        };
        fade.FadeOut(0, FadeSteps);
    }
}
