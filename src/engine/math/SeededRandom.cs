namespace Grovara.Engine;

/// <summary>
/// A SplitMix64 generator. It is ours so that a seed gives the same draws on every system and in every version:
/// saved games rely on the forest that a seed makes.
/// </summary>
public sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>In 0..1, 1 excluded.</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>In 0..1, both ends possible.</summary>
    public float NextFloat() => (float)NextDouble();

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Next(int count) => Next(0, count);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Next(int min, int end) => (int)(min + (long)(NextDouble() * ((long)end - min)));

    /// <summary>Both ends possible.</summary>
    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
