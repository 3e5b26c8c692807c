using ZentheEngine.DesignPatterns;
using ZentheEngine.Extensions;

namespace ZentheEngine;

/// <summary>
/// Plays a list of music tracks, and effects. The manager outlives scenes but its two sources do not: each is made again
/// when it is next needed.
/// </summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const string CurrentMusicPref = "___CURRENT_MUSIC___";

    public List<AudioClip> musics = [];
    public bool isPlayingOnAwake;

    /// <summary>True repeats the current track; false plays the list one track after another.</summary>
    public bool isLoop = true;

    private AudioSource? mSonoreEffectSource;
    private AudioSource? mMusicSource;

    /// <summary>The track that plays, or is to play next.</summary>
    public static int CurrentMusicIndex { get => World.Shared<Track>().Index; set => World.Shared<Track>().Index = value; }

    public static bool IsPlayingMusic => MusicSource?.IsPlaying ?? false;

    public static bool IsPlayingEffect => EffectSource?.IsPlaying ?? false;

    public static int MusicCount => Instance.musics.Count;

    /// <summary>Null while no music plays.</summary>
    public static AudioClip? CurrentMusic => IsPlayingMusic ? MusicSource!.Clip : null;

    /// <summary>A music source that exists already keeps its own loop flag.</summary>
    public static bool Loop { get => Instance.isLoop; set => Instance.isLoop = value; }

    private static AudioSource? MusicSource => Instance.mMusicSource.OrNull();

    private static AudioSource? EffectSource => Instance.mSonoreEffectSource.OrNull();

    private static AudioSource? MusicSourceIfOn => HasMusic ? MusicSource : null;

    /// <summary>Without <see cref="Loop"/>, each call starts a walk through the list and stops none that is under way.</summary>
    public static void PlayMusic()
    {
        if (!HasMusic)
            return;
        if (Loop)
            PlayTrack(Preferences.GetInt(CurrentMusicPref));
        else
            Instance.StartRoutine(AutoPlay());
    }

    /// <summary>An index outside the list plays the first track.</summary>
    public static void PlayMusic(int index)
    {
        CurrentMusicIndex = index;
        Preferences.SetInt(CurrentMusicPref, index);
        PlayMusic();
    }

    /// <summary>A walk through the list goes on with the next track when this one would have ended.</summary>
    public static void StopMusic() => MusicSourceIfOn?.Stop();

    public static void PauseMusic() => MusicSourceIfOn?.Pause();

    public static void ResumeMusic() => MusicSourceIfOn?.Resume();

    public static void ShuffleMusics()
    {
        if (!HasMusic)
            return;
        AddMusicSource();
        Instance.musics.Shuffle();
    }

    public static void AddMusic(AudioClip clip) => Instance.musics.Add(clip);

    public static void PlayEffect(AudioClip? clip)
    {
        if (HasEffect)
            AddEffectSource().PlayOneShot(clip);
    }

    /// <summary>At a point of the world and at full volume, whatever <see cref="EffectVolume"/> is.</summary>
    public static void PlayEffect(AudioClip? clip, Vector3 position)
    {
        if (!HasEffect)
            return;
        AddEffectSource();
        AudioSource.PlayAt(clip, position);
    }

    protected override void OnCreate()
    {
        AddMusicSource();
        AddEffectSource();
        if (isPlayingOnAwake)
            PlayMusic();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            PauseMusic();
        else
            ResumeMusic();
    }

    private static IEnumerator<Wait> AutoPlay()
    {
        for (; HasMusic; CurrentMusicIndex++)
            yield return Wait.Seconds(PlayTrack(CurrentMusicIndex).Length);
        Preferences.SetInt(CurrentMusicPref, CurrentMusicIndex);
    }

    private static AudioClip PlayTrack(int index)
    {
        CurrentMusicIndex = index >= 0 && index < MusicCount ? index : 0;
        AudioClip track = Instance.musics[CurrentMusicIndex];
        AudioSource source = AddMusicSource();

        // Stopped first, or a paused track would go on in place of starting over.
        source.Stop();
        source.Clip = track;
        source.Play();
        return track;
    }

    private static AudioSource AddMusicSource() =>
        Instance.mMusicSource = MusicSource ?? MakeSource("Music Audio Source", MusicVolume, Loop);

    private static AudioSource AddEffectSource() =>
        Instance.mSonoreEffectSource = EffectSource ?? MakeSource("Effect Audio Source", EffectVolume, loop: false);

    private static AudioSource MakeSource(string name, float volume, bool loop)
    {
        SceneObject holder = new(name);
        Zenthe.onSceneChanged += DestroyHolder;
        return holder.Add<AudioSource>(source => (source.Volume, source.Loop) = (volume, loop));

        void DestroyHolder()
        {
            Zenthe.onSceneChanged -= DestroyHolder;
            holder.DestroyNow();
        }
    }

    private sealed class Track
    {
        public int Index;
    }
}
