namespace Quillmoot.Media.Painter;

/// <summary>Smooth value noise, for patches of grass, cloud and stain.</summary>
public static class Noise
{
    /// <summary>Between 0 and 1, with about one bump to each unit.</summary>
    /// <remarks>A finer layer, set askew, hides the lattice.</remarks>
    public static float At(float x, float y, int seed) => float.Lerp(Layer(x, y, seed), Layer(2.3f * x + y, 2.3f * y - x, seed + 1), 0.25f);

    private static float Layer(float x, float y, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Smooth(x - column);
        return float.Lerp(
            float.Lerp(Corner(column, row, seed), Corner(column + 1, row, seed), across),
            float.Lerp(Corner(column, row + 1, seed), Corner(column + 1, row + 1, seed), across),
            Smooth(y - row));
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private static float Corner(int x, int y, int seed)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        return (hash ^ hash >> 16) / (float)uint.MaxValue;
    }
}
