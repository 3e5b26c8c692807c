namespace Grimwick.Game.Tests;

/// <summary>
/// A temporary folder for the real program: a copy of some of the game's content, to which a test adds its own files, and a
/// data folder beside it. Disposing it removes it all.
/// </summary>
internal sealed class ProgramFolder : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("grimwick-test-").FullName;

    /// <param name="shipped">Folders and files of the game's content, by their paths within it, to copy as they are.</param>
    public ProgramFolder(params string[] shipped)
    {
        TestContent game = TestContent.OfGame();
        foreach (string file in shipped.SelectMany(path => path.EndsWith(".yaml", StringComparison.Ordinal) ? [path] : game.List(path)))
            Write(file, game.Read(file)!);
    }

    public string Content => Beside("content");

    /// <summary>Empty until the program writes to it.</summary>
    public string Data => Beside("data");

    /// <summary>Another folder of the test's own, beside the two.</summary>
    public string Beside(string name) => Path.Combine(root, name);

    /// <summary>Writes a file of content, replacing one that was copied.</summary>
    public void Write(string file, string text)
    {
        string path = Path.Combine(Content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Append(string file, string text) => File.AppendAllText(Path.Combine(Content, file), text);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
