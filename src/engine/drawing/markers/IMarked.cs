namespace Grimwick.Engine;

/// <summary>A component that shows markers over the picture in editor mode, while its object is active.</summary>
public interface IMarked
{
    void DrawMarkers(MarkerPen pen);
}
