namespace Grimwick.Presentation;

/// <summary>Settings for an editor tool that renders models to icons. It does nothing in the game.</summary>
public sealed class RenderIcons : Component
{
    public Camera? targetCamera;
    public List<SceneObject> Models = [];

    /// <summary>Pixels.</summary>
    public int IconWidth = 256, IconHeight = 256;

    /// <summary>The component that shows a model inside the user interface.</summary>
    public Component? modelView;
}
