namespace Grimwick.Testing;

/// <summary>What a player aims at: an object by name, path or reference, a point of the world, or a pixel.</summary>
public readonly record struct Target(
    string? Name = null, SceneObject? Object = null, Vector3? Point = null, Vector2? Pixel = null)
{
    public static implicit operator Target(string name) => new(Name: name);

    public static implicit operator Target(SceneObject target) => new(Object: target);

    public static implicit operator Target(Component target) => new(Object: target.Owner);

    public static implicit operator Target(Vector3 point) => new(Point: point);

    public static implicit operator Target(Vector2 pixel) => new(Pixel: pixel);

    public override string ToString() => $"'{Name ?? Object?.Path ?? Point?.ToString() ?? Pixel?.ToString()}'";

    /// <summary>Null for a point. Of several objects with one name, it is the first active one.</summary>
    internal SceneObject? Resolve()
    {
        if (Name is null && Object is null)
            return null;
        SceneObject found = Object ?? Find.Named(Name!) ?? Find.Named(Name!, includeInactive: true)
            ?? throw Cannot("is not in the scene");
        return found.Exists() && found.IsActiveInHierarchy ? found : throw Cannot("is not active");
    }

    internal Exception Cannot(string why) => new UnreachableTargetException($"{this} {why}.");
}
