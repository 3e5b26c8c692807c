/*
 * Serves content from the folder at root, with paths relative to it, forward slashes and ordinal
 * order, so that names look alike whatever the system's separator.
 */
namespace Grimwick.Engine;

public sealed class FolderContent(string root) : IContentSource
{
    public IEnumerable<string> List(string folder) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.GetFiles(Path.Combine(root, folder), "*.yaml", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    public string? Read(string path)
    {
        string file = Path.Combine(root, path);
        try
        {
            // A path with ".." as a whole segment reads as null, just like a missing file.
            return !path.Split('/', '\\').Contains("..") && File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}: {failure.Message}");
        }
    }
}
