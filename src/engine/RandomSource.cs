namespace Quillmoot.Engine;

/// <summary>A small reseedable generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class RandomSource(int seed)
{
    public ulong State { get; private set; } = (ulong)seed;

    /// <summary>0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public void Seed(int value) => State = (ulong)value;

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public int Range(int bottom, int top) => top <= bottom ? bottom : (int)(bottom + (long)(Next() % (ulong)((long)top - bottom)));

    /// <summary>The top is included.</summary>
    public float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    /// <summary>From X to Y.</summary>
    public float Range(Vector2 range) => Range(range.X, range.Y);

    private ulong Next()
    {
        var z = State += 0x9e3779b97f4a7c15;
        z = (z ^ z >> 30) * 0xbf58476d1ce4e5b9;
        z = (z ^ z >> 27) * 0x94d049bb133111eb;
        return z ^ z >> 31;
    }
}
