namespace Quelt;

/// <summary>The older, smaller lock: it only turns a hotspot off and on.</summary>
public class LockableOld : LockBase
{
    /// <summary>Unless set, the one on the same object.</summary>
    public Hotspot? hotspot;

    public virtual void Lock() => IsLocked = true;

    public virtual void Unlock() => IsLocked = false;

    protected override void LockAwake()
    {
        base.LockAwake();
        hotspot = hotspot.OrNull() ?? Get<Hotspot>();
    }

    protected virtual void DoLock()
    {
        hotspot.OrNull()?.TurnOff();
        PlaySound(locking: true);
    }

    protected virtual void DoUnlock()
    {
        hotspot.OrNull()?.TurnOn();
        PlaySound(locking: false);
    }

    private protected override void Switch(bool locking)
    {
        if (locking)
            DoLock();
        else
            DoUnlock();
    }
}
