namespace Quelt;

/// <summary>Sets an intensity, every frame, to the average of the last few random draws.</summary>
public abstract class FlickerEffect<TTarget> : Component where TTarget : Component
{
    /// <summary>The one on the same object, unless set.</summary>
    public TTarget? targetLight;

    public float minIntensity;
    public float maxIntensity = 1;

    /// <summary>How many draws are averaged; less than 1 counts as 1.</summary>
    public int smoothing = 5;

    private readonly Queue<float> smoothQueue = [];
    private float lastSum;

    public virtual void Reset()
    {
        smoothQueue.Clear();
        lastSum = 0;
    }

    protected abstract void SetIntensity(TTarget target, float intensity);

    protected override void OnFirstRun() => targetLight = targetLight.OrNull() ?? Get<TTarget>();

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Reset();

    protected override void OnFrame()
    {
        if (!targetLight.Exists())
            return;
        while (smoothQueue.Count >= Math.Max(smoothing, 1))
            lastSum -= smoothQueue.Dequeue();

        float drawn = SharedRandom.Range(minIntensity, maxIntensity);
        smoothQueue.Enqueue(drawn);
        lastSum += drawn;
        SetIntensity(targetLight, lastSum / smoothQueue.Count);
    }
}
