namespace Grimwick.Puzzles;

/// <summary>
/// A bundle of effects that a puzzle, lock or close-up sets off at one of its moments. Empty entries are skipped.
/// </summary>
public class UniversalAction
{
    /// <summary>A stored bundle that runs last.</summary>
    public UniversalActionAsset? universalActionAsset;
    public List<SceneObject?> objectsToDisable = [];

    /// <summary>An object that stands in both lists ends active.</summary>
    public List<SceneObject?> objectsToEnable = [];
    public AudioClip? soundAction;

    /// <summary>Counts only where the sound has no audio source to play on.</summary>
    public float soundActionVolume = 1;
    public HapticType hapticAction = HapticType.None;
    public ActionList? frameworkActionList;
    public ActionListAsset? frameworkActionListAsset;

    /// <summary>The name of the method to call on the components of each of <see cref="messageTargets"/>.</summary>
    public string? message;
    public MessageOptions messageOptions;

    /// <summary>The targets' ancestors get the message too.</summary>
    public bool messageSendUpwards;
    public List<SceneObject?> messageTargets = [];

    /// <summary>The sound, then the effects. Without a transform the sound plays at the main camera.</summary>
    public virtual void Execute(Transform? executorTransform)
    {
        Execute_sound(executorTransform);
        Execute_base(executorTransform);
    }

    /// <summary>The effects, then the sound. Without a component there is no sound.</summary>
    public virtual void Execute(Component? executorBehaviour)
    {
        Transform? origin = executorBehaviour.OrNull()?.Transform;
        Execute_base(origin);
        if (origin is not null)
            Execute_sound(origin);
    }

    /// <summary>The action lists are only started, not awaited.</summary>
    public virtual void Execute_base(Transform? executorTransform)
    {
        foreach (SceneObject? target in objectsToDisable)
            target.OrNull()?.SetActive(false);
        foreach (SceneObject? target in objectsToEnable)
            target.OrNull()?.SetActive(true);
        foreach (SceneObject? target in messageTargets)
            SendMessageTo(target);
        frameworkActionList.OrNull()?.Interact();
        frameworkActionListAsset.OrNull()?.Interact();
        if (hapticAction != HapticType.None)
            Haptics.Pulse(hapticAction);
        universalActionAsset.OrNull()?.Execute(executorTransform);
    }

    public virtual void Execute_sound(Transform? soundOrigin)
    {
        if (!soundAction.Exists())
            return;
        if (soundOrigin.OrNull()?.Get<AudioSource>() is { } source)
            source.PlayOneShot(soundAction);
        else if ((soundOrigin.OrNull() ?? Camera.Main?.Transform) is { } place)
            AudioSource.PlayAt(soundAction, place.Position, soundActionVolume);
    }

    private void SendMessageTo(SceneObject? target)
    {
        if (!target.Exists())
            return;
        bool received = false;
        for (SceneObject? receiver = target; receiver is not null; receiver = messageSendUpwards ? receiver.Parent : null)
            received |= receiver.Send(message ?? "");
        if (!received && messageOptions == MessageOptions.ReceiverRequired)
            Log.Error($"Nothing received the message '{message}'.", target);
    }
}
