namespace Quelt.Puzzles;

/// <summary>What both kinds of lock share: a state that has its effects once for each change, and two sounds.</summary>
public abstract class LockBase : Component
{
    /// <summary>Unless set, the one on the same object.</summary>
    public AudioSource? audioSource;
    public AudioClip? soundLock;
    public AudioClip? soundUnlock;

    /// <summary>Not applied when the scene starts: a scene authors the parts to match.</summary>
    [Authored]
    protected bool isLocked;
    protected Transform? cachedTransform;

    [RunTime]
    public bool IsLocked
    {
        get => isLocked;
        set
        {
            if (value != isLocked)
                isLocked = ChangeLockState(isLocked, value);
        }
    }

    protected override void OnCreate() => LockAwake();

    protected virtual void LockAwake()
    {
        cachedTransform = Transform;
        audioSource = audioSource.OrNull() ?? Get<AudioSource>();
    }

    /// <returns>The state to store.</returns>
    protected virtual bool ChangeLockState(bool wasLocked, bool isGettingLocked)
    {
        if (wasLocked != isGettingLocked)
            Switch(isGettingLocked);
        return isGettingLocked;
    }

    protected void PlaySound(bool locking) => audioSource.OrNull()?.PlayOneShot(locking ? soundLock : soundUnlock);

    private protected abstract void Switch(bool locking);
}
