using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>Makes a save spot appear and disappear by moving the cut-off of its materials.</summary>
public class SaveGameSpot : Component
{
    // Seconds.
    public const float transitionDuration_IN = 2;
    public const float transitionDuration_OUT = 1;

    /// <summary>These themselves change, and so does everything else that is drawn with them.</summary>
    public List<Material?> transitionMaterials = [];

    private readonly Dictionary<string, List<Tween>> fades = [];

    public virtual void TransitionToVisible() =>
        TransitionMaterialsPropertyIDToValue(MaterialProperty.Cutoff, 0, transitionDuration_IN);

    public virtual void TransitionToInvisible() =>
        TransitionMaterialsPropertyIDToValue(MaterialProperty.Cutoff, 1, transitionDuration_OUT);

    /// <param name="propertyID">One of <see cref="MaterialProperty"/>.</param>
    /// <param name="value">Where the property ends.</param>
    /// <param name="duration">Seconds.</param>
    public virtual void TransitionMaterialsPropertyIDToValue(string propertyID, float value, float duration)
    {
        // A fade-in that was left running would outlast the shorter fade-out, and bring the spot back.
        if (fades.Remove(propertyID, out List<Tween>? running))
            running.ForEach(fade => fade.Kill());
        fades[propertyID] =
            [.. transitionMaterials.OfType<Material>().Select(each => each.TweenFloat(propertyID, value, duration))];
    }
}
