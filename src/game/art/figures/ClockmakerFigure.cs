/*
 * Builds the clockmaker's mesh by passing Carve to Carving.Figure, which supplies the carving that
 * the parts are added to. The head comes first, then the waistcoat, the coat over it, and the
 * limbs. Small parts take their places from the skull, face or loft they lie on, so they follow
 * when that shape changes. Most paired parts are made once per side, with angles multiplied by
 * side.Sign to mirror them, while parts on the middle line are made once outside the loops.
 */
namespace Grimwick.Game;

/// <summary>Grimwick: bald and whiskered, with spectacles, a watch chain and a long green coat.</summary>
public sealed class ClockmakerFigure : AssetRecipe<Mesh>
{
    private static readonly Paint Skin = Paint.Varnished(0xe3b592);
    private static readonly Paint Hair = Paint.Matt(0xe9e6df);
    private static readonly Paint Coat = Paint.Matt(0x35604f);
    private static readonly Paint Velvet = Paint.Matt(0x223f36);
    private static readonly Paint Cravat = Paint.Matt(0x8c2f35);

    public override Mesh Build() => Carving.Figure(Carve);

    private static void Carve(Carving carving)
    {
        new Face(Skin, Paint.Varnished(0x5b8499), Paint.Varnished(0xb9756a), Hair) { Nose = 1.6f, BrowThickness = 0.0085f }
            .Carve(carving);
        CarveWhiskers(carving);
        CarveSpectacles(carving);
        CarveWaistcoat(carving);
        CarveCoat(carving);
        foreach (Side side in Side.Both)
        {
            carving.Solid(Limbs.ArmLoft(side, (0.9f, 0.044f), (1.1f, 0.052f), (1.335f, 0.06f), (1.4f, 0)), Coat,
                Binding.Arm(side), 10, 12);
            // The velvet cuff is wider than the sleeve it wraps. The linen below starts lower, at
            // 0.858, and ends inside the velvet at 0.9, so that a narrow band of it shows at the
            // wrist.
            carving.Solid(Limbs.ArmLoft(side, (0.885f, 0.047f), (0.975f, 0.058f)), Velvet, side.Forearm, 10, 1);
            carving.Solid(Limbs.ArmLoft(side, (0.858f, 0.04f), (0.9f, 0.03f)), Paint.Linen, side.Forearm, 10, 1);
            carving.Hand(side, Skin);
            carving.TrouserLeg(side, Paint.Matt(0x57493f), (0.1f, 0.052f), (0.49f, 0.06f), (0.84f, 0.086f), (0.96f, 0.085f));
            carving.Shoe(side, Paint.Varnished(0x2b1d17));
        }
    }

    private static void CarveWhiskers(Carving carving)
    {
        foreach (Side side in Side.Both)
        {
            // A wreath of locks, swept back and flicking out at the ends.
            for (float angle = 72; angle < 180; angle += 16)
            {
                // Takes a point further round the skull from the current lock's angle, mirrored
                // for the side. The lift runs from -0.008 at the root, sunk into the head, to
                // 0.026 at the tip.
                Vector3 Lock(float further, float y, float lift) => Face.Skull.At((angle + further) * side.Sign, y, lift);
                // Lowers the locks towards the back: 0 for the first at 72 degrees, about 0.029
                // for the last at 168. That last one ends at 192, past the middle, so the two
                // sides cross at the back.
                float droop = (angle - 72) * 0.0003f;
                // The shade alternates: 72 % 32 is 8 and keeps the full colour, 88 % 32 is 24 and
                // is darkened. This relies on the loop's step of 16.
                carving.Strand([Lock(0, 1.678f - droop, -0.008f), Lock(10, 1.65f - droop, 0.008f),
                    Lock(24, 1.622f - droop * 1.6f, 0.026f)],
                    0.024f, 0.008f, Hair.Shaded(angle % 32 == 8 ? 1 : 0.9f), Bone.Head);
            }

            carving.Strand([Face.Skull.At(74 * side.Sign, 1.64f), Face.Skull.At(68 * side.Sign, 1.58f),
                Face.On(side, 0.04f, 1.522f, -0.01f)], 0.011f, 0.022f, Hair.Shaded(0.94f), Bone.Head);
            // The moustache, thinning from 0.0125 to 0.003 as its end turns up. It belongs to the
            // head, whereas the beard below belongs to the jaw and goes with it.
            carving.Strand(
                [Face.On(side, 0.008f, 1.57f, 0.01f), Face.On(side, 0.032f, 1.56f, 0.012f), Face.On(side, 0.054f, 1.561f, 0.022f),
                    Face.On(side, 0.068f, 1.576f, 0.024f)],
                0.0125f, 0.003f, Hair, Bone.Head);
            carving.Strand([side.At(0.022f, 1.518f, 0.068f), side.At(0.016f, 1.49f, 0.09f), side.At(0.006f, 1.466f, 0.106f)],
                0.024f, 0.007f, Hair.Shaded(0.94f), Bone.Jaw);
        }

        carving.Strand([new(0, 1.518f, 0.08f), new(0, 1.488f, 0.102f), new(0, 1.452f, 0.122f)], 0.023f, 0.005f, Hair, Bone.Jaw);
    }

