using ZentheEngine;
using ZentheEngine.Interpolations;

namespace Grimwick.Game;

/// <summary>Winds a bucket up and down for ever, with an ease that can be changed on the way.</summary>
public sealed class Well : Component
{
    private Interpolation<float> winding = null!;

    /// <summary>Hangs one metre down from its origin at scale 1.</summary>
    public Transform Rope { get; set; } = null!;

    public Transform Bucket { get; set; } = null!;

    /// <summary>The shortest and the longest length of rope, in metres.</summary>
    public Vector2 Reach { get; set; }

    public Label EaseName { get; set; } = null!;

    public void NextEase() => SetEase(winding.EaseType == EaseTypes.BounceOutIn ? EaseTypes.QuadIn : winding.EaseType + 1);

    protected override void OnFirstRun()
    {
        winding = Zenthe.To(Reach.X, Reach.Y, 1.6f, PayOut);
        (winding.GameObject, winding.RepeatInterval) = (Owner, 0.4f);
        (winding.RepeatCount, winding.LoopType) = (Interpolation<float>.Forever, LoopTypes.Reverse);
        SetEase(EaseTypes.BounceOut);
        Zenthe.StartInterpolation(winding);
    }

    private void SetEase(EaseTypes ease) => (winding.EaseType, EaseName.Text) = (ease, $"Bucket: {ease}");

    private void PayOut(float length)
    {
        Rope.LocalScale = new Vector3(1, length, 1);
        Bucket.LocalPosition = Rope.LocalPosition - Vector3.UnitY * length;
    }
}
