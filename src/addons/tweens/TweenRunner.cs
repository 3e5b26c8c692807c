/*
 * Steps the listed tweens once per frame in the Tweens phase and recycles those that have stopped.
 * Start reuses a spare tween of the wanted type or creates one, and prepares it; Add puts a tween
 * on the list, and Advance drops it again once it no longer plays.
 */
namespace Grimwick.Addons;

/// <summary>Advances the playing tweens, oldest first, so that of two tweens on one value the later has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> playing = [];
    private readonly List<Tween> spare = [];

    public TweenRunner() => World.Schedule(FramePhase.Tweens, Advance);

    public static T Start<T>(EngineObject? target, float seconds) where T : Tween, new()
    {
        T tween = World.Shared<TweenRunner>().TakeSpare<T>() ?? new T();
        tween.Prepare(target, seconds);
        return tween;
    }

    public void Add(Tween tween)
    {
        // A tween that stops and is added again before the next cleanup still holds its place, so
        // it must not be listed twice and advanced twice a frame.
        if (!tween.IsListed)
            playing.Add(tween);
        tween.IsListed = true;
    }

    private T? TakeSpare<T>() where T : Tween
    {
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is not T found)
                continue;
            spare.RemoveAt(i);
            return found;
        }

        return null;
    }

    private void Advance()
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                if (playing[i].IsPlaying && Clock.Delta > 0)
                    playing[i].Advance(Clock.Delta);
            }
            catch (Exception exception)
            {
                playing[i].Kill();
                Log.Exception(exception);
            }
        }

        // Compacts in place and keeps the order: of A, B, C with B stopped, C moves to index 1,
        // kept ends at 2 and one leftover entry is cut.
        int kept = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            Tween tween = playing[i];
            tween.IsListed = tween.IsPlaying;
            if (tween.IsListed)
                playing[kept++] = tween;
            else if (tween.CanBeReused)
                spare.Add(tween);
        }

        playing.RemoveRange(kept, playing.Count - kept);
    }
}
