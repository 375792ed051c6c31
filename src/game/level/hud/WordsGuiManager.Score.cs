namespace Quillmoot.Game.Level;

// For a word template that also carries a score: a child "score" with a row of digits.
public sealed partial class WordsGuiManager
{
    private const float ScoreOversize = 5;
    private const float ZoomPerNudge = 1.01f;

    /// <summary>The score that goes with the word.</summary>
    public int HighScore { get; private set; }

    /// <summary>A random offset for a shake: often none, otherwise from half of <paramref name="max"/> upwards, either way.</summary>
    public static float Rnd(int max)
    {
        var offset = max * 0.5f + Rng.Range(0, max);
        return offset % 2 == 0 ? 0 : offset % 3 == 0 ? -offset : offset;
    }

    /// <summary>Nudges the camera along x, for an axis below a half, or else y, and zooms it in a little.</summary>
    public static void TweenTo(float axis, float delta)
    {
        TweenFro(axis, -delta);
        Camera.Main?.Zoom *= ZoomPerNudge;
    }

    public static void TweenFro(float axis, float delta) =>
        Camera.Main?.Owner.Position -= (axis < 0.5f ? Vector3.UnitX : Vector3.UnitY) * delta;

    public void PlayString(string word, int score)
    {
        ScoreInit(score);
        PlayString(word);
    }

    /// <summary>Drops an object in as a letter is dropped, but more gently, and then goes on with the word.</summary>
    public void ScoreAnimation(SceneObject score) => CharAnimation(score, ScoreOversize, onLanded: RestoreDefaultCamera);

    private void ScoreInit(int score)
    {
        if (Owner.Child("score") is not { } row)
            return;

        HighScore = score;
        row.SetActive(false);
        GOManager.ActivateAllChilds(row);
    }
}
