namespace Quillmoot.Engine;

/// <summary>The generator that the whole game shares. The engine's cosmetics draw from another.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => World.Current.Random.Value;

    public static void Seed(int seed) => World.Current.Random.Seed(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int bottom, int top) => World.Current.Random.Range(bottom, top);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float bottom, float top) => World.Current.Random.Range(bottom, top);
}
