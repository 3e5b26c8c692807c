/*
 * Keeps lists of lights and casters and copies a projector prototype for each pair of them. The
 * static Add methods work on the singleton and match a newcomer with everything listed on the
 * other side, so lights and casters may arrive in either order. In OnAfterFrame, each projector
 * that still exists is switched on or off by its own ShouldEnable. Casters are told to register on
 * arrival and again when a scene is left, after the lists are emptied.
 */
using Grimwick.Adventure;
using ZentheEngine.DesignPatterns;

namespace Grimwick.Presentation;

/// <summary>
/// Builds a projector for every pair of a shadowed light and a caster, and keeps only the useful ones switched on.
/// </summary>
public class ShadowManager : Singleton<ShadowManager>, IArrivalListener, IMarked, IContentChecked
{
    [RunTime]
    public List<SoftShadowedLight> lightSources = [];

    [RunTime]
    public List<SoftShadowCaster> shadowCasters = [];

    [RunTime]
    public List<SoftShadowProjector> shadowProjectors = [];

    /// <summary>Copied for each pair.</summary>
    public SceneObject? shadowProjectorPrototype;

    /// <summary>A light that is added twice casts every shadow twice.</summary>
    public static bool AddSoftShadowedLight(SoftShadowedLight light)
    {
        Instance.lightSources.Add(light);
        Log.Info($"Adding {light}");
        // With 2 casters listed, a new light makes 2 projectors; a third caster added later makes
        // one more for each listed light.
        Instance.shadowCasters.ForEach(caster => Pair(light, caster));
        // The result is true even if a pair could not be made, which shows only as a warning from
        // Pair.
        return true;
    }

    public static void AddShadowCaster(SoftShadowCaster caster)
    {
        Instance.shadowCasters.Add(caster);
        Log.Info($"Adding {caster}");
        Instance.lightSources.ForEach(light => Pair(light, caster));
    }

    /// <summary>Forgets everything; the projectors stay in the scene.</summary>
    public virtual void Clear()
    {
        lightSources.Clear();
        shadowCasters.Clear();
        shadowProjectors.Clear();
    }

    void IArrivalListener.OnArrival(Arrival arrival) => RegisterCasters();

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        foreach (SoftShadowProjector pair in shadowProjectors)
        {
            // The list can outlast the objects it refers to, and the line needs both of its ends.
            if (pair.Exists() && pair.lightSource.Exists() && pair.shadowCaster.Exists())
                pen.Line(pair.lightSource.Transform.Position, pair.shadowCaster.ShadowCenter);
        }
    }

    string? IContentChecked.FindMistake() => shadowProjectorPrototype is { } prototype
        && prototype.Get<SoftShadowProjector>() is not null && prototype.Get<DrawTargetObjectEx>() is not null
        && prototype.Get<Projector>() is not null && prototype.Get<Silhouette>() is not null
        ? null
        : "expected a shadowProjectorPrototype with a SoftShadowProjector, a DrawTargetObjectEx, a Projector and a ShadowTexture";

    protected override void OnEnable() => Scenes.Leaving += OnLeaving;

    protected override void OnDisable()
    {
        // Without this, Leaving would go on calling a disabled manager, which would register the
        // casters again.
        Scenes.Leaving -= OnLeaving;
        Clear();
    }

    protected override void OnAfterFrame()
    {
        foreach (SoftShadowProjector projector in shadowProjectors)
        {
            // Asked from here and not by the projector's own object, so that one that is switched
            // off can come on again.
            if (projector.Exists())
                projector.Owner.SetActive(projector.ShouldEnable());
        }
    }

    private static void RegisterCasters()
    {
        foreach (SoftShadowCaster caster in Find.All<SoftShadowCaster>())
            caster.Register();
    }

    private static void Pair(SoftShadowedLight light, SoftShadowCaster caster)
    {
        if (!AddShadowCasterInternal(light, caster))
            Log.Warning($"{light} can't be added to {caster}");
    }

    private static bool AddShadowCasterInternal(SoftShadowedLight light, SoftShadowCaster caster)
    {
        // A failed pair leaves the light and the caster in their lists, and it is not tried again
        // here.
        if (!light.Exists() || !caster.Exists() || Instance.shadowProjectorPrototype.OrNull() is not { } prototype)
            return false;

        SceneObject made = prototype.Copy();
        (made.Transform.Position, made.Transform.Rotation) = (light.Transform.Position, light.Transform.Rotation);
        // A parented projector moves with its light; otherwise this class places it just once,
        // where the light is now.
        if (light.parentToLight)
            made.SetParent(light.Owner);
        // Relies on the prototype carrying this component, which FindMistake checks.
        SoftShadowProjector projector = made.Get<SoftShadowProjector>()!;
        projector.SetUp(light, caster);
        Instance.shadowProjectors.Add(projector);
        return true;
    }

    // The casters are listed again for the sake of those that outlive the scene. The next scene's lights add themselves.
    private void OnLeaving(string next)
    {
        // Has to come first, since clearing afterwards would drop the casters that were just
        // registered.
        Clear();
        RegisterCasters();
    }
}
