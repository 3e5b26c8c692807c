namespace Grimwick.Presentation;

/// <summary>Tilts the candles under it at random while it is enabled.</summary>
public class ScatterCandles : Component
{
    /// <summary>The most degrees about each axis.</summary>
    public Vector3 rotationRandomAmount;

    /// <summary>Part of every candle's name. Empty matches everything, this object too.</summary>
    public string objectToScatterName = "";

    protected override void OnEnable() => ForEachCandle(Scatter);

    protected override void OnDisable() => ForEachCandle(UnScatter);

    private static void UnScatter(Transform t) => t.LocalEulerAngles = Vector3.Zero;

    private void Scatter(Transform t) => t.LocalEulerAngles = rotationRandomAmount * SharedRandom.InsideUnitSphere;

    private void ForEachCandle(Action<Transform> turn)
    {
        foreach (SceneObject candidate in Owner.SelfAndDescendants(includeInactive: true))
        {
            if (candidate.Name.Contains(objectToScatterName, StringComparison.Ordinal))
                turn(candidate.Transform);
        }
    }
}
