/*
 * Rebuilds the quad list in every frame, first from the placed widgets and then from the
 * immediate-mode boxes, which therefore lie on top. Images become up to three shapes: the picture,
 * a wash and a ring. Labels and box texts share one method, which fetches a painted picture of the
 * text and places it on whole pixels. Nothing is drawn here; the order of the quads is the order
 * in which they are blended.
 */
namespace Grimwick.Desktop;

/// <summary>Turns the world's widgets and immediate-mode boxes into quads.</summary>
internal sealed class WidgetPainter(QuadList quads, OverlayTextures textures)
{
    private const float RingGap = 3;
    private const float RingWidth = 2;
    private const float RingGlow = 9;
    private const float BoxRadius = 5;

    /// <summary>
    /// One entry for each box position, reused from frame to frame, with the width for which its
    /// text was last laid out.
    /// </summary>
    private readonly List<(TextBlock Block, float Width)> boxTexts = [];

    public void Paint()
    {
        quads.Clear();
        foreach (ref readonly PlacedWidget placed in WidgetTree.Placed)
        {
            // A determinant of zero means a placement squashed flat, and Shape.Of would divide by
            // its zero scale.
            if (placed.Alpha == 0 || placed.Placement.ToScreen.GetDeterminant() == 0)
                continue;
            quads.Clip = placed.Clip;
            Placement placement = placed.Placement;
            if (placed.Widget is Image image)
                Paint(image, placement, placed.Alpha);
            else if (placed.Widget is Label label)
                Paint(label.Lines(placement.Local.Size), placement, label.Alignment, label.Color, placed.Alpha, label.Shadow);
        }

        quads.Clip = new Rect(0, 0, Screen.Width, Screen.Height);
        for (int i = 0; i < Boxes.Drawn.Length; i++)
            Paint(Boxes.Drawn[i], i);
    }

    private static Rect Fitted(Rect room, Texture texture)
    {
        // The smaller ratio wins, so the whole picture fits and keeps its proportions. A 100 by 50
        // texture in a room of 200 by 200 is doubled to 200 by 100 and centred.
        Vector2 size = new(texture.Width, texture.Height);
        Vector2 half = size * MathF.Min(room.Width / size.X, room.Height / size.Y) / 2;
        return Rect.Spanning(room.Center - half, room.Center + half);
    }

    private void Paint(Image image, Placement placement, float alpha)
    {
        // An empty area would give a half size of zero, by which QuadList divides.
        if (placement.Local.Width * placement.Local.Height == 0)
            return;
        Texture? texture = image.Sprite?.Texture;
        float scale = Shape.ScaleOf(placement.ToScreen).Y;
        Rect area = texture is not null ? Fitted(placement.Local, texture) : placement.Local;
        var shape = Shape.Of(area, placement.ToScreen);
        shape.Texture = texture is null ? null : textures.Of(texture);
        // No more than the shorter half side, at which the ends are fully round.
        shape.Radius = MathF.Min(image.CornerRadius * scale, MathF.Min(shape.Half.X, shape.Half.Y));
        if (image.Color.A > 0 || image.BorderWidth > 0 || image.ShadowSize > 0)
        {
            // The copy alone gets the border, shade and shadow. The wash and the ring below start
            // from the bare shape.
            quads.Add(shape with
            {
                Color = Shape.Premultiply(image.Color, alpha),
                Shade = image.Shade,
                Border = image.BorderWidth > 0 ? MathF.Max(MathF.Round(image.BorderWidth * scale), 1) : 0,
                BorderColor = Shape.Premultiply(image.BorderColor, alpha),
                Shadow = image.ShadowSize * scale,
                ShadowColor = Shape.Premultiply(image.ShadowColor, alpha),
                Fill = image.Fill,
                FillAmount = image.FillAmount,
            });
        }

        if (image.Wash.A > 0)
        {
            // A bright wash adds light, which is the only way to brighten a sprite.
            Vector4 wash = Shape.Premultiply(image.Wash, alpha);
            // Less alpha means that less of what lies beneath is hidden. White at half strength is
            // 0.5 in all four parts and ends with alpha 0, so it only adds; black keeps its 0.5
            // and only darkens.
            quads.Add(shape with { Color = wash with { W = wash.W - MathF.Max(wash.X, MathF.Max(wash.Y, wash.Z)) } });
        }

        if (image.Ring.A > 0)
        {
            float gap = MathF.Round(RingGap * scale);
            // The radius grows by the same gap as the sides, which keeps the ring's corners
            // parallel to the image's. No colour is set, so its middle stays clear.
            quads.Add(new Shape(shape.Half + new Vector2(gap), shape.ToScreen)
            {
                Radius = shape.Radius + gap,
                Border = MathF.Max(MathF.Round(RingWidth * scale), 1),
                BorderColor = Shape.Premultiply(image.Ring, alpha),
                Shadow = RingGlow * scale,
                ShadowColor = Shape.Premultiply(image.Ring, alpha * 0.35f),
            });
        }
    }

