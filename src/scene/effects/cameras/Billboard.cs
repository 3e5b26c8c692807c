namespace Grimwick.Presentation;

/// <summary>Turns its z axis to the main camera while staying upright.</summary>
public class Billboard : Component
{
    private Camera? _camera;

    protected override void OnCreate() => _camera = Camera.Main;

    protected override void OnAfterFrame()
    {
        if (_camera.Exists())
            Transform.LookAt(_camera.Transform.Position with { Y = Transform.Position.Y });
    }
}
