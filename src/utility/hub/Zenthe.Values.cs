using ZentheEngine.Utils;

namespace ZentheEngine;

public sealed partial class Zenthe
{
    public static Color RandomColor() => RandomColor(1, 1, 1, 1);

    public static Color RandomColor(float maxR, float maxG, float maxB, float minA) =>
        new(SharedRandom.Range(0, maxR), SharedRandom.Range(0, maxG), SharedRandom.Range(0, maxB), SharedRandom.Range(minA, 1));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included; 0 when nothing is left to draw.</summary>
    public static int RandomNumberLessValue(int min, int max, int prohibedValue) =>
        min == max && max == prohibedValue ? 0 : RandomNumberLessValues(min, max, [prohibedValue]);

    /// <inheritdoc cref="RandomNumberLessValue"/>
    public static int RandomNumberLessValues(int min, int max, List<int> prohibedValues)
    {
        if (min > max)
            return 0;
        if (prohibedValues.Distinct().Count(value => value >= min && value <= max) > (long)max - min)
        {
            Debugger.LogError("The prohibed values list contains all number in the given range.");
            return 0;
        }

        while (true)
        {
            int drawn = max < int.MaxValue ? SharedRandom.Range(min, max + 1) : SharedRandom.Range(min - 1, max) + 1;
            if (!prohibedValues.Contains(drawn))
                return drawn;
        }
    }

    /// <summary>The opaque colour of the first six hexadecimal digits. Any other text is logged and gives black.</summary>
    public static Color HexToColor(string? hex)
    {
        string digits = (hex ?? "").Replace("#", "");
        try
        {
            byte[] rgb = Convert.FromHexString(digits[..6]);
            return Color.FromRgb(rgb[0] << 16 | rgb[1] << 8 | rgb[2]);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            Debugger.LogError($"{digits} is not a hexadecimal color {failure.StackTrace}", Instance.Owner);
            return Color.Black;
        }
    }

    /// <summary>The whole milliseconds, by the wall clock, that so many runs of the task take.</summary>
    public static float TestPerformance(int iteration, Action task)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < iteration; i++)
            task();
        return watch.ElapsedMilliseconds;
    }
}
