namespace Quelt;

/// <summary>Switches renderers on creation, for example to hide shapes that only help with laying a scene out.</summary>
public class SetRendererEnabled : Component
{
    public const string cameraHitLayer = "CameraBounds";

    public bool startValue;
    public bool affectChildren = true;
    public bool includeInactive;

    protected override void OnCreate()
    {
        if (affectChildren)
            Owner.GetAllInChildren<Renderer>(includeInactive).ForEach(renderer => renderer.Enabled = startValue);
        else
            Get<Renderer>()?.Enabled = startValue;
    }
}
