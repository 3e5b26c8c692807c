/*
 * Each input event moves a goal by one metre within the range, then starts an interpolation to it
 * from wherever the toy stands, replacing any step under way.
 */
using ZentheEngine;
using ZentheEngine.Interpolations;

namespace Grimwick.Game;

/// <summary>Scurries a metre for each arrow key or swipe.</summary>
public sealed class WindUpToy : Component
{
    private const float StepSeconds = 0.3f;

    /// <summary>
    /// Kept apart from the position so that quick presses add up: two to the right from x = 0 lead
    /// to 2, even mid-step.
    /// </summary>
    private Vector3 goal;
    private Interpolation<Vector3>? step;

    /// <summary>The ground that it keeps to, in x and z.</summary>
    public Rect Range { get; set; }

    protected override void OnEnable()
    {
        goal = Transform.Position;
        InputManager.OnTouchLeft += Left;
        InputManager.OnTouchRight += Right;
        InputManager.OnTouchUp += Away;
        InputManager.OnTouchDown += Closer;
    }

    protected override void OnDisable()
    {
        InputManager.OnTouchLeft -= Left;
        InputManager.OnTouchRight -= Right;
        InputManager.OnTouchUp -= Away;
        InputManager.OnTouchDown -= Closer;
    }

    private void Left() => Scurry(-Vector3.UnitX);

    private void Right() => Scurry(Vector3.UnitX);

    private void Away() => Scurry(Vector3.UnitZ);

    private void Closer() => Scurry(-Vector3.UnitZ);

    private void Scurry(Vector3 way)
    {
        // The range's y bounds z, and the height is kept. At an edge the toy only turns.
        goal = Vector3.Clamp(goal + way, new(Range.Min.X, goal.Y, Range.Min.Y), new(Range.Max.X, goal.Y, Range.Max.Y));
        Transform.Rotation = Rotations.LookAlong(way);
        // Ended before the new step is stored, because the old one's callback clears this field.
        step?.Terminate();
        step = Zenthe.To(Transform.Position, goal, StepSeconds, position => Transform.Position = position);
        (step.GameObject, step.EaseType, step.TerminateCallback) = (Owner, EaseTypes.QuadOut, _ => step = null);
        Zenthe.StartInterpolation(step);
    }
}
