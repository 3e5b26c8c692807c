namespace ZentheEngine.Interpolations;

/// <summary>An interpolation as its callbacks see it, whatever its value type.</summary>
public interface Interpolable
{
    bool IsCached { get; }

    bool IsPlaying { get; }

    bool IsTerminated { get; }

    float Duration { get; }

    int RepeatCount { get; }

    float StartDelay { get; }

    float RepeatInterval { get; }

    LoopTypes LoopType { get; }

    bool HasGameObject { get; }

    Interpolable Reverse();

    Interpolable Terminate();

    Interpolable SetCached();
}
