namespace Quillmoot.Game.Core;

/// <summary>A value over time: straight lines between keys of (time, value), level before the first and after the last.</summary>
public sealed class ValueCurve
{
    public Vector2[] Keys { get; init; } = [];

    public float EndTime => Keys.Length == 0 ? 0 : Keys[^1].X;

    public float Evaluate(float time)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (time >= Keys[i].X)
                continue;

            return i == 0 ? Keys[0].Y : float.Lerp(Keys[i - 1].Y, Keys[i].Y, (time - Keys[i - 1].X) / (Keys[i].X - Keys[i - 1].X));
        }

        return Keys.Length == 0 ? 0 : Keys[^1].Y;
    }
}
