namespace Grimwick.Addons;

/// <summary>The program whose use is recorded.</summary>
public sealed record UsageApp(string Name, string Version);
