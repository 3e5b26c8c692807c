namespace Grimwick.Game;

/// <summary>A turned leg, vase or knob. <c>Lathe: [[0, 0], [0.1, 0], [0, 0.3]]</c> gives just the profile.</summary>
public sealed class Lathe : TurnedShape, IShorthand<Lathe>
{
    /// <summary>Points of (radius, height) from the bottom up. An end is closed where its radius is 0.</summary>
    public List<Vector2> Profile { get; set; } = [];

    public static Lathe Read(IContentValue value) => new() { Profile = value.As<List<Vector2>>() };

    protected override List<Vector2> Section() => Profile;
}
