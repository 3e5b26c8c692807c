namespace Grimwick.Game;

/// <param name="Scene">None starts the first scene of the build order.</param>
/// <param name="Frames">None runs until the player quits.</param>
internal sealed record LaunchOptions(
    string? Scene,
    string DataFolder,
    string ContentFolder,
    InputFamily Input,
    (int Width, int Height) Size,
    bool IsEditor,
    int? Frames);
