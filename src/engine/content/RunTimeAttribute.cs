namespace Grimwick.Engine;

/// <summary>Hides a public field or settable property from content and from copying.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RunTimeAttribute : Attribute;
