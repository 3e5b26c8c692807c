namespace Grimwick.Desktop;

/// <summary>Makes a thing on the graphics card when it is first asked for, and frees it once nobody asks any more.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out Entry? entry))
                entries[key] = entry = new Entry(make(key));
            entry.IdleFrames = 0;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void Free(TKey key)
    {
        if (entries.Remove(key, out Entry? entry))
            entry.Value.Dispose();
    }

    /// <summary>Ends a frame: frees what has not been asked for in more than so many frames.</summary>
    public void Sweep(int patience)
    {
        foreach ((TKey key, Entry entry) in entries)
        {
            if (entry.IdleFrames++ > patience)
                Free(key);
        }
    }

    private sealed record Entry(TValue Value)
    {
        public int IdleFrames { get; set; }
    }
}
