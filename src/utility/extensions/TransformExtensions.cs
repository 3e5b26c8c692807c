namespace ZentheEngine.Extensions;

/// <summary>Tests on a transform's ancestors. The transform itself is never tested.</summary>
public static class TransformExtensions
{
    public static bool TrueForAnyParent(this Transform transform, Func<Transform, bool> predicate) =>
        transform.Parent is { } parent && (predicate(parent) || parent.TrueForAnyParent(predicate));

    /// <summary>True for a root.</summary>
    public static bool TrueForAllParent(this Transform transform, Func<Transform, bool> predicate) =>
        transform.Parent is not { } parent || (predicate(parent) && parent.TrueForAllParent(predicate));
}
