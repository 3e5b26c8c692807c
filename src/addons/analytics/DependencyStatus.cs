namespace Grimwick.Addons;

/// <summary>Whether the usage client has somewhere to keep what it collects.</summary>
public enum DependencyStatus
{
    Available,
    NoDataFolder,
    JournalNotWritable,
}
