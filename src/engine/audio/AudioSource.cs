namespace Grimwick.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots over it. Playing follows the game's real-time clock, so it ignores the time
/// scale and is the same with or without a sound card. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? main;
    private float startTime;

    /// <summary>Giving it another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>Plays the clip whenever the source is enabled.</summary>
    public bool PlayOnCreate { get; set; }

    public bool Loop { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = Scalars.Clamp01(value); } = 1;

    /// <summary>The speed of play, 0 to 4.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 4); } = 1;

    /// <summary>0 sounds the same everywhere; 1 comes from the object, with distance and pan.</summary>
    public float SpatialBlend { get; set => field = Scalars.Clamp01(value); }

    /// <summary>Full volume within this many metres; half at twice the distance.</summary>
    public float MinDistance { get; set; } = Voice.DefaultMinDistance;

    /// <summary>Silent beyond this many metres.</summary>
    public float MaxDistance { get; set; } = Voice.DefaultMaxDistance;

    /// <summary>Seconds into the clip. Set while it does not play, it is where the next <see cref="Play"/> begins.</summary>
    [RunTime]
    public float Time
    {
        get => main is { IsOver: false } ? (float)main.Time : startTime;
        set
        {
            float time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (main is { IsOver: false })
                main.Seek(time);
            else
                startTime = time;
        }
    }

    /// <summary>The clip or a one-shot is sounding, and not paused.</summary>
    public bool IsPlaying => System.IsSounding(this);

    private static SoundSystem System => World.Shared<SoundSystem>();

    /// <summary>Plays the clip once at a point of the world.</summary>
    public static void PlayAt(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip.Exists())
            System.Start(new Voice(clip, null, volume) { Point = position });
    }

    /// <summary>Starts the clip over, or goes on with it when it is paused. Nothing without a clip or while not live.</summary>
    public void Play()
    {
        if (main is { IsOver: false, IsPaused: true })
        {
            Resume();
            return;
        }

        float from = startTime;
        StopClip();
        if (!IsLive || !Clip.Exists())
            return;
        main = new Voice(Clip, this, 1) { IsSourceClip = true };
        main.Seek(from);
        System.Start(main);
    }

    /// <summary>At the source's full volume. A call in content can pass only one argument.</summary>
    public void PlayOneShot(AudioClip? clip) => PlayOneShot(clip, 1);

    /// <summary>Plays a clip once, over whatever else plays, at the source's settings and this share of its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale)
    {
        if (IsLive && clip.Exists())
            System.Start(new Voice(clip, this, volumeScale));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        System.ForVoicesOf(this, static voice => voice.Stop());
    }

    public void Pause() => System.ForVoicesOf(this, static voice => voice.IsPaused = true);

    public void Resume() => System.ForVoicesOf(this, static voice => voice.IsPaused = false);

    protected override void OnEnable()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        main?.Stop();
        (main, startTime) = (null, 0);
    }
}
