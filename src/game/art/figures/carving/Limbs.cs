namespace Grimwick.Game;

/// <summary>The arms, hands, legs and shoes that the figures have in common.</summary>
internal static class Limbs
{
    private const float ArmX = 0.185f;
    private const float LegX = 0.085f;

    public static Loft ArmLoft(Side side, params (float Y, float Radius)[] rings) => Round(ArmX * side.Sign, rings);

    public static Loft LegLoft(Side side, params (float Y, float Radius)[] rings) => Round(LegX * side.Sign, rings);

    /// <summary>It hangs with the palm inwards and the thumb forward.</summary>
    public static void Hand(this Carving carving, Side side, Paint skin)
    {
        carving.Solid(ArmLoft(side, (0.83f, 0.021f), (0.92f, 0.027f)), skin,
            Binding.Chain((0.83f, side.Hand), (0.88f, side.Forearm)), 8, 2);
        carving.Blob(side.At(ArmX, 0.8f, 0), new(0.018f, 0.052f, 0.04f), skin, side.Hand);
        carving.Strand([side.At(ArmX - 0.006f, 0.82f, 0.022f), side.At(ArmX - 0.018f, 0.79f, 0.046f),
            side.At(ArmX - 0.03f, 0.764f, 0.05f)], 0.014f, 0.009f, skin, side.Hand);
        (float, float)[] fingers = [(0.026f, 0.062f), (0.009f, 0.069f), (-0.009f, 0.064f), (-0.026f, 0.05f)];
        foreach ((float z, float length) in fingers)
        {
            carving.Strand(
                [side.At(ArmX, 0.775f, z * 0.9f), side.At(ArmX, 0.765f - length * 0.55f, z),
                    side.At(ArmX - 0.018f, 0.765f - length, z)],
                0.0105f, 0.008f, skin, Binding.Chain((0.755f, side.Fingers), (0.78f, side.Hand)));
        }
    }

    /// <summary>It leans inwards at the top, so that the two meet and make the seat.</summary>
    public static void TrouserLeg(this Carving carving, Side side, Paint cloth, params (float Y, float Radius)[] rings)
    {
        Loft leg = LegLoft(side, rings);
        carving.Surface(12, 12, (u, v) =>
        {
            float y = float.Lerp(leg.Bottom, leg.Top, v);
            return leg.At(u * 360, y) - side.At(0.034f * Scalars.SmoothStep((y - 0.66f) / 0.32f), 0, 0);
        }, cloth, Binding.Leg(side));
    }

    public static void Shoe(this Carving carving, Side side, Paint leather, float size = 1)
    {
        Loft shoe = new((0, 0, 0, 0.045f), (0.001f, 0.046f * size, 0.118f * size, 0.045f),
            (0.03f, 0.05f * size, 0.122f * size, 0.046f),
            (0.058f, 0.045f * size, 0.095f * size, 0.028f), (0.085f, 0.04f, 0.056f, 0), (0.12f, 0.039f, 0.045f, -0.003f))
        { X = LegX * side.Sign };
        carving.Solid(shoe, leather, side.Foot, 12, 8);
        carving.Blob(shoe.At(0, 0.074f), new(0.02f, 0.005f, 0.016f), Paint.Brass, side.Foot, new(32, 0, 0));
    }

    public static void Buttons(this Carving carving, Loft cloth, float angle, float from, float to, int count, Paint paint)
    {
        for (int i = 0; i < count; i++)
            carving.Blob(cloth.At(angle, float.Lerp(from, to, i / (count - 1f)), 0.004f), new(0.0085f), paint, Binding.Trunk);
    }

    /// <summary>A garment that leaves a gap down the front, of so many degrees to either side at each height.</summary>
    public static void OpenFronted(this Carving carving, Loft cloth, Curve gap, Paint paint, Binding binding, int rows) =>
        carving.Surface(22, rows, (u, v) =>
        {
            float y = RowHeight(cloth, v);
            return cloth.At(float.Lerp(gap.Evaluate(y), 360 - gap.Evaluate(y), u), y);
        }, paint, binding);

    /// <summary>The rows of a garment crowd towards its top, where it curves most.</summary>
    public static float RowHeight(Loft cloth, float v) =>
        float.Lerp(cloth.Bottom, cloth.Top, float.Lerp(v, EaseShape.Quad.Out(v), 0.6f));

    private static Loft Round(float x, (float Y, float Radius)[] rings) =>
        new([.. rings.Select(ring => (ring.Y, ring.Radius, ring.Radius * 1.06f, 0f))]) { X = x };
}
