namespace Grimwick.Testing;

/// <summary>Files that a test writes, laid over the game's own content or over nothing.</summary>
public sealed class TestContent(IContentSource? beneath = null) : IContentSource
{
    private readonly Dictionary<string, string> files = [];

    public static string GameFolder { get; } = Path.Combine(FindRepository(), "content");

    public string this[string path]
    {
        set => files[path] = value;
    }

    /// <summary>The game's real content. Only a test project that refers to the game itself can load all of it.</summary>
    public static TestContent OfGame() => new(new FolderContent(GameFolder));

    /// <summary>The game's layers and input axes, and nothing else of it.</summary>
    public static TestContent Bare()
    {
        IEnumerable<string> settings = File.ReadLines(Path.Combine(GameFolder, "game.yaml"));
        IEnumerable<string> kept = settings.Where(line => !line.StartsWith("persistent:", StringComparison.Ordinal));
        return new TestContent { ["game.yaml"] = string.Join('\n', kept) };
    }

    public IEnumerable<string> List(string folder) =>
        files.Keys.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
        .Union(beneath?.List(folder) ?? []).Order(StringComparer.Ordinal);

    public string? Read(string path) => files.GetValueOrDefault(path) ?? beneath?.Read(path);

    private static string FindRepository()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Grimwick.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("The tests must run from within the repository.");
    }
}
