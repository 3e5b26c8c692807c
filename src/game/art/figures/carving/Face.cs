/*
 * Builds a head out of overlapping pieces that it adds to a carving. Carve lays down skin and neck
 * first, then nose and mouth, then an ear, an eye and a brow for each side. Nearly all of it takes
 * its place from Skull, through On or Skull.Front, so reshaping that loft moves the features along
 * with the surface. Bindings decide what can move later: the jaw opens the mouth, and the eye
 * pieces hang on a bone of their own.
 */
namespace Grimwick.Game;

/// <summary>A head with its neck, ears and painted features. Hair, beards and hats are laid over <see cref="Skull"/>.</summary>
internal sealed record Face(Paint Skin, Paint Iris, Paint Lips, Paint Brows)
{
    public const float EyeHeight = 1.628f;
    public const float EyeSpacing = 0.039f;

    /// <summary>
    /// The skin, the slit and the lower lip all change from jaw to head around this height, so they
    /// part together.
    /// </summary>
    private const float MouthHeight = 1.553f;

    /// <summary>
    /// Both end rings have no width, which closes the form at chin and crown.
    /// </summary>
    public static Loft Skull { get; } = new(
        (1.5f, 0, 0, 0.05f), (1.514f, 0.04f, 0.046f, 0.04f), (1.548f, 0.074f, 0.081f, 0.022f), (1.59f, 0.092f, 0.099f, 0.01f),
        (1.64f, 0.098f, 0.105f, 0.003f), (1.69f, 0.094f, 0.103f, 0), (1.732f, 0.069f, 0.078f, -0.003f), (1.76f, 0, 0, -0.005f));

    /// <summary>1 is a small nose.</summary>
    public float Nose { get; init; } = 1;

    public float BrowThickness { get; init; } = 0.004f;

    public float LipThickness { get; init; } = 0.0035f;

    public float NeckRadius { get; init; } = 0.043f;

    private static Paint Dark => Paint.Varnished(0x24140f);

    public void Carve(Carving carving)
    {
        // Skin blends from jaw at 1.5 to head at the mouth, and everything higher stays still. The
        // tint goes through SkullPoint too, so the colour is judged at the very point being
        // placed.
        carving.Surface(24, 16, SkullPoint, Skin, Binding.Chain((1.5f, Bone.Jaw), (MouthHeight, Bone.Head)),
            (u, v) => Complexion(SkullPoint(u, v)));
        // The top ends inside the skull, which hides its open edge.
        carving.Solid(new((1.4f, NeckRadius + 0.006f, NeckRadius + 0.006f, 0), (1.56f, NeckRadius - 0.003f, NeckRadius, 0)),
            Skin.Shaded(0.88f), Binding.Trunk, 10, 3);
        CarveNose(carving);
        CarveMouth(carving);
        foreach (Side side in Side.Both)
        {
            carving.Blob(side.At(0.097f, 1.612f, -0.002f), new(0.009f, 0.026f, 0.017f), Skin, Bone.Head, side.Turn(-8, -22, -8));
            CarveEye(carving, side);
            carving.Strand([On(side, 0.019f, 1.659f), On(side, 0.042f, 1.666f), On(side, 0.066f, 1.657f)],
                BrowThickness, BrowThickness * 0.55f, Brows, Bone.Head);
        }
    }

    /// <summary>
    /// A cap of hair or cloth from a hairline, which gives a height for 0 to 180 degrees from the front, to the crown.
    /// </summary>
    public static void Cover(Carving carving, Curve hairline, float thickness, Paint paint) => carving.Surface(48, 8, (u, v) =>
    {
        // Folds the angle so both sides share one hairline: 270 degrees becomes -90, then 90.
        float start = hairline.Evaluate(MathF.Abs(Scalars.DeltaAngle(0, u * 360)));
        Vector3 scalp = Skull.At(u * 360, float.Lerp(start, Skull.Top, Scalars.SmoothStep(v)));
        // At full detail there are 48 columns, so the cosine alternates between 1 and -1: 1.16 and
        // 0.84 of the thickness at the hairline, evening out towards the crown.
        float groove = 1 + 0.16f * float.CosPi(u * 48) * (1 - v);
        // At the hairline the edge sits 1 mm under the scalp, so no gap shows; full thickness is
        // reached a seventh of the way up.
        return scalp + (scalp - new Vector3(0, 1.64f, 0)).Normalized() * (thickness * groove * MathF.Min(v * 7, 1) - 0.001f);
    }, paint, Bone.Head, (u, v) => paint.Shaded(0.88f + 0.12f * float.CosPi(u * 48) * (1 - v)).Color);

