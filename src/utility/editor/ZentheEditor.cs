namespace ZentheEditor;

/// <summary>The editor's clock, in seconds. It runs with play mode off too. The hub reads it by name.</summary>
internal static class ZentheEditor
{
    public static float timeSinceStartup => Clock.RealTime;

    public static float deltaTime => Clock.RealDelta;
}
