/*
 * Reads and writes a number through the delegates that Aim must set before the first update.
 */
namespace Grimwick.Addons;

internal sealed class FloatTween : Tween
{
    private Func<float> read = null!;
    private Action<float> write = null!;
    private float from;
    private float to;

    public Tween Aim(Func<float> getter, Action<float> setter, float end)
    {
        (read, write, to) = (getter, setter, end);
        return this;
    }

    private protected override void Begin() => from = read();

    /// <summary>
    /// Lerp does not clamp: from 2 to 6, progress 1.5 writes 8.
    /// </summary>
    private protected override void Show(float time, int increments) => write(float.Lerp(from, to, Progress(time, increments)));
}
