namespace Quillmoot.Game.Ui;

/// <summary>
/// Rolls the credits over the last level, then leaves it for the board. The roll keeps to the side of the screen away from the
/// player: while the camera follows him he stands in the middle, between the two sides; where it stops at an edge of the map and
/// he walks on towards the roll, it changes sides and fades in there. Its veil keeps between the plates along the top of the screen
/// and the controls along the bottom, and the lines fade in over its lower edge and out under its upper one, so that none passes
/// over either.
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

    /// <summary>In the units of the roll, inside the veil's edges: where a line fades in and out.</summary>
    private const float EdgeFade = 16;

    private readonly List<(Drawable Part, float Alpha)> _parts = [];
    private SceneObject? _background;
    private Drawable? _veil;
    private bool _isRolling;
    private int _shownFrames = ShowFrames;
    private float _share = 1;

    protected override void OnCreate()
    {
        var background = _background = Owner.RequireChild("Background");
        var text = background.RequireChild("Text");
        background.SetActive(true);
        text.SetActive(true);
        _veil = background.Get<Drawable>();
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

        Show(_shownFrames < ShowFrames ? ++_shownFrames / (float)ShowFrames : _share);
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
        _share = share;
        var band = _veil?.Bounds;
        foreach (var (part, alpha) in _parts)
            SpriteManager.SetAlpha(part, alpha * share * (part == _veil || band is not { } inside ? 1 : InBand(part.Bounds, inside)));
    }

    /// <summary>How much of a line shows where it is on the veil: none of one that reaches past its upper or lower edge.</summary>
    private static float InBand(Rect line, Rect band) =>
        Math.Clamp((line.Min.Y - band.Min.Y) / EdgeFade, 0, 1) * Math.Clamp((band.Max.Y - line.Max.Y) / EdgeFade, 0, 1);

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
