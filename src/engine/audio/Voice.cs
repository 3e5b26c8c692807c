namespace Grimwick.Engine;

/// <summary>One playing of one clip, as the game's clock sees it.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, float volumeScale)
{
    public const float DefaultMinDistance = 2;
    public const float DefaultMaxDistance = 60;

    // A sound at one side is still heard a little in the other ear, as in a room.
    private const float PanDepth = 0.75f;

    private readonly int firstFrame = Clock.Frame;

    public AudioClip Clip => clip;

    public AudioSource? Source => source;

    /// <summary>Where a voice without a source sounds.</summary>
    public Vector3 Point { get; init; }

    public bool IsSourceClip { get; init; }

    public bool IsPaused { get; set; }

    /// <summary>Stopped, or played to its end.</summary>
    public bool IsOver { get; private set; }

    public bool WasStopped { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>A jump in the clip that the mixer has yet to follow.</summary>
    public double? PendingSeek { get; set; }

    public MixerChannel? Channel { get; set; }

    public bool Loops => IsSourceClip && source!.Loop;

    public float Pitch => source?.Pitch ?? 1;

    public float Volume => MathF.Max(volumeScale, 0) * (source?.Volume ?? 1);

    public Vector3 Position => source?.Transform.Position ?? Point;

    public void Seek(double time) => PendingSeek = Time = time;

    public void Stop() => IsOver = WasStopped = true;

    public void Advance(float seconds)
    {
        // The frame in which a sound starts had already passed when it did.
        if (IsOver || IsPaused || Clock.Frame == firstFrame)
            return;
        Time += seconds * Pitch;
        if (Loops)
            Time %= clip.Length;
        else
            IsOver = FrameClock.Reached(Time, clip.Length);
    }

    /// <summary>The gains of the left and the right ear.</summary>
    public Vector2 GainAt(Transform? ears)
    {
        float blend = source?.SpatialBlend ?? 1;
        if (ears is null || blend == 0)
            return new Vector2(Volume);

        Vector3 offset = ears.DirectionToLocal(Position - ears.Position);
        float near = MathF.Max(source?.MinDistance ?? DefaultMinDistance, 0.01f);
        float far = source?.MaxDistance ?? DefaultMaxDistance;
        float distance = offset.Length();
        float falloff = near / MathF.Max(distance, near) * Scalars.InverseLerp(far, far * 0.75f, distance);

        // Within arm's length the pan narrows, so that a sound passing through the head does not flip sides.
        float pan = PanDepth * offset.X / MathF.Max(distance, 0.5f);
        Vector2 placed = falloff * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
        return Volume * Vector2.Lerp(Vector2.One, placed, blend);
    }
}
