namespace Grimwick.Engine;

/// <summary>The player's ears. The newest live listener hears; without one, sounds have no distance and no pan.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Scales every sound, 0 to 1.</summary>
    public static float MasterVolume
    {
        get => World.Shared<SoundSystem>().MasterVolume;
        set => World.Shared<SoundSystem>().MasterVolume = Scalars.Clamp01(value);
    }

    /// <summary>Hears of every sound as it starts.</summary>
    public static event Action<PlayedSound>? SoundStarted
    {
        add => World.Shared<SoundSystem>().Started += value;
        remove => World.Shared<SoundSystem>().Started -= value;
    }

    internal static Transform? Ears => Find.Live<AudioListener>().LastOrNull()?.Transform;
}
