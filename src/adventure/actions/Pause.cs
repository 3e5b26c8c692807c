/*
 * Run returns the seconds to wait, raised to Done when they are less than that.
 */
namespace Grimwick.Adventure;

/// <summary><c>Pause: 1.5</c></summary>
public sealed class Pause : StoryAction, IShorthand<Pause>
{
    public float Seconds { get; set; }

    static Pause IShorthand<Pause>.Read(IContentValue value) => new() { Seconds = value.As<float>() };

    public override float Run() => Math.Max(Seconds, Done);
}
