namespace Grimwick.Engine.Tests;

/// <summary>A pointer gate that a test opens and shuts.</summary>
public sealed class Gate : Component, IPointerGate
{
    public bool IsShut { get; set; }
}
