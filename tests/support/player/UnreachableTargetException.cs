namespace Grimwick.Testing;

/// <summary>A real player could not have done what the test asked for.</summary>
public sealed class UnreachableTargetException(string message) : Exception(message);
