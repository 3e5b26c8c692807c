namespace ZentheEngine.Extensions;

public static class ArrayExtensions
{
    /// <summary><paramref name="callback"/> runs once, after the last element.</summary>
    public static void ForEach<T>(this T[] array, Action<T> action, Action? callback = null)
    {
        Array.ForEach(array, action);
        callback?.Invoke();
    }
}
