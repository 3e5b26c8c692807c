namespace Grimwick.Puzzles;

/// <summary>A drawer that slides open, in its close-up or without, and then offers what it holds. It never slides shut.</summary>
public class ScrollVessel : Component
{
    // Seconds before the drawer moves. The first lets the close-up's camera arrive.
    private const float DelayWithCloseUp = 1.1f;
    private const float DelayWithout = 0.1f;

    public Transform? drawerTransform;
    public Hotspot? drawerHandleHS;

    /// <summary>The open drawer, seen from the room.</summary>
    public Hotspot? contentHS;

    /// <summary>What lies in it; usable only from the close-up's camera.</summary>
    public Hotspot? scrollHS;

    /// <summary>Seconds.</summary>
    public float openDuration;

    /// <summary>The local position that the drawer slides to.</summary>
    public Vector3 openDelta;

    /// <summary>-1 for the left camera, 1 for the right one, and anything else for the centre.</summary>
    public int cameraDirection;
    public GameCamera? cameraLeft;
    public GameCamera? cameraCenter;
    public GameCamera? cameraRight;
    public UniversalAction? openBeginAction;
    public UniversalAction? openEndAction;

    protected bool doCloseUp;
    protected bool isOpen;
    protected Lockable? cachedLockable;
    protected CloseUp? cachedCloseUp;

    /// <summary>Any change sets the hotspots up as for an open drawer, and moves nothing.</summary>
    [RunTime]
    public virtual bool IsOpen
    {
        get => isOpen;
        set
        {
            if (value == isOpen)
                return;
            isOpen = value;
            SetOpen(value);
        }
    }

    public virtual void OpenVesselNoCloseUp() => DoOpenVessel(closeUp: false);

    public virtual void OpenVessel() => DoOpenVessel(closeUp: true);

    public virtual void DoOpenVessel(bool closeUp)
    {
        doCloseUp = closeUp;
        drawerTransform.OrNull()?.TweenLocalPosition(openDelta, openDuration).WithEase(Ease.SineInOut)
            .WithDelay(closeUp ? DelayWithCloseUp : DelayWithout).OnStart(OpenBegin).OnComplete(OpenEnd).Recyclable();
        if (closeUp)
            cachedCloseUp.OrNull()?.Inspect();
    }

    public virtual void OpenBegin() => openBeginAction?.Execute(this);

    public virtual void OpenEnd()
    {
        IsOpen = true;
        openEndAction?.Execute(this);
    }

    protected virtual void SetOpen(bool open)
    {
        if (cachedCloseUp.OrNull() is not { isRunning: true })
        {
            contentHS.OrNull()?.TurnOn();
            cachedCloseUp.OrNull()?.hotspotToDisable = contentHS;
        }

        scrollHS.OrNull()?.TurnOn();
        drawerHandleHS.OrNull()?.TurnOff();
    }

    protected override void OnCreate() => (cachedLockable, cachedCloseUp) = (Get<Lockable>(), Get<CloseUp>());

    protected override void OnFirstRun()
    {
        GameCamera? camera = cameraDirection switch { 1 => cameraRight, -1 => cameraLeft, _ => cameraCenter };
        cachedCloseUp.OrNull()?.closeUpCamera = camera;
        scrollHS.OrNull()?.OnlyFrom = camera;
        if (cachedLockable.OrNull() is { IsLocked: true })
        {
            drawerHandleHS.OrNull()?.TurnOff();
            scrollHS.OrNull()?.TurnOff();
        }

        contentHS.OrNull()?.TurnOff();
    }

    // Scenes may set these; nothing reads them.
    public Collider? drawerHandleCollider;
    public Collider? contentCollider;
    public Collider? scrollCollider;
}
