namespace Grimwick.Game;

/// <summary>The axes along which a shape is joined by its mirror image: a leg mirrored in x and z is four legs.</summary>
[Flags]
public enum Mirror
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
