/*
 * Pins down Easing.Ease, which takes a start, an end and a time and picks its arithmetic by the
 * type of the value. The tests go from the shape of single curves to their ends, then to compound
 * values, custom curves and rotations.
 */
using ZentheEngine.Interpolations;

namespace Grimwick.Utility.Tests;

public class EasingTests
{
    /// <summary>
    /// Worked at a scale of 10: CubicInOut at 0.25 is 4 * 0.25^3 = 0.0625, and QuartOutIn at 0.25
    /// is half of 1 - 0.5^4, or 0.46875. BackIn dips below its start. Custom without a curve gives
    /// the end value, and an unknown type eases linearly.
    /// </summary>
    [Theory]
    [InlineData(EaseTypes.Linear, 0.3f, 3)]
    [InlineData(EaseTypes.QuadIn, 0.5f, 2.5f)]
    [InlineData(EaseTypes.QuadOut, 0.5f, 7.5f)]
    [InlineData(EaseTypes.CubicInOut, 0.25f, 0.625f)]
    [InlineData(EaseTypes.QuartOutIn, 0.25f, 4.6875f)]
    [InlineData(EaseTypes.QuintOutIn, 0.75f, 5.15625f)]
    [InlineData(EaseTypes.SineOut, 1 / 3f, 5)]
    [InlineData(EaseTypes.ExpoIn, 0.8f, 2.5f)]
    [InlineData(EaseTypes.CircIn, 0.6f, 2)]
    [InlineData(EaseTypes.ElasticIn, 0.7f, 1.25f)]
    [InlineData(EaseTypes.ElasticInOut, 0.35f, 0.625f)]
    [InlineData(EaseTypes.BackIn, 0.5f, -0.877f)]
    [InlineData(EaseTypes.BackInOut, 0.25f, -0.4385f)]
    [InlineData(EaseTypes.BounceOut, 0.5f, 7.65625f)]
    [InlineData(EaseTypes.Custom, 0.1f, 10)]
    [InlineData((EaseTypes)42, 0.3f, 3)]
    public void Each_ease_has_its_shape(EaseTypes type, float time, float expected) =>
        Assert.Equal(expected, Easing.Ease(type, 0f, 10f, time), 0.001f);

    [Fact]
    public void Every_ease_rests_exactly_on_its_ends()
    {
        // Times outside 0..1 are held to the ends. Equality is exact because 100 + (0.1 - 100) in
        // floats does not give back 0.1.
        foreach (EaseTypes type in Enum.GetValues<EaseTypes>().Except([EaseTypes.Custom]))
            Assert.Equal([100, 100, 0.1f, 0.1f], new[] { -1, 0, 1, 1.5f }.Select(time => Easing.Ease(type, 100, 0.1f, time)));
    }

    [Fact]
    public void Compound_values_ease_part_by_part()
    {
        // Whole numbers are cut towards zero: -3.7 becomes -3, not -4.
        Assert.Equal(-3, Easing.Ease(EaseTypes.Linear, 0, -10, 0.37f));
        Assert.Equal(new Vector2(1, 2), Halfway(new Vector2(2, 4)));
        Assert.Equal(new Rect(1, 2, 3, 4), Halfway(new Rect(2, 4, 6, 8)));
        Assert.Equal(new RectOffset(1, 2, 3, 4), Halfway(new RectOffset(2, 4, 6, 9)));
        Assert.Equal(new(new(0.5f, 0, 0, 0.5f), new(0, 0, 0.5f, 0.5f)), Halfway(new DoubleColor(Color.Red, Color.Blue)));
        // An unsupported type yields null here instead of throwing.
        Assert.Null(Halfway("text"));

        static T? Halfway<T>(T to) => Easing.Ease(EaseTypes.Linear, default, to, 0.5f);
    }

    [Fact]
    public void A_curve_counts_only_for_the_custom_ease_and_never_leaves_the_ends()
    {
        var steep = Curve.Linear(endValue: 2);
        // The curve turns 0.25 into 0.5; at 0.75 it gives 1.5, which is held to 1.
        Assert.Equal(5, Easing.Ease(EaseTypes.Custom, 0f, 10f, 0.25f, steep), 0.001f);
        Assert.Equal(10, Easing.Ease(EaseTypes.Custom, 0f, 10f, 0.75f, steep));
        Assert.Equal(2.5f, Easing.Ease(EaseTypes.Linear, 0f, 10f, 0.25f, steep));
        Assert.Equal(new Vector3(0.25f), Easing.Ease(EaseTypes.Custom, Vector3.Zero, Vector3.One, 0.25f));
    }

    [Fact]
    public void A_rotation_eases_by_its_angles_or_by_its_bare_components()
    {
        // The angle runs from 350 down to 10 through 180, where the shortest turn would pass
        // through 0.
        Quaternion around = Easing.Ease(EaseTypes.Linear, Rotations.Euler(0, 350, 0), Rotations.Euler(0, 10, 0), 0.5f);
        Assert.Equal(180, around.ToEuler().Y, 0.01f);
        // Fast mode averages the four components and does not normalise the result.
        Assert.Equal(
            new Quaternion(0, 0.5f, 0, 0.5f),
            Easing.Ease(EaseTypes.Linear, Quaternion.Identity, new(0, 1, 0, 0), 0.5f, null, RotationModes.Fast));
    }
}
