/*
 * Builds the niece's mesh by passing Carve to Carving.Figure, which supplies the carving that the
 * parts are added to. Face and hair come first, then the bodice, the skirt and the limbs. The
 * collar and skirt are surfaces computed point by point, with u going once round the body and v
 * from the lower edge to the upper. Their cosine waves are matched to the 48 columns, so the two
 * must be changed together.
 */
namespace Grimwick.Game;

/// <summary>Elvarra: auburn hair in a bun and ringlets, and a blue dress with puffed sleeves.</summary>
public sealed class NieceFigure : AssetRecipe<Mesh>
{
    private static readonly Paint Skin = Paint.Varnished(0xf0c9ab);
    private static readonly Paint Hair = Paint.Varnished(0x8a3f1f);
    private static readonly Paint Dress = Paint.Matt(0x4a6a9c);
    private static readonly Paint Ribbon = Paint.Matt(0x8c2f45);

    public override Mesh Build() => Carving.Figure(Carve);

    private static void Carve(Carving carving)
    {
        new Face(Skin, Paint.Varnished(0x4c8259), Paint.Varnished(0xc0504f), Hair.Shaded(0.75f))
        {
            Nose = 0.85f,
            BrowThickness = 0.003f,
            LipThickness = 0.005f,
            NeckRadius = 0.035f,
        }.Carve(carving);
        CarveHair(carving);
        CarveBodice(carving);
        CarveSkirt(carving);
        foreach (Side side in Side.Both)
        {
            // One loft makes the whole sleeve. The puff is the jump in radius from 0.038 at 1.2 to
            // 0.058 at 1.28, before it closes at the shoulder.
            carving.Solid(Limbs.ArmLoft(side, (0.89f, 0.028f), (1.08f, 0.036f), (1.2f, 0.038f), (1.28f, 0.058f),
                (1.345f, 0.053f), (1.39f, 0)), Dress, Binding.Arm(side), 10, 14);
            carving.Solid(Limbs.ArmLoft(side, (0.865f, 0.04f), (0.895f, 0.03f), (0.93f, 0.033f)), Paint.Linen,
                side.Forearm, 10, 2);
            carving.Hand(side, Skin);
            // The leg stops at 0.26, out of sight under a skirt that reaches down to 0.07. A much
            // shorter skirt would show where it ends.
            carving.Solid(Limbs.LegLoft(side, (0.1f, 0.034f), (0.26f, 0.04f)), Paint.Linen, Binding.Leg(side), 8, 2);
            carving.Shoe(side, Paint.Varnished(0x4a2420), 0.86f);
        }
    }

    private static void CarveHair(Carving carving)
    {
        Face.Cover(carving, new(new(0, 1.712f), new(45, 1.675f, -0.001f, -0.001f), new(85, 1.625f), new(120, 1.56f),
            new(180, 1.54f)), 0.016f, Hair);
        carving.Blob(new(0, 1.725f, -0.1f), new(0.058f, 0.052f, 0.052f), Hair.Shaded(0.9f), Bone.Head);
        carving.Ring(new(0, 1.715f, -0.086f), 0.05f, 0.016f, Ribbon, Bone.Head, new(-52, 0, 0));
        foreach (Side side in Side.Both)
        {
            Vector3 Scalp(float angle, float y, float lift) => Face.Skull.At(angle * side.Sign, y, lift);
            // Starts 8 degrees from the middle on either side, which leaves a parting, and is
            // drawn back over the temple to 105.
            carving.Strand([Scalp(8, 1.722f, 0), Scalp(42, 1.692f, 0.006f), Scalp(72, 1.655f, 0.008f),
                Scalp(105, 1.645f, 0.006f)], 0.017f, 0.02f, Hair, Bone.Head);
            // A ringlet is five tilted blobs, each lower, closer in and smaller than the last: the
            // fifth sits at 1.536 and has 0.68 of the first one's size.
            for (int turn = 0; turn < 5; turn++)
            {
                carving.Blob(side.At(0.1f - turn * 0.002f, 1.62f - turn * 0.021f, 0.03f),
                    new Vector3(0.017f, 0.014f, 0.017f) * (1 - turn * 0.08f), Hair, Bone.Head, side.Turn(0, 0, 25));
            }
        }
    }

