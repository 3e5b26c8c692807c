namespace Grimwick.Presentation;

/// <summary>Moves its own renderer, and no other that shares the material, in the order of drawing.</summary>
public class SetMaterialQueue : Component
{
    public int order;

    protected override void OnFirstRun()
    {
        if (Get<Renderer>() is { SharedMaterial: not null } renderer)
            renderer.OwnMaterial().Queue = order;
    }
}