    /// <summary>The point of the face so far out from its middle.</summary>
    public static Vector3 On(Side side, float x, float y, float lift = 0) => Skull.Front(x * side.Sign, y, lift);

    private static Vector3 SkullPoint(float u, float v) =>
        Skull.At(u * 360, float.Lerp(Skull.Bottom, Skull.Top, Scalars.SmoothStep(v)));

    private Color Complexion(Vector3 point)
    {
        // Dropping the sign of x lets the right cheek serve for both.
        float fromCheek = Vector3.Distance(point with { X = MathF.Abs(point.X) }, On(Side.Right, 0.057f, 1.585f));
        return Color.Lerp(Skin.Color, Color.FromRgb(0xdb6f62), 0.5f * (1 - Scalars.SmoothStep(fromCheek / 0.045f)));
    }

    private void CarveNose(Carving carving)
    {
        Vector3 tip = Skull.Front(0, 1.595f - 0.004f * Nose, 0.009f * Nose);
        Paint flushed = Skin with { Color = Color.Lerp(Skin.Color, Color.FromRgb(0xdb6f62), 0.15f * Nose) };
        carving.Strand([Skull.Front(0, 1.638f, -0.004f), tip], 0.006f, 0.0095f * Nose, Skin, Bone.Head);
        carving.Blob(tip, new Vector3(0.0112f, 0.0102f, 0.011f) * Nose, flushed, Bone.Head);
        carving.Blob(tip + new Vector3(0, -0.003f, -0.008f) * Nose, new Vector3(0.017f, 0.0075f, 0.009f) * Nose, flushed,
            Bone.Head);
    }

    private void CarveMouth(Carving carving)
    {
        // The blob's lower edge follows the jaw and its upper edge the head, so it stretches open
        // as the jaw drops.
        carving.Blob(Skull.Front(0, MouthHeight, -0.003f), new(0.019f, 0.003f, 0.006f), Paint.Matt(0x3a1210),
            Binding.Chain((MouthHeight - 0.002f, Bone.Jaw), (MouthHeight + 0.002f, Bone.Head)));
        foreach (Side side in Side.Both)
        {
            Vector3 corner = On(side, 0.026f, MouthHeight + 0.006f);
            carving.Strand([On(side, 0.002f, MouthHeight + 0.003f), On(side, 0.014f, MouthHeight + 0.0035f), corner],
                LipThickness * 0.8f, 0.0013f, Lips, Bone.Head);
            // The middle goes with the jaw while the corner stays on the head, where it meets the
            // upper lip.
            carving.Strand([On(side, 0, MouthHeight - 0.004f, 0.001f), On(side, 0.014f, MouthHeight - 0.002f), corner],
                LipThickness, 0.0013f, Lips, Binding.Chain((MouthHeight, Bone.Jaw), (corner.Y, Bone.Head)));
        }
    }

    private void CarveEye(Carving carving, Side side)
    {
        Vector3 eye = On(side, EyeSpacing, EyeHeight, -0.002f);
        Vector3 slant = side.Turn(0, 22, 0);
        carving.Blob(eye, new(0.0195f, 0.0135f, 0.007f), Paint.Varnished(0xfaf6ee), Bone.Eyes, slant);
        // Each layer reaches further forward than the last: 0.007 for the white, 0.009 here,
        // 0.0098 for the pupil.
        carving.Blob(eye + side.At(0, 0.001f, 0.005f), new(0.011f, 0.0118f, 0.004f), Iris, Bone.Eyes, slant * 0.7f);
        carving.Blob(eye + side.At(0, 0.001f, 0.0078f), new(0.0058f, 0.0062f, 0.002f), Dark, Bone.Eyes, slant * 0.7f);
        // Not mirrored, so the glint falls to the same side in both eyes.
        carving.Blob(eye + new Vector3(0.0035f, 0.005f, 0.009f), new(0.0022f), Paint.Varnished(0xffffff), Bone.Eyes);
        carving.Strand(
            [On(side, 0.021f, EyeHeight + 0.001f), On(side, 0.03f, EyeHeight + 0.011f, 0.002f),
                On(side, 0.046f, EyeHeight + 0.012f, 0.002f), On(side, 0.059f, EyeHeight + 0.002f)],
            0.0018f, 0.0026f, Dark, Bone.Eyes);
    }
}
