using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>Fades a loop of suffering in slowly and out at once. Faded out, it plays on in silence.</summary>
public class SufferenceAudioController : Component
{
    public AudioSource? source;

    private Tween? fade;

    public virtual void Sufference_On()
    {
        if (!source.Exists())
            return;
        source.Volume = 0;
        source.Play();
        Fade(source, 1, 4);
    }

    public virtual void Sufference_Off()
    {
        if (source.Exists() && source.IsPlaying)
            Fade(source, 0, 0.1f);
    }

    // A fade-in that was left running would bring the sound back once the short fade-out is over.
    private void Fade(AudioSource faded, float volume, float seconds)
    {
        fade?.Kill();
        fade = faded.TweenVolume(volume, seconds);
    }
}
