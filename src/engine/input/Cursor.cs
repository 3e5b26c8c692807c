namespace Grimwick.Engine;

/// <summary>The system's mouse cursor. The devices apply these at their next poll.</summary>
public static class Cursor
{
    public static CursorMode Mode { get => World.Current.Input.CursorMode; set => World.Current.Input.CursorMode = value; }

    public static bool Visible { get => World.Current.Input.CursorVisible; set => World.Current.Input.CursorVisible = value; }
}
