namespace ZentheEngine.Extensions;

public static class ListExtensions
{
    /// <summary>Shuffles in place with the world's random generator, and returns the same list.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = SharedRandom.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }
}
