namespace Quelt.Puzzles;

/// <summary>Makes part of a scene unusable while it is locked, by hiding objects or switching off their colliders.</summary>
public class Lockable : LockBase
{
    public LockMode lockMode;

    /// <summary>Only the scene objects among these count.</summary>
    public List<EngineObject?> lockableParts = [];
    public UniversalAction? onLockAction;
    public UniversalAction? onUnlockAction;

    /// <summary>Has the effects of locking (or unlocking) and leaves <see cref="LockBase.IsLocked"/> as it is.</summary>
    public virtual void ForceLock(bool doLock, bool silent) => DoLock(doLock, silent);

    public virtual void ForceUnlock(bool doUnlock, bool silent) => DoUnlock(doUnlock, silent);

    public virtual void ForceUnlockByEvent() => DoUnlock(true, silent: false);

    protected virtual void DoLock(bool doLock, bool silent)
    {
        if (!silent)
            PlaySound(doLock);
        foreach (SceneObject part in lockableParts.OfType<SceneObject>().Where(part => part.Exists()))
        {
            if (lockMode == LockMode.EnableGameObject)
                part.SetActive(!doLock);
            else if (lockMode == LockMode.EnableColliders)
                part.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = !doLock);
        }

        (doLock ? onLockAction : onUnlockAction)?.Execute(this);
    }

    protected virtual void DoUnlock(bool doUnlock, bool silent) => DoLock(!doUnlock, silent);

    private protected override void Switch(bool locking)
    {
        if (locking)
            DoLock(true, silent: false);
        else
            DoUnlock(true, silent: false);
    }
}
