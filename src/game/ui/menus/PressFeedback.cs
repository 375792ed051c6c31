namespace Quillmoot.Game.Ui;

/// <summary>The dip with which a touch entry answers a click before it acts.</summary>
public static class PressFeedback
{
    private const float PressedScale = 0.95f;
    private const float PressedSeconds = 0.1f;

    private static Tween? _release;

    /// <summary>Buttons take no click meanwhile: two pending actions would open two pages at once.</summary>
    public static bool IsPending => _release is { IsActive: true };

    public static void Play(Action action, params ReadOnlySpan<SceneObject?> pressed)
    {
        _release = null;
        foreach (var target in pressed)
        {
            if (target is null)
                continue;

            target.LocalScale = new Vector2(PressedScale);
            _release = Tween.Scale(target, Vector2.One, 0).Delayed(PressedSeconds);
        }

        if (_release is null)
            action();
        else
            _release.OnComplete(action);
    }
}