    private static void CarveBodice(Carving carving)
    {
        Loft bodice = new((1.02f, 0.112f, 0.088f, 0), (1.09f, 0.102f, 0.08f, 0.004f), (1.2f, 0.126f, 0.102f, 0.014f),
            (1.27f, 0.138f, 0.114f, 0.02f), (1.365f, 0.165f, 0.078f, 0), (1.405f, 0.11f, 0.058f, 0), (1.44f, 0.04f, 0.042f, 0));
        carving.Solid(bodice, Dress, Binding.Trunk, 16, 12);
        carving.Buttons(bodice, 0, 1.13f, 1.29f, 5, Paint.Varnished(0xf5efe0));

        // A lace collar, scalloped, and deeper at the front and back than over the shoulders.
        carving.Surface(48, 5, (u, v) =>
        {
            // The first wave goes round twice, putting the edge at 1.338 in front and behind and
            // 1.386 at the shoulders, before the scallops. The second changes sign at each of the
            // 48 columns, which makes 24 scallops; with 24 columns every sample would be 1 and
            // they would vanish.
            float edge = 1.362f - 0.024f * float.CosPi(u * 4) + 0.005f * float.CosPi(u * 48);
            return bodice.At(u * 360, float.Lerp(edge, bodice.Top, v), 0.004f) + new Vector3(0, 0.004f, 0);
        }, Paint.Linen, Binding.Trunk);
        carving.Solid(new((1.435f, 0.044f, 0.046f, 0), (1.465f, 0.042f, 0.043f, 0)), Paint.Linen, Binding.Trunk, 12, 1);
        carving.Blob(bodice.At(0, 1.405f, 0.01f), new(0.014f, 0.018f, 0.007f), Paint.Brass, Bone.Chest, new(-25, 0, 0));
        // The sash covers the join of bodice and skirt: the bodice begins at 1.02, and the skirt
        // ends at 1.05.
        carving.Solid(new((1.04f, 0.116f, 0.092f, 0.001f), (1.1f, 0.108f, 0.087f, 0.005f)), Ribbon, Binding.Trunk, 16, 2);
        foreach (Side side in Side.Both)
        {
            carving.Blob(side.At(0.048f, 1.075f, -0.1f), new(0.05f, 0.03f, 0.018f), Ribbon, Binding.Trunk, side.Turn(0, 0, 15));
            // The ribbon's tails move back to -0.25 as they fall, to clear the widening skirt. A
            // fuller skirt would need them further out.
            carving.Strand([side.At(0.01f, 1.06f, -0.1f), side.At(0.035f, 0.95f, -0.185f), side.At(0.06f, 0.78f, -0.25f)],
                0.01f, 0.017f, Ribbon, Binding.Trunk);
        }
    }

    private static void CarveSkirt(Carving carving)
    {
        // Only a shape to measure from: what is seen are the three tiers below, laid on it at
        // different lifts.
        Loft skirt = new((0.07f, 0.33f, 0.35f, -0.01f), (0.4f, 0.285f, 0.295f, -0.015f), (0.75f, 0.225f, 0.22f, -0.018f),
            (0.95f, 0.172f, 0.152f, -0.014f), (1.05f, 0.11f, 0.086f, 0));
        // The petticoat lies inside the dress and shows below it, between 0.07 and the dress's hem
        // at 0.12.
        Tier(0.07f, 0.14f, -0.008f, 1, Paint.Linen);
        Tier(0.12f, 1.05f, 0, 10, Dress);
        Tier(0.2f, 0.245f, 0.004f, 1, Ribbon);

        void Tier(float from, float to, float lift, int rows, Paint paint) => carving.Surface(48, rows, (u, v) =>
        {
            // Spaces the rows wider near the hem and closer near the waist, where the shape bends
            // most: v of 0.5 becomes 0.65. The ends stay at from and to.
            float y = float.Lerp(from, to, float.Lerp(v, EaseShape.Quad.Out(v), 0.6f));
            // Twelve folds, four columns to each. Their depth shrinks to nothing at the waist,
            // where y is 1.05, so the skirt meets the bodice smoothly. The colour follows the same
            // wave, from 0.8 in the hollows to 1 on the ridges, and all tiers share it, so their
            // folds line up.
            return skirt.At(u * 360, y, lift + 0.016f * float.CosPi(u * 24) * (1.05f - y));
        }, paint, Binding.Skirted(0.3f), (u, _) => paint.Shaded(0.9f + 0.1f * float.CosPi(u * 24)).Color);
    }
}
