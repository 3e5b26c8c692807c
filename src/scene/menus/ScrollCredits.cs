using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>
/// Raises its rectangle's top edge, and with it whatever hangs there, then sends a navigation event. It runs once for each
/// time that it is enabled.
/// </summary>
public class ScrollCredits : Component
{
    /// <summary>Seconds.</summary>
    public float creditsDuration;

    /// <summary>Canvas units.</summary>
    public int creditsVerticalLength;

    public string onCreditsCompleteGameEvent = "";

    protected float scrollBias;
    protected float scrollSpeed;

    /// <summary>Null once the credits are over.</summary>
    protected WidgetRect? cachedTransform;

    /// <summary>0 at the start, 1 at the end.</summary>
    [RunTime]
    public float ScrollBias
    {
        get => scrollBias;
        set
        {
            scrollBias = value;
            ApplyScrollBias();
        }
    }

    public void NotifyCreditsEnded() => NavigationEvents.Send(onCreditsCompleteGameEvent);

    protected virtual void ApplyScrollBias()
    {
        if (cachedTransform is { } sheet)
            sheet.UpperOffset = sheet.UpperOffset with { Y = creditsVerticalLength * Scalars.Clamp01(scrollBias) };
    }

    protected override void OnEnable()
    {
        cachedTransform = WidgetRect.Of(Owner);

        // Credits without a duration end at once. Infinity would not do: times a frame of no length, it is no number.
        scrollSpeed = creditsDuration > 0 ? 1 / creditsDuration : float.MaxValue;
        ScrollBias = 0;
    }

    protected override void OnAfterFrame()
    {
        if (cachedTransform is null)
            return;
        ScrollBias = MathF.Min(scrollBias + scrollSpeed * Clock.SmoothDelta, 1);
        if (scrollBias < 1)
            return;
        cachedTransform = null;
        NotifyCreditsEnded();
    }
}
