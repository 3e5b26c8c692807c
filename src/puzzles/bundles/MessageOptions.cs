namespace Grimwick.Puzzles;

/// <summary>Whether a bundle's message that no component answers is an error.</summary>
public enum MessageOptions
{
    ReceiverRequired = 0,
    ReceiverOptional = 1,
}
