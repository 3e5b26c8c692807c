namespace Grimwick.Engine;

/// <summary>A component that draws with <see cref="Boxes"/>, once a frame while it is live.</summary>
public interface IDrawsBoxes
{
    void OnDrawBoxes();
}
