namespace Grimwick.Presentation;

/// <summary>Plays a sound, each time at a slightly different pitch, when a particle from its object hits something.</summary>
public class SoundOnParticleCollision : Component, IParticleHitListener
{
    public AudioClip? clip;
    public AudioSource? audioSource;

    public virtual void OnParticleHit(Collider other)
    {
        if (!audioSource.Exists())
            return;
        audioSource.Pitch = 1 + SharedRandom.Range(-0.1f, 0.2f);
        audioSource.PlayOneShot(clip);
        Log.Info("hit", this);
    }
}
