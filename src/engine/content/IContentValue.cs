namespace Grimwick.Engine;

/// <summary>A value in a content file, as a shorthand sees it.</summary>
public interface IContentValue
{
    /// <summary>Null when the value is a list.</summary>
    string? Text { get; }

    /// <summary>Reads the value as a field of that type would.</summary>
    T As<T>();

    object? As(Type type);

    /// <summary>Another text that stands in the same place, for reading a part of this one.</summary>
    IContentValue With(string text);

    ContentException Mistake(string whatIsWrong);
}
