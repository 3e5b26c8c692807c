namespace Grimwick.Presentation;

/// <summary>Starts a loop somewhere in its middle, so that two sources of one clip do not sound as one.</summary>
public class AudioSource_RandomizeLoopStartPosition : Component
{
    public AudioSource? audioSource;

    protected override void OnFirstRun()
    {
        if (audioSource.OrNull() is not { Clip: { } clip } source)
            return;

        // A source that already plays would start over from its beginning.
        source.Stop();
        source.Time = SharedRandom.Value * clip.Length;
        source.Play();
    }
}
