namespace Grimwick.Addons;

/// <summary>What an <see cref="AuthoredTween"/> does with its value.</summary>
public enum TweenKind
{
    LocalMoveTo,
    LocalMoveBy,
    MoveTo,
    RotateTo,
    RotateBy,
    ScaleTo,
}
