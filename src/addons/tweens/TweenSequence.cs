namespace Grimwick.Addons;

/// <summary>Tweens and pauses one after another, played, looped and rewound as one. Each tween keeps its own ease.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> steps = [];
    private double length;

    internal TweenSequence()
    {
    }

    private protected override double LoopLength => length;

    /// <summary>Takes the tween over; it reads its start value when its turn first comes.</summary>
    /// <exception cref="ArgumentException">The tween loops endlessly.</exception>
    public TweenSequence Then(Tween tween)
    {
        if (!double.IsFinite(tween.Length))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        steps.Add(new Step(tween.Pause().Kept(), length));
        length += tween.Length;
        return this;
    }

    public TweenSequence ThenWait(float seconds)
    {
        length += MathF.Max(seconds, 0);
        return this;
    }

    internal override void Forget()
    {
        base.Forget();
        foreach (Step step in steps)
            step.Forget();
    }

    private protected override void Begin()
    {
    }

    private protected override void Show(float time, int increments)
    {
        double now = time * length;

        // Steps that lie ahead are undone last to first, since a later one starts where an earlier one ends.
        for (int i = steps.Count - 1; i >= 0 && time < 1 && steps[i].Start >= now; i--)
            steps[i].Show(0, isLast: false, increments);
        for (int i = 0; i < steps.Count && (time >= 1 || steps[i].Start < now); i++)
        {
            Step step = steps[i];
            bool isLast = time >= 1 || now - step.Start >= step.Tween.Length;
            step.Show(isLast ? step.Tween.Length : now - step.Start, isLast, increments);
        }

        if (steps.Count > 0 && steps.TrueForAll(static step => !step.Tween.IsAlive))
            Kill();
    }

    private sealed record Step(Tween Tween, double Start)
    {
        private (double Time, bool IsLast, int Increments) shown;

        /// <summary>A step that has not moved leaves its value alone.</summary>
        public void Show(double time, bool isLast, int increments)
        {
            if (shown == (time, isLast, increments))
                return;
            shown = (time, isLast, increments);
            Tween.MoveTo(time, isLast, increments);
        }

        public void Forget()
        {
            shown = default;
            Tween.Forget();
        }
    }
}
