namespace Grimwick.Puzzles;

/// <summary>A scene's coughs, for the action that makes the player cough.</summary>
public sealed class CoughSounds : Component
{
    public List<AudioClip?> coughSounds = [];

    /// <summary>The one enabled most recently, even if it has been disabled since.</summary>
    public static CoughSounds? instance => World.Shared<Latest>().Source;

    /// <summary>Reseeds the shared generator with the frame number, so two calls in one frame give the same clip.</summary>
    public static AudioClip? GetRandomCoughClip()
    {
        if (instance.OrNull()?.coughSounds is not { Count: > 0 } clips)
            return null;
        SharedRandom.Reseed(Clock.Frame);
        return clips[SharedRandom.Range(0, clips.Count)];
    }

    protected override void OnEnable() => World.Shared<Latest>().Source = this;

    private sealed class Latest
    {
        public CoughSounds? Source { get; set; }
    }
}
