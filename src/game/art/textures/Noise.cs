namespace Grimwick.Game;

/// <summary>Repeatable irregularity, from 0 to 1. It leaves the game's random generator alone.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 65535f;
    }

    /// <summary>Soft blotches, so many across and up, that tile when u or v grows by 1. Neither may be negative.</summary>
    public static float Smooth(float u, float v, int across, int up, int seed)
    {
        float x = u * across, y = v * up;
        int left = (int)x, low = (int)y;
        (x, y) = (x - left, y - low);
        (x, y) = (x * x * (3 - 2 * x), y * y * (3 - 2 * y));
        (left, low) = (left % across, low % up);
        int right = left + 1 == across ? 0 : left + 1, high = low + 1 == up ? 0 : low + 1;
        return (Hash(left, low, seed) * (1 - x) + Hash(right, low, seed) * x) * (1 - y)
            + (Hash(left, high, seed) * (1 - x) + Hash(right, high, seed) * x) * y;
    }

    /// <summary>Blotches with finer ones on them.</summary>
    public static float Cloud(float u, float v, int across, int up, int seed) =>
        0.5f * Smooth(u, v, across, up, seed)
        + 0.3f * Smooth(u, v, across * 3, up * 3, seed + 1)
        + 0.2f * Smooth(u, v, across * 8, up * 8, seed + 2);
}
