/*
 * Builds the player's mesh by passing Carve to Carving.Figure, which supplies the carving that the
 * parts are added to. Carve does the face, hair and cap, then the trunk, then both arms and legs.
 * Clothes are layers of lofts, lists of cross-sections that each start with a height; an outer
 * layer is wider than the one beneath and overlaps its end. Each part also names the bone or
 * binding it belongs to.
 */
namespace Grimwick.Game;

/// <summary>The player: a lad in cap, waistcoat, rolled sleeves and knee breeches.</summary>
public sealed class ApprenticeFigure : AssetRecipe<Mesh>
{
    private static readonly Paint Skin = Paint.Varnished(0xe2b088);
    private static readonly Paint Hair = Paint.Matt(0x5a3820);
    private static readonly Paint Tweed = Paint.Matt(0x66707a);
    private static readonly Paint Waistcoat = Paint.Matt(0x9a4530);
    private static readonly Paint Kerchief = Paint.Matt(0xd9a53c);

    public override Mesh Build() => Carving.Figure(Carve);

    private static void Carve(Carving carving)
    {
        new Face(Skin, Paint.Varnished(0x7a4a26), Paint.Varnished(0xb5675a), Hair) { Nose = 1.05f, NeckRadius = 0.04f }
            .Carve(carving);
        CarveHairAndCap(carving);
        CarveTrunk(carving);
        foreach (Side side in Side.Both)
        {
            // The last radius of 0 closes the sleeve at the shoulder.
            carving.Solid(Limbs.ArmLoft(side, (1.03f, 0.044f), (1.16f, 0.053f), (1.33f, 0.055f), (1.392f, 0)), Paint.Linen,
                Binding.Arm(side), 10, 10);
            // The rolled cuff spans 1 to 1.055 and so hides both the sleeve's lower end at 1.03
            // and the bare forearm's upper end at 1.02. Moving one of the three means moving the
            // others.
            carving.Solid(Limbs.ArmLoft(side, (1, 0.034f), (1.012f, 0.049f), (1.04f, 0.051f), (1.055f, 0.042f)),
                Paint.Linen.Shaded(0.9f), side.Forearm, 10, 4);
            carving.Solid(Limbs.ArmLoft(side, (0.88f, 0.025f), (1.02f, 0.036f)), Skin, side.Forearm, 8, 2);
            carving.Hand(side, Skin);
            carving.TrouserLeg(side, Tweed, (0.39f, 0.048f), (0.46f, 0.068f), (0.84f, 0.088f), (1, 0.07f));
            // The stocking reaches 0.42 while the breeches start at 0.39 and are wider there, so
            // its open top stays out of sight.
            carving.Solid(Limbs.LegLoft(side, (0.1f, 0.034f), (0.18f, 0.036f), (0.32f, 0.049f), (0.42f, 0.044f)),
                Paint.Matt(0xcfc2a4), Binding.Leg(side), 10, 5);
            carving.Shoe(side, Paint.Varnished(0x4a2e1b));
        }
    }

    private static void CarveHairAndCap(Carving carving)
    {
        Face.Cover(carving, new(new(0, 1.7f), new(55, 1.68f), new(76, 1.615f), new(92, 1.64f), new(125, 1.57f), new(180, 1.55f)),
            0.012f, Hair);
        // Five locks, from -48 to 32 degrees in steps of 20. Each drifts 18 degrees the same way
        // as it falls, which sweeps the fringe to one side. They start at 1.712, above the cap's
        // lower edge at 1.698, so the cap covers their roots.
        for (float angle = -48; angle < 40; angle += 20)
        {
            carving.Strand([Face.Skull.At(angle, 1.712f), Face.Skull.At(angle + 6, 1.692f, 0.005f),
                Face.Skull.At(angle + 18, 1.678f, 0.005f)], 0.015f, 0.004f, Hair, Bone.Head);
        }

        Loft cap = new((1.698f, 0.108f, 0.117f, -0.003f), (1.718f, 0.108f, 0.118f, 0), (1.745f, 0.128f, 0.138f, 0.008f),
            (1.775f, 0.1f, 0.11f, 0.004f), (1.795f, 0, 0, 0));
        carving.Solid(cap, Tweed, Bone.Head, 16, 8);
        carving.Blob(new(0, 1.712f, 0.098f), new(0.09f, 0.008f, 0.072f), Tweed.Shaded(0.7f), Bone.Head, new(14, 0, 0));
        // Sits at 1.795, where the cap's loft closes to a point.
        carving.Blob(new(0, 1.795f, 0), new(0.012f, 0.007f, 0.012f), Tweed.Shaded(0.8f), Bone.Head);
    }

    private static void CarveTrunk(Carving carving)
    {
        Loft shirt = new((0.96f, 0.135f, 0.095f, 0), (1.08f, 0.128f, 0.094f, 0.004f), (1.26f, 0.148f, 0.104f, 0.006f),
            (1.37f, 0.17f, 0.08f, 0), (1.41f, 0.115f, 0.06f, 0), (1.44f, 0.045f, 0.046f, 0));
        // Wider than the shirt at the heights they share, such as 0.138 against 0.128 at 1.08.
        // Widening the shirt alone would push it through.
        Loft waistcoat = new((0.95f, 0.156f, 0.114f, 0), (1.08f, 0.138f, 0.104f, 0.004f), (1.26f, 0.156f, 0.113f, 0.006f),
            (1.375f, 0.174f, 0.087f, 0), (1.416f, 0.12f, 0.067f, 0), (1.443f, 0.06f, 0.055f, 0));
        carving.Solid(shirt, Paint.Linen, Binding.Trunk, 14, 10);
        // The curve gives the opening in degrees by height: closed from 1.01 to 1.2, spreading to
        // 50 at the neck. The buttons below run from 1.02 to 1.19 and need that closed stretch.
        carving.OpenFronted(waistcoat, new(new(0.95f, 14), new(1.01f, 0), new(1.2f, 0, 0, 120), new(1.443f, 50, 200, 0)),
            Waistcoat, Binding.Trunk, 12);
        carving.Buttons(waistcoat, 0, 1.02f, 1.19f, 4, Paint.Brass);
        carving.Ring(new(0, 1.445f, 0.004f), 0.048f, 0.028f, Kerchief, Bone.Chest, new(16, 0, 0));
        foreach (Side side in Side.Both)
        {
            // Both ends of the kerchief leave from one point under the ring and part to either
            // side.
            carving.Strand([new(0, 1.425f, 0.066f), side.At(0.016f, 1.39f, 0.086f), side.At(0.028f, 1.35f, 0.098f)], 0.016f,
                0.006f, Kerchief, Bone.Chest);
        }
    }
}
