/*
 * Asks the current world's display anew on each read, so every member throws
 * InvalidOperationException while no world is running.
 */
namespace Grimwick.Engine;

/// <summary>The picture's size in pixels.</summary>
public static class Screen
{
    public static int Width => World.Current.Setup.Display.Width;

    public static int Height => World.Current.Setup.Display.Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static GraphicsFacts Graphics => World.Current.Setup.Display.Graphics;
}
