namespace Grimwick.PuzzleKit;

public static class KitSound
{
    /// <summary>Plays the clip in place of whatever the source played. Silent when either is missing.</summary>
    public static void Play(AudioSource? source, AudioClip? clip, float? volume = null)
    {
        if (!source.Exists() || !clip.Exists())
            return;
        source.Clip = clip;
        source.Volume = volume ?? source.Volume;
        source.Play();
    }
}