    private static void CarveSpectacles(Carving carving)
    {
        // Tied to the face's eye height, so the spectacles stay on the eyes if that changes.
        const float Height = Face.EyeHeight - 0.002f;
        foreach (Side side in Side.Both)
        {
            Vector3 centre = side.At(Face.EyeSpacing, Height, 0.118f);
            // A ring lies flat unless turned; 90 degrees stands it up, and the 8 angle each lens
            // to its own side.
            carving.Ring(centre, 0.026f, 0.004f, Paint.Brass, Bone.Head, new(90, 8 * side.Sign, 0));
            carving.Strand([side.At(0.065f, Height, 0.114f), side.At(0.094f, Height + 0.006f, 0.06f),
                side.At(0.1f, Height + 0.01f, 0)], 0.002f, 0.002f, Paint.Brass, Bone.Head);
        }

        carving.Strand([new(-0.013f, Height + 0.004f, 0.12f), new(0, Height + 0.01f, 0.122f),
            new(0.013f, Height + 0.004f, 0.12f)], 0.002f, 0.002f, Paint.Brass, Bone.Head);
    }

    private static void CarveWaistcoat(Carving carving)
    {
        // The depth and forward shift at 1.04 make the belly. The coat's loft has to stay outside
        // this one.
        Loft trunk = new((0.9f, 0.155f, 0.115f, 0.012f), (1.04f, 0.16f, 0.135f, 0.024f), (1.25f, 0.158f, 0.115f, 0.01f),
            (1.37f, 0.15f, 0.085f, 0), (1.44f, 0.05f, 0.05f, 0));
        carving.Solid(trunk, Paint.Matt(0xb9823a), Binding.Trunk, 16, 10);
        carving.Buttons(trunk, 0, 0.94f, 1.24f, 6, Paint.Brass);
        // The middle point is the lowest, 1.015 against 1.06 and 1.05, so the chain sags. The
        // watch hangs just below its far end, at the same 26 degrees.
        carving.Strand([trunk.At(0, 1.06f, 0.004f), trunk.At(12, 1.015f, 0.006f), trunk.At(26, 1.05f, 0.004f)], 0.003f, 0.003f,
            Paint.Brass, Binding.Trunk);
        carving.Blob(trunk.At(26, 1.035f, 0.004f), new(0.02f, 0.02f, 0.007f), Paint.Brass, Binding.Trunk, new(0, 22, 0));
        carving.Solid(new((1.41f, 0.064f, 0.066f, 0.003f), (1.485f, 0.053f, 0.055f, 0.003f)), Paint.Linen, Binding.Trunk, 12, 1);
        carving.Blob(new(0, 1.415f, 0.075f), new(0.018f), Cravat, Bone.Chest);
        foreach (Side side in Side.Both)
        {
            carving.Blob(side.At(0.036f, 1.41f, 0.072f), new(0.032f, 0.019f, 0.011f), Cravat, Bone.Chest, side.Turn(-25, 15, -8));
            carving.Strand([new(0, 1.405f, 0.076f), side.At(0.014f, 1.36f, 0.094f), side.At(0.022f, 1.31f, 0.11f)],
                0.008f, 0.014f, Cravat, Bone.Chest);
        }
    }

    private static void CarveCoat(Carving carving)
    {
        Loft coat = new((0.4f, 0.235f, 0.205f, -0.025f), (0.7f, 0.208f, 0.172f, -0.008f), (0.92f, 0.182f, 0.142f, 0.006f),
            (1.08f, 0.172f, 0.145f, 0.016f), (1.26f, 0.174f, 0.128f, 0.007f), (1.375f, 0.19f, 0.098f, -0.002f),
            (1.42f, 0.135f, 0.078f, -0.004f), (1.45f, 0.062f, 0.062f, -0.004f));
        // Half the coat's opening, in degrees from the front, by height: 44 at the hem, 20 at 1.2.
        // The lapels read the same curve, which keeps them on the coat's edge.
        Curve gap = new(new(0.4f, 44), new(1.02f, 32), new(1.2f, 20), new(1.45f, 42));
        Binding skirted = Binding.Skirted(0.7f);
        carving.OpenFronted(coat, gap, Coat, skirted, 16);
        // The collar starts at 1.425, below the coat's top at 1.45, which leaves no gap between
        // them. Its opening is 48 degrees at every height.
        carving.OpenFronted(new((1.425f, 0.088f, 0.084f, -0.006f), (1.46f, 0.07f, 0.072f, -0.008f),
            (1.52f, 0.082f, 0.082f, -0.014f)), new(new Curve.Key(0, 48)), Velvet, Bone.Chest, 3);
        foreach (Side side in Side.Both)
        {
            // The lapel's breadth in degrees by height, narrow along the skirts and broadest, at
            // 24, near the chest.
            Curve lapel = new(new(0.4f, 5), new(1.12f, 6), new(1.34f, 24), new(1.44f, 20));
            carving.Surface(2, 16, (u, v) =>
            {
                // Heights come from the coat's own loft, so the strip runs its full length.
                float y = Limbs.RowHeight(coat, v);
                // Starts one degree before the coat's edge to overlap it: at 1.2 the gap is 20, so
                // the strip begins at 19. Mirroring the angle would also reverse the direction of
                // u and turn the surface inside out, so the other side runs u backwards.
                float angle = gap.Evaluate(y) - 1 + lapel.Evaluate(y) * (side.Sign > 0 ? u : 1 - u);
                // Lifted off the coat, as two surfaces in the same place would flicker.
                return coat.At(angle * side.Sign, y, 0.006f) + new Vector3(0, 0.004f, 0);
            }, Velvet, skirted);
            // At 46 degrees the buttons clear the lapel, which ends near 37 at these heights.
            carving.Buttons(coat, 46 * side.Sign, 0.96f, 1.12f, 3, Paint.Brass);
            carving.Blob(coat.At(164 * side.Sign, 1, 0.003f), new(0.011f), Paint.Brass, Binding.Trunk);
            // The pocket flap shares the coat's skirted binding, so that it moves with the cloth
            // under it.
            carving.Blob(coat.At(76 * side.Sign, 0.84f), new(0.06f, 0.02f, 0.007f), Velvet, skirted, side.Turn(-8, 72, 0));
        }
    }
}
