namespace Grimwick.Addons;

/// <summary>Keeps the box collider on its object at a size that another component works out; adds one if need be.</summary>
public sealed class ColliderShape : Component
{
    /// <summary>Metres, in the object's own space.</summary>
    public Vector3 BoxSize
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Fit();
        }
    } = Vector3.One;

    protected override void OnEnable() => Fit();

    private void Fit() => (Get<BoxCollider>() ?? Owner.Add<BoxCollider>()).Size = BoxSize;
}
