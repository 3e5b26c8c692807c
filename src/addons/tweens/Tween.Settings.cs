namespace Grimwick.Addons;

public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends by itself.</summary>
    public const int Endless = -1;

    private Settings settings;

    internal bool CanBeReused => killed && settings.IsRecyclable;

    /// <summary>The overshoot shapes the back eases alone.</summary>
    public Tween WithEase(Ease ease, float overshoot = EaseShapes.UsualOvershoot) =>
        With(settings with { Ease = ease, Overshoot = overshoot });

    public Tween WithDelay(float seconds) => With(settings with { Delay = MathF.Max(seconds, 0) });

    /// <param name="count">How often it runs in all, or <see cref="Endless"/>.</param>
    /// <param name="mode">How one loop follows another.</param>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Repeat) =>
        With(settings with { Loops = count < 0 ? Endless : Math.Max(count, 1), LoopMode = mode });

    /// <summary>Runs on the first update after the delay, before the value changes.</summary>
    public Tween OnStart(Action callback) => With(settings with { Started = callback });

    /// <summary>Runs once the end value is set.</summary>
    public Tween OnComplete(Action callback) => With(settings with { Completed = callback });

    /// <summary>Outlives its completion, so that it can be rewound or played again.</summary>
    public Tween Kept() => With(settings with { IsKept = true });

    /// <summary>Once killed, the object may serve as another tween: do not use the reference after that.</summary>
    public Tween Recyclable() => With(settings with { IsRecyclable = true });

    /// <summary>How many times the change has been made: past 1 in incremental loops, and outside 0..1 in an overshoot.</summary>
    private protected float Progress(float time, int increments) => increments + settings.Ease.At(time, settings.Overshoot);

    private Tween With(Settings changed)
    {
        settings = changed;
        return this;
    }

    private readonly record struct Settings()
    {
        public Ease Ease { get; init; }

        public float Overshoot { get; init; } = EaseShapes.UsualOvershoot;

        public float Delay { get; init; }

        public int Loops { get; init; } = 1;

        public LoopMode LoopMode { get; init; }

        public Action? Started { get; init; }

        public Action? Completed { get; init; }

        public bool IsKept { get; init; }

        public bool IsRecyclable { get; init; }
    }
}
