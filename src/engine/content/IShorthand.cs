namespace Grimwick.Engine;

/// <summary>A type that content may also write as a text or a list, in place of a table of its fields.</summary>
public interface IShorthand<out TSelf>
{
    static abstract TSelf Read(IContentValue value);
}
