namespace Grimwick.Presentation;

/// <summary>Shows some objects for a moment.</summary>
public class TriggerToFlash : Component
{
    /// <summary>Seconds of game time.</summary>
    public float flashDuration;

    public List<SceneObject?> elements = [];

    protected bool isFlashing;

    /// <summary>A flash that is under way starts over.</summary>
    public virtual void TriggerFlash()
    {
        if (isFlashing)
            StopFlash();
        Show(true);
        CallLater(nameof(StopFlash), flashDuration);
    }

    public virtual void StopFlash()
    {
        if (!isFlashing)
            return;
        CancelCalls(nameof(StopFlash));
        Show(false);
    }

    protected override void OnEnable() => StopFlash();

    protected override void OnDisable() => StopFlash();

    private void Show(bool shown)
    {
        isFlashing = shown;
        elements.ForEach(element => element?.SetActive(shown));
    }
}