    private void Paint(TextBlock block, Placement placement, Alignment alignment, Color color, float alpha, bool shadow)
    {
        if (block.Size.X == 0 || color.A == 0)
            return;

        // In steps, so that a label which grows or shrinks is not painted anew in every frame.
        float onScreen = Shape.ScaleOf(placement.ToScreen).Y, unit = Canvas.PixelsPerUnit;
        // Rounds to quarters of the canvas unit, and at least one quarter. With a unit of 2, an
        // on-screen scale of 2.3 gives 4.6 quarters, hence 5 and a scale of 2.5; the matrix below
        // then shrinks the picture to 2.3.
        float scale = onScreen == 1 ? 1 : unit * MathF.Max(MathF.Round(onScreen / unit * 4), 1) / 4;
        Vector2 place = alignment.ToFractions();
        PaintedText text = textures.Of(block, scale, place.X);
        (Vector2 size, int margin) = (text.Size, text.Margin);

        // Shares out the spare room: a block 80 wide in a room of 200, centred, starts 60 from the
        // left.
        Vector2 corner = placement.Local.Min + (placement.Local.Size - block.Size) * place;
        // The margin is in the picture's pixels, so dividing by the scale brings it into the
        // widget's units.
        Vector2 topLeft = placement.PointToScreen(corner + new Vector2(-margin / scale, block.Size.Y + margin / scale));
        // Read from left to right: the picture's top left corner moves to the origin, its pixels
        // shrink to widget units, then the placement turns and scales it. The "with" applies to
        // the placement's matrix alone and puts the corner on a whole pixel, which keeps upright
        // letters sharp.
        Matrix3x2 toScreen = Matrix3x2.CreateTranslation(size.X / 2, -size.Y / 2) * Matrix3x2.CreateScale(1 / scale)
            * placement.ToScreen with { Translation = Vector2.Round(topLeft) };
        Shape letters = new(size / 2, toScreen) { Texture = text.Texture, Color = Shape.Premultiply(color, alpha) };
        if (shadow)
        {
            // A sixteenth of the letter size, at least one pixel: size 32 at scale 1 drops by 2.
            // The shadow is added before the letters so that they cover it.
            float drop = MathF.Max(MathF.Round(block.Style.Size * scale / 16), 1);
            quads.Add(letters with
            {
                ToScreen = toScreen * Matrix3x2.CreateTranslation(drop, -drop),
                Color = Shape.Premultiply(Color.Black, 0.85f * color.A * alpha),
            });
        }

        quads.Add(letters);
    }

    private void Paint(DrawnBox box, int index)
    {
        // Boxes count from the top of the screen, quads from the bottom. A box whose lower edge is
        // 40 below the top of a 600 high screen gets Y = 560.
        Rect rect = box.Rect with { Y = Screen.Height - box.Rect.Max.Y };
        var shape = Shape.Of(rect, Matrix3x2.Identity);
        quads.Add(shape with { Color = Shape.Premultiply(box.Style.Background, 1), Radius = MathF.Min(BoxRadius, shape.Half.Y) });

        // Boxes are painted in index order from 0, so the list is never short by more than this
        // one entry.
        if (index == boxTexts.Count)
            boxTexts.Add((new TextBlock(), 0));
        TextBlock block = boxTexts[index].Block;
        // A block is laid out again only when its text, style or width differs. Otherwise it is
        // left alone, so that its picture can be found again by block and version.
        if ((block.Text, block.Style, boxTexts[index].Width) != (box.Text, box.Style.TextStyle, rect.Width))
            block.Set(box.Text, box.Style.TextStyle, rect.Width);
        boxTexts[index] = (block, rect.Width);

        var inside = Rect.Spanning(rect.Min + new Vector2(box.Style.Border), rect.Max - new Vector2(box.Style.Border));
        Paint(block, new Placement(inside, Matrix3x2.Identity), box.Style.Alignment, box.Style.TextColor, 1, shadow: false);
    }
}
