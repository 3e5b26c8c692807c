namespace Grimwick.Presentation;

/// <summary>Settings for an editor tool that makes thumbnails. It does nothing in the game.</summary>
public sealed class ThumbnailCreator : Component
{
    public List<SceneObject> Entities = [];
    public string TargetPath = "Icons";
}
