using System.Reflection;

namespace Grimwick.Engine;

/// <summary>All that a world takes from outside. The desktop and the tests differ in nothing else.</summary>
public sealed record WorldSetup
{
    public required IContentSource Content { get; init; }

    /// <summary>The assemblies whose components, actions and assets content may name.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required string DataFolder { get; init; }

    public required IDevices Devices { get; init; }

    public required IDisplay Display { get; init; }

    /// <summary>Without one the game is silent, and otherwise the same.</summary>
    public ISoundOutput? Sound { get; init; }

    public required ITextMeasurer TextMeasurer { get; init; }

    public required ILinks Links { get; init; }

    /// <summary>May be called from any thread.</summary>
    public required Action<LogEntry> Log { get; init; }

    public int Seed { get; init; }

    /// <summary>The family that input counts as until a device is used.</summary>
    public InputFamily InputFamily { get; init; }

    public bool IsEditor { get; init; }
}
