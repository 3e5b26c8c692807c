using System.Collections.Frozen;

namespace ZentheEngine.Interpolations;

/// <summary>Eased values between two ends. Compound values are eased part by part, and whole numbers are truncated.</summary>
public static class Easing
{
    private const int Modes = 4;

    // Typed delegates, so that easing a value never boxes it.
    private static readonly FrozenDictionary<Type, Delegate> Mixers = new[]
    {
        Entry<float>((blend, from, to) => blend.LacksCurve ? to : blend.Of(from, to)),
        Entry<int>(Mix),
        Entry<Vector2>((blend, from, to) => Mix(blend, from.AsVector4(), to.AsVector4()).AsVector2()),
        Entry<Vector3>(Mix),
        Entry<Vector4>(Mix),
        Entry<Quaternion>(Mix),
        Entry<Color>(Mix),
        Entry<DoubleColor>((blend, from, to) => new(Mix(blend, from.First, to.First), Mix(blend, from.Second, to.Second))),
        Entry<Rect>((blend, from, to) => new(
            blend.Of(from.X, to.X), blend.Of(from.Y, to.Y), blend.Of(from.Width, to.Width), blend.Of(from.Height, to.Height))),
        Entry<RectOffset>((blend, from, to) => new(
            (int)blend.Of(from.Left, to.Left), (int)blend.Of(from.Right, to.Right),
            (int)blend.Of(from.Top, to.Top), (int)blend.Of(from.Bottom, to.Bottom))),
    }.ToFrozenDictionary();

    /// <summary>
    /// Gives exactly <paramref name="from"/> up to time 0 and <paramref name="to"/> from time 1 on, unless a custom curve
    /// says otherwise. A custom ease without its curve is linear, except that a single number jumps to its end. A type that
    /// cannot be eased gives its empty value.
    /// </summary>
    public static T Ease<T>(
        EaseTypes type, T from, T to, float time, Curve? motion = null, RotationModes rotationMode = RotationModes.Around360)
    {
        Curve? curve = type == EaseTypes.Custom ? motion : null;
        float fraction = curve is null ? Fraction(type, time) : Scalars.Clamp01(curve.Evaluate(time));
        Blend blend = new(fraction, type == EaseTypes.Custom, curve is not null, rotationMode);
        return Mixers.GetValueOrDefault(typeof(T)) is Func<Blend, T, T, T> mix ? mix(blend, from, to) : default!;
    }

    private static float Fraction(EaseTypes type, float time)
    {
        if (type is < EaseTypes.QuadIn or > EaseTypes.BounceOutIn)
            return Scalars.Clamp01(time);
        (int shape, int mode) = Math.DivRem(type - EaseTypes.QuadIn, Modes);
        return mode switch
        {
            0 => ((EaseShape)shape).In(time),
            1 => ((EaseShape)shape).Out(time),
            2 => ((EaseShape)shape).InOut(time),
            _ => ((EaseShape)shape).OutIn(time),
        };
    }

    private static KeyValuePair<Type, Delegate> Entry<T>(Func<Blend, T, T, T> mix) => new(typeof(T), mix);

    private static int Mix(Blend blend, int from, int to) => blend.LacksCurve ? to : (int)blend.Of(from, to);

    private static Vector3 Mix(Blend blend, Vector3 from, Vector3 to) => Mix(blend, from.AsVector4(), to.AsVector4()).AsVector3();

    private static Vector4 Mix(Blend blend, Vector4 from, Vector4 to) =>
        new(blend.Of(from.X, to.X), blend.Of(from.Y, to.Y), blend.Of(from.Z, to.Z), blend.Of(from.W, to.W));

    private static Color Mix(Blend blend, Color from, Color to) => Color.From(Mix(blend, from.ToVector(), to.ToVector()));

    private static Quaternion Mix(Blend blend, Quaternion from, Quaternion to) =>
        blend.HasCurve ? Quaternion.Lerp(from, to, blend.Fraction)
        : blend.RotationMode == RotationModes.Fast ? Mix(blend, from.AsVector4(), to.AsVector4()).AsQuaternion()
        : Rotations.Euler(Mix(blend, from.ToEuler(), to.ToEuler()));

    private readonly record struct Blend(float Fraction, bool IsCustom, bool HasCurve, RotationModes RotationMode)
    {
        public bool LacksCurve => IsCustom && !HasCurve;

        // The sum can miss the end by a rounding step.
        public float Of(float from, float to) => Fraction == 1 ? to : from + (to - from) * Fraction;
    }
}
