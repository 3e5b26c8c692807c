namespace Grimwick.Presentation;

/// <summary>Gives a reflection probe another box in play than the one it was laid out with.</summary>
public class RefProbeBoxProjRuntimeRescale : Component
{
    public ReflectionProbe? reflectionProbe;
    public BoxCollider? innerCollider;
    public Vector3 runtimeBoxSize;
    public Vector3 runtimeOffset;

    public void SwapProbeAndColliderBounds()
    {
        if (reflectionProbe.OrNull() is not { } probe || innerCollider.OrNull() is not { } box)
            return;
        (probe.BoxCenter, box.Center) = (box.Center, probe.BoxCenter);
        (probe.BoxSize, box.Size) = (box.Size, probe.BoxSize);
    }

    protected override void OnFirstRun()
    {
        if (reflectionProbe.Exists())
            (reflectionProbe.BoxSize, reflectionProbe.BoxCenter) = (runtimeBoxSize, runtimeOffset);
    }
}
