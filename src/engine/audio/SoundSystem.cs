/*
 * Keeps the playing voices in one list, which Start fills and Update, scheduled by the constructor
 * for the sound phase, works through. Update advances a voice by real time and then hands the
 * mixer its gains. Without a mixer voices still advance and end, so IsSounding gives the same
 * answers.
 */
namespace Grimwick.Engine;

/// <summary>
/// A world's voices. Once a frame it moves them on and tells the mixer, if there is one, how they should sound.
/// </summary>
internal sealed class SoundSystem : IDisposable
{
    private readonly List<Voice> voices = [];
    private readonly Mixer? mixer = World.Current.Setup.Sound?.Mixer;

    public SoundSystem() => World.Schedule(FramePhase.Sound, Update);

    public event Action<PlayedSound>? Started;

    public float MasterVolume { get; set; } = 1;

    public void Start(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(new PlayedSound(voice.Clip, voice.Source, voice.Position, voice.Volume, voice.Pitch));
    }

    public bool IsSounding(AudioSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source && voice is { IsOver: false, IsPaused: false })
                return true;
        }

        return false;
    }

    public void ForVoicesOf(AudioSource source, Action<Voice> act)
    {
        // The action must not start a voice, because adding to the list during this loop would
        // make it throw.
        foreach (Voice voice in voices)
        {
            if (voice.Source == source)
                act(voice);
        }
    }

    public void Dispose() => mixer?.Clear();

    private void Update()
    {
        if (voices.Count == 0)
            return;
        Transform? ears = AudioListener.Ears;
        foreach (Voice voice in voices)
        {
            voice.Advance(Clock.RealDelta);
            mixer?.Follow(voice, voice.WasStopped ? Vector2.Zero : voice.GainAt(ears) * MasterVolume);
        }

        // Dropped only after the loop, so a stopped voice reaches the mixer once more, with zero
        // gain.
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
