namespace Grimwick.Testing;

public sealed record TestOptions
{
    public TestContent Content { get; init; } = TestContent.Bare();

    public InputFamily Input { get; init; }

    public int FramesPerSecond { get; init; } = 50;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool IsEditor { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The last word on the world's set-up, for example to draw it in a real window.</summary>
    public Func<WorldSetup, WorldSetup> Adjust { get; init; } = setup => setup;
}
