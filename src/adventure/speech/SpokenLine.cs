namespace Grimwick.Adventure;

/// <summary>A line of speech. It lasts as long as it takes to read, unless the player moves it on.</summary>
/// <param name="speaker">Null for a narrator.</param>
public sealed class SpokenLine(Character? speaker, Phrase text, bool isAwaited)
{
    private const float SecondsToNotice = 1.4f;
    private const float SecondsPerLetter = 0.055f;

    public Character? Speaker => speaker.OrNull();

    public Phrase Text => text;

    /// <summary>An action list is waiting for it to end.</summary>
    public bool IsAwaited => isAwaited;

    /// <summary>Seconds since it began.</summary>
    public float Age { get; internal set; }

    internal bool IsOver => Age >= SecondsToNotice + SecondsPerLetter * text.Current.Length;
}
