namespace Grimwick.Engine;

/// <summary>
/// A blurred picture of chosen meshes, as the projector on the same object sees them. It throws it as a shadow.
/// </summary>
public abstract class Silhouette : Component
{
    public const int SmallestSide = 8;
    public const int LargestSide = 1024;

    /// <summary>While off, the projector throws nothing.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>What lies in full shadow is multiplied by this, so white is no shadow.</summary>
    public Color Color { get; set; } = Color.Black;

    /// <summary>Texels. The picture is fitted round the meshes, however little of the projector's view they fill.</summary>
    public int Width { get; set => field = Math.Clamp(value, SmallestSide, LargestSide); } = 64;

    public int Height { get; set => field = Math.Clamp(value, SmallestSide, LargestSide); } = 64;

    /// <summary>Samples of coverage in each texel, as far as the graphics card goes.</summary>
    public Sampling MultiSampling { get; set; } = Sampling.One;

    /// <summary>It is drawn with about this many times the texels, and then shrunk.</summary>
    public Sampling SuperSampling { get; set; } = Sampling.One;

    /// <summary>How often the picture is halved before it is blurred.</summary>
    public int Halvings { get; set; }

    public int BlurPasses { get; set; } = 1;

    /// <summary>Texels that each pass reaches.</summary>
    public float BlurSize { get; set; } = 2;

    /// <summary>
    /// Above 0, a halved copy is blurred by so many more texels, and takes over with the distance behind the meshes.
    /// </summary>
    public float FarBlurSize { get; set; }

    /// <summary>Blurs that copy in one coarse pass instead of two fine ones.</summary>
    public bool FarBlurInOnePass { get; set; }

    /// <summary>Whether the renderer casts this shadow. One that does never receives it.</summary>
    public abstract bool Includes(Renderer renderer);
}
