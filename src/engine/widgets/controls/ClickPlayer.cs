namespace Grimwick.Engine;

/// <summary>Plays controls' sounds from an object of its own, since a click often closes the page or ends the scene.</summary>
internal sealed class ClickPlayer
{
    private AudioSource? source;

    public void Play(AudioClip clip)
    {
        if (!source.Exists())
        {
            source = new SceneObject("WidgetSounds").Add<AudioSource>();
            source.Owner.KeepAcrossScenes();
        }

        source.PlayOneShot(clip);
    }
}
