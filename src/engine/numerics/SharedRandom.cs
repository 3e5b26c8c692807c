namespace Grimwick.Engine;

/// <summary>The world's one random generator. The same seed gives the same run.</summary>
public static class SharedRandom
{
    /// <summary>0 to 1.</summary>
    public static float Value => (Next() >> 40) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                Vector3 point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static void Reseed(int seed) => World.Current.RandomState = (ulong)seed;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; min when the two are equal.</summary>
    public static int Range(int min, int max) =>
        min == max ? min : (int)(min + (long)(Next() % (ulong)Math.Abs((long)max - min)) * (max > min ? 1 : -1));

    // SplitMix64: reseeding is free, and neighbouring seeds such as frame numbers give unrelated values.
    private static ulong Next()
    {
        ulong z = World.Current.RandomState += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
