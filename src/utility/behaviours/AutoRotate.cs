namespace ZentheEngine;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second for each unit of <see cref="axis"/>.</summary>
    public float speed;
    public bool rotate;
    public Vector3 axis;

    protected override void OnFrame()
    {
        if (rotate)
            Transform.Rotate(axis * speed * Clock.Delta);
    }
}
