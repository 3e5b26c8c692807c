/*
 * Turns a shadow's casters into a sharp and a blurred picture. Fill draws them, enlarged or
 * multisampled, and Finish resolves, shrinks and blurs the result through targets borrowed from
 * ShadowPictures. Paint runs both at once, while Projections may also call Fill in one frame and
 * Finish in the next, with Filled carrying the picture between them.
 */
using Silk.NET.OpenGL;

namespace Grimwick.Desktop;

/// <summary>Draws a silhouette's casters into a small picture, and shrinks and blurs it as the silhouette asks.</summary>
internal sealed class SilhouettePainter(Gpu gpu)
{
    private const int MostRepeats = 8;

    private readonly ShapePainter painter = new(gpu, "silhouette.frag");
    private readonly GpuProgram blur = new(gpu.Gl, GpuProgram.Source("screen.vert"), GpuProgram.Source("blur.frag"));
    private readonly int mostSamples = gpu.Gl.GetInteger(GLEnum.MaxSamples);

    /// <summary>The share of the picture, on each side, that the blur spreads into.</summary>
    public static float Margin(Silhouette look)
    {
        // Repeated blurs widen with the square root of their number: size 2 in 4 passes spreads 4
        // texels, and a far blur of 3 makes it 8 in all.
        float texels = 1 + look.BlurSize * MathF.Sqrt(Repeats(look.BlurPasses)) + look.FarBlurSize;
        // Those texels belong to the halved picture, so with one halving 8 count as 16, or 0.0625
        // of 256. The cap keeps Projection.Behind, which divides by 1 - 2 * margin, at 0.3 or
        // more.
        return Math.Clamp(texels * (1 << Repeats(look.Halvings)) / Math.Min(look.Width, look.Height), 0, 0.35f);
    }

    public void Paint(Silhouette look, List<DrawItem> casters, Lens lens, ShadowPictures pictures)
    {
        Fill(look, casters, lens, pictures);
        Finish(look, pictures);
    }

    /// <summary>Draws the casters, for <see cref="Finish"/> to shrink and blur. It reads no picture, so nothing waits for it.</summary>
    public void Fill(Silhouette look, List<DrawItem> casters, Lens lens, ShadowPictures pictures)
    {
        // Zero asks for a plain target, which Finish need not resolve.
        int samples = look.MultiSampling > Sampling.One ? Math.Min((int)look.MultiSampling, mostSamples) : 0;
        int doublings = Doublings(look);
        RenderTarget picture = pictures.TakeFilled(look.Width << doublings, look.Height << doublings, samples);
        Fill(picture, casters, lens);
        pictures.Filled = (picture, samples);
    }

    public void Finish(Silhouette look, ShadowPictures pictures)
    {
        (RenderTarget picture, int samples) = pictures.Filled ?? throw new InvalidOperationException("nothing was drawn to blur");
        pictures.Filled = null;
        if (samples > 0)
        {
            // The blur shader reads a plain texture, so the samples are merged into one first.
            RenderTarget resolved = pictures.Take(picture.Width, picture.Height);
            picture.CopyTo(resolved);
            picture = resolved;
        }

        // With one doubling and one halving, a width of 128 is drawn at 256 and goes to 128, then
        // 64.
        for (int i = 0; i < Doublings(look) + Repeats(look.Halvings); i++)
            picture = Pass(picture, pictures, Vector4.Zero, shrink: 2);
        for (int i = 0; i < Repeats(look.BlurPasses); i++)
            picture = BlurBothWays(picture, pictures, look.BlurSize);
        pictures.Sharp = picture.Texture!;

        if (look.FarBlurSize > 0)
        {
            picture = look.FarBlurInOnePass
                ? Pass(picture, pictures, new Vector4(1, 1, 1, -1) * (look.FarBlurSize * 0.7f), shrink: 2)
                : BlurBothWays(picture, pictures, look.FarBlurSize, shrink: 2);
        }

        // Without a far blur this is the same texture as Sharp.
        pictures.Blurred = picture.Texture!;
        pictures.FreeUnused();
    }

    /// <summary>
    /// Each doubling applies to both sides, so one gives four pixels for each final one, and two
    /// give sixteen.
    /// </summary>
    private static int Doublings(Silhouette look) => look.SuperSampling switch { <= Sampling.One => 0, <= Sampling.Four => 1, _ => 2 };

    private static int Repeats(int asked) => Math.Clamp(asked, 0, MostRepeats);

    private void Fill(RenderTarget picture, List<DrawItem> casters, Lens lens)
    {
        GL gl = gpu.Gl;
        picture.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // Overlapping casters replace each other instead of adding up.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);

        // The near plane limits where the shadow falls, not what casts it.
        gl.Enable(EnableCap.DepthClamp);
        foreach (DrawItem item in casters)
        {
            painter.Prepare(item).Set("worldToClip", lens.WorldToClip);
            item.Coarse.Draw(item.Slot);
        }

        gl.Disable(EnableCap.DepthClamp);
    }

    private RenderTarget BlurBothWays(RenderTarget picture, ShadowPictures pictures, float texels, int shrink = 1)
    {
        picture = Pass(picture, pictures, new Vector4(0.45f, 0, 1, 0) * texels, shrink);
        // The second pass reads the shrunken picture, where 4 of the former texels are only 2 when
        // the shrink is 2.
        return Pass(picture, pictures, new Vector4(0, 0.45f, 0, 1) * (texels / shrink));
    }

    /// <param name="pairs">Two offsets, in texels of the picture that is read.</param>
    private RenderTarget Pass(RenderTarget picture, ShadowPictures pictures, Vector4 pairs, int shrink = 1)
    {
        // Naming the picture that is read keeps a pass of unchanged size from drawing into its own
        // source.
        RenderTarget next = pictures.Take(picture.Width / shrink, picture.Height / shrink, read: picture);
        next.Bind();
        blur.Use();
        blur.Set("picture", picture.Texture!, 0);
        blur.Set("pairs", pairs / new Vector4(picture.Width, picture.Height, picture.Width, picture.Height));
        gpu.FillScreen();
        return next;
    }
}
