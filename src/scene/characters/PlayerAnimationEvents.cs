namespace Grimwick.Presentation;

/// <summary>Plays the player's hit sound when a clip asks for it.</summary>
public sealed class PlayerAnimationEvents : Component
{
    public AudioClip? hitSound;
    public AudioSource? audioSource;

    public void PlayHitSound()
    {
        if (audioSource.Exists())
            audioSource.PlayOneShot(hitSound);
        else
            AudioSource.PlayAt(hitSound, Transform.Position);
    }

    public void Hit(float theValue) => PlayHitSound();
}
