namespace Grimwick.Addons;

/// <summary>The shadow of whatever the enabled <see cref="ShadowSource"/> components on its object and under it name.</summary>
public sealed class ShadowTexture : Silhouette
{
    private List<ShadowSource> sources = [];

    public override bool Includes(Renderer renderer)
    {
        foreach (ShadowSource source in sources)
        {
            if (source is { Enabled: true, IsDestroyed: false } && source.Includes(renderer))
                return true;
        }

        return false;
    }

    protected override void OnEnable() => sources = Owner.GetAllInChildren<ShadowSource>(includeInactive: true);
}
