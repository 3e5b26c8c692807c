using System.Diagnostics.CodeAnalysis;

namespace Grimwick.Engine;

/// <summary>A destroyed object counts as missing wherever it is still referred to.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Makes <c>?.</c> and <c>??</c> safe on a reference whose target may have been destroyed.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;
}
