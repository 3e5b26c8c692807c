using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>A character's footsteps, played by its walk's animation events, louder the faster it walks.</summary>
public sealed class StepSounds : Component
{
    private const float VolumePerSpeed = 0.75f;

    public List<AudioClip?> stepSounds = [];
    public AudioSource? audioSource;

    private Animator? cachedAnimator;
    private Character? cachedChar;
    private int cachedAnimatorPlayerSpeedParameterID;

    /// <summary>Reseeds the shared generator with the frame number, so two steps in one frame are the same clip.</summary>
    public void PlayStepSound(float theValue)
    {
        if (!cachedAnimator.Exists() || !cachedChar.Exists() || stepSounds.Count == 0)
            return;
        SharedRandom.Reseed(Clock.Frame);
        AudioClip? clip = stepSounds[SharedRandom.Range(0, stepSounds.Count)];
        if (audioSource.Exists())
            audioSource.PlayOneShot(clip, cachedAnimator.GetFloat(cachedAnimatorPlayerSpeedParameterID) * VolumePerSpeed);
        else
            AudioSource.PlayAt(clip, Transform.Position);
    }

    public void FootR(float theValue) => PlayStepSound(theValue);

    public void FootL(float theValue) => PlayStepSound(theValue);

    protected override void OnEnable()
    {
        (cachedAnimator, cachedChar) = (Get<Animator>(), Get<Character>());
        cachedAnimatorPlayerSpeedParameterID = Animator.Hash(cachedChar?.SpeedParameter ?? "");
    }
}
