namespace Quillmoot.Game.Ui;

/// <summary>
/// Rolls the credits over the last level, then leaves it for the board. The roll keeps to the side of the screen away from the
/// player: while the camera follows him he stands in the middle, between the two sides; where it stops at an edge of the map and
/// he walks on towards the roll, it changes sides and fades in there.
/// </summary>
public sealed class CreditsController : Component
{
    private const float RollHeight = 1400;
    private const float RollSeconds = 55;
    private const float BackgroundAlpha = 0.5f;
    private const int FadeSteps = 20;

    /// <summary>How far off the middle of the screen, towards the roll, the player may walk before it changes sides.</summary>
    private const float Wander = 4;

    private const int ShowFrames = 15;

    private readonly List<(Drawable Part, float Alpha)> _parts = [];
    private SceneObject? _background;
    private bool _isRolling;
    private int _shownFrames = ShowFrames;

    protected override void OnCreate()
    {
        var background = _background = Owner.RequireChild("Background");
        var text = background.RequireChild("Text");
        background.SetActive(true);
        text.SetActive(true);
        _parts.AddRange(background.GetAllInChildren<Drawable>(includeInactive: true).Select(part => (part, part.Color.A)));
        _isRolling = true;
        Tween.MoveLocal(text, new Vector3(0, RollHeight, 0), RollSeconds).Relative().OnComplete(() =>
        {
            _isRolling = false;
            Show(1);
            FadeOut(background);
            text.SetActive(false);
        });
    }

    protected override void OnLate()
    {
        if (!_isRolling || _background is null)
            return;

        if (_shownFrames < ShowFrames)
            Show(++_shownFrames / (float)ShowFrames);
        if (PlayerOffMiddle() is not { } offMiddle)
            return;

        var side = MathF.Sign(_background.LocalPosition.X);
        if (side * offMiddle < Wander)
            return;

        _background.LocalPosition = _background.LocalPosition with { X = -_background.LocalPosition.X };
        _shownFrames = 0;
        Show(0);
    }

    /// <summary>Across the screen from its middle, in the units of the roll; none while there is no player in view.</summary>
    private float? PlayerOffMiddle()
    {
        if (NpcController.GetPlayer()?.Clip is not { } player || Camera.Seeing(player) is not { } world
            || Camera.Seeing(Owner) is not { } hud)
        {
            return null;
        }

        return hud.ScreenToWorld(world.WorldToScreen(player.Position.XY())).X - hud.ViewRect.Center.X;
    }

    private void Show(float share)
    {
        foreach (var (part, alpha) in _parts)
            SpriteManager.SetAlpha(part, alpha * share);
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
