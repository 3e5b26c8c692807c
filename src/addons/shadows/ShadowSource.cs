namespace Grimwick.Addons;

/// <summary>Says what goes into a <see cref="ShadowTexture"/>.</summary>
public abstract class ShadowSource : Component
{
    public abstract bool Includes(Renderer renderer);
}
