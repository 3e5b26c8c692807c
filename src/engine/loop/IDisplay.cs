namespace Grimwick.Engine;

/// <summary>Where the world is shown.</summary>
public interface IDisplay
{
    /// <summary>In pixels.</summary>
    int Width { get; }

    int Height { get; }

    GraphicsFacts Graphics => default;

    /// <summary>Draws the current world: cameras by depth, image effects, widgets, immediate-mode boxes.</summary>
    void Draw();
}
