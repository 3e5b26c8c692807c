namespace Grimwick.Testing;

/// <summary>The game as a player starts it: its build's whole folder, runtime and all, copied beside a project that takes it.</summary>
public static class GameExecutable
{
    public static string Path { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, "game", "grimwick");
}
