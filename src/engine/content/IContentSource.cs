namespace Grimwick.Engine;

/// <summary>The game's content files, by paths such as "scenes/hall.yaml".</summary>
public interface IContentSource
{
    /// <summary>Every ".yaml" file at any depth under a folder, sorted.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>Null when there is no such file.</summary>
    string? Read(string path);
}
