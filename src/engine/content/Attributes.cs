namespace Grimwick.Engine;

/// <summary>Lets content set, and a copy take over, a field or property that is not public. Public ones need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Hides a public field or settable property from content and from copying.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RunTimeAttribute : Attribute;

/// <summary>Content may choose among the classes derived from this one, as <c>TypeName: { fields }</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NameableAttribute : Attribute;
