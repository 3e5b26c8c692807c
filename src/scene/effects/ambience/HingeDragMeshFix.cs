namespace Grimwick.Presentation;

/// <summary>Lines a hinged thing's mesh up with the thing as a whole, however the hinge between them is turned.</summary>
public class HingeDragMeshFix : Component
{
    protected override void OnFirstRun()
    {
        if (Transform.Parent?.Parent is { } whole)
            Transform.Rotation = whole.Rotation;
    }
}
