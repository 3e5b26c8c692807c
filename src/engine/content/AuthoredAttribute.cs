namespace Grimwick.Engine;

/// <summary>Lets content set, and a copy take over, a field or property that is not public. Public ones need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
