namespace Grimwick.Engine;

/// <summary>Content may choose among the classes derived from this one, as <c>TypeName: { fields }</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NameableAttribute : Attribute;
