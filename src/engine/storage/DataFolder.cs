namespace Grimwick.Engine;

/// <summary>
/// The player's files. Every name is a plain file name, so nothing can leave the folder. All failures, a bad name
/// included, are thrown as <see cref="IOException"/>.
/// </summary>
public static class DataFolder
{
    private const string TemporarySuffix = ".writing";

    private static string Root => World.Current.Setup.DataFolder;

    /// <summary>
    /// Raises <paramref name="listener"/> with the file's name whenever a write fails, for as long as the world runs.
    /// </summary>
    public static void WatchFailedWrites(Action<string> listener) => World.Shared<Watchers>().WriteFailed += listener;

    public static string PathOf(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':') || name.Any(char.IsControl)
            ? throw new IOException($"'{name}' is not a plain file name.")
            : Path.Combine(Root, name);

    /// <summary>The names that match a pattern such as "*.dat", sorted.</summary>
    public static string[] List(string pattern) => Guard(() => Directory.Exists(Root)
        ? Directory.GetFiles(Root, pattern).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal).ToArray()
        : []);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? Read(string name) => Guard(() => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);

    /// <summary>Replaces the file in one step: whatever happens, it holds the old bytes or the new.</summary>
    public static void Write(string name, byte[] bytes)
    {
        try
        {
            Guard(() => Replace(PathOf(name), bytes));
        }
        catch (IOException)
        {
            World.Shared<Watchers>().WriteFailed?.Invoke(name);
            throw;
        }
    }

    public static void Delete(string name) => Guard(() =>
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    });

    /// <summary>Reports a file that cannot be understood and moves it where no save overwrites it. Never throws.</summary>
    public static void MoveAside(string name, string reason)
    {
        try
        {
            string aside = $"{name}.unreadable";
            for (int number = 2; Path.Exists(PathOf(aside)); number++)
                aside = $"{name}.unreadable{number}";
            Guard(() => File.Move(PathOf(name), PathOf(aside)));
            Log.Error($"{name} cannot be read ({reason}). It was moved aside as {aside}.");
        }
        catch (IOException failure)
        {
            World.Shared<Watchers>().Unmoved.Add(Path.Combine(Root, name));
            Log.Error($"{name} cannot be read ({reason}) nor moved aside ({failure.Message}).");
        }
    }

    private static void Replace(string path, byte[] bytes)
    {
        if (World.Shared<Watchers>().Unmoved.Contains(path))
            throw new IOException($"{Path.GetFileName(path)} is unreadable and will not be overwritten.");
        Directory.CreateDirectory(Root);
        string temporary = path + TemporarySuffix;
        try
        {
            using (FileStream stream = new(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    private static void Guard(Action work) => Guard(() =>
    {
        work();
        return true;
    });

    private static T Guard<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private sealed class Watchers
    {
        public Action<string>? WriteFailed { get; set; }

        public HashSet<string> Unmoved { get; } = [];
    }
}
