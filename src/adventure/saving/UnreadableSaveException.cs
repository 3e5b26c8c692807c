namespace Grimwick.Adventure;

/// <summary>The message says why, and completes "The save game cannot be loaded: ".</summary>
internal sealed class UnreadableSaveException(string reason, Notice notice = Notice.SaveUnreadable) : Exception(reason)
{
    public Notice Notice => notice;
}
