namespace Grimwick.Engine;

/// <summary>A mistake in content. The message is complete, as a rule "file:line: what is wrong".</summary>
public sealed class ContentException(string message) : Exception(message);
