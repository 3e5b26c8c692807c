/*
 * Paints a mark onto a canvas, copy by copy. Draw places the canvas for each copy, has Figure join
 * the mark's path, shapes and text into one outline, and passes that to Paint, which fills it and
 * then strokes it. Nested marks are drawn through the same Draw under the transform in force, so
 * they inherit the group's place, turn, scale, repeats and mirroring.
 */
using SkiaSharp;

namespace Grimwick.Game;

public sealed partial class Mark
{
    internal void Draw(SKCanvas canvas)
    {
        for (int copy = 0; copy < Repeat.Count; copy++)
        {
            float turn = Turn + Repeat.Turn * copy;
            using SKAutoCanvasRestore restore = new(canvas);
            // The step is added before the canvas turns, so copies advance along the parent's
            // axes, whatever their own turn.
            canvas.Translate((At + Repeat.Step * copy).ToSkia());
            canvas.RotateDegrees(turn);
            canvas.Scale(Scale.ToSkia());
            using SKPath figure = Figure(copy, turn);
            for (int side = 0; side < (Mirror ? 2 : 1); side++)
            {
                canvas.DrawTexture(Picture, Rect.GetValueOrDefault().ToSkia(), SKBlendMode.SrcOver);
                Paint(canvas, figure);
                Marks.ForEach(mark => mark.Draw(canvas));
                // Flips x for the second pass; restore undoes it, with the rest of the transform,
                // before the next copy.
                canvas.Scale(-1, 1);
            }
        }
    }

    private SKPath Figure(int copy, float turn)
    {
        SKPath figure = Path is null ? new SKPath() : SKPath.ParseSvgPathData(Path);
        // Even-odd makes a circle inside a rectangle a hole; with text, overlapping contours that
        // run the same way stay filled.
        figure.FillType = Text.Count > 0 ? SKPathFillType.Winding : SKPathFillType.EvenOdd;
        if (Circle is { } circle)
            figure.AddCircle(circle.X, circle.Y, circle.Z);
        if (Oval is { } oval)
            figure.AddOval(new SKRect(oval.X - oval.Z, oval.Y - oval.W, oval.X + oval.Z, oval.Y + oval.W));
        if (Rect is { } rect)
            figure.AddRoundRect(rect.ToSkia(), Round, Round);
        if (Text.Count > 0)
            AddText(figure, Text[copy % Text.Count], Upright ? -turn : 0);
        return figure;
    }

    private void AddText(SKPath figure, string text, float turn)
    {
        // Outlines are taken at a large size and scaled, since small ones are fitted to whole units.
        const float Large = 100;
        using SKFont font = new(SkiaBridge.Serif(Bold, Italic), Large);
        using SKPath letters = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, Large * 0.34f));
        // The order matters: letters shrink (size 12 gives 0.12), turn about their own centre, and
        // only then move to Offset. For an upright copy turned 90 degrees, the -90 here levels the
        // letters while their place still goes round.
        SKMatrix placing = SKMatrix.CreateScale(FontSize / Large, FontSize / Large)
            .PostConcat(SKMatrix.CreateRotationDegrees(turn)).PostConcat(SKMatrix.CreateTranslation(Offset.X, Offset.Y));
        figure.AddPath(letters, in placing);
    }

    private void Paint(SKCanvas canvas, SKPath figure)
    {
        using SKMaskFilter? blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        if (Fill.Count > 0)
        {
            using SKShader? colors = Fill is [var only] ? SKShader.CreateColor(only.ToSkia()) : Gradient(figure.TightBounds);
            using SKPaint paint = new() { IsAntialias = true, Shader = colors, MaskFilter = blur };
            canvas.DrawPath(figure, paint);
        }

        if (Stroke.A > 0)
        {
            using SKPaint pen = new() { IsAntialias = true, IsStroke = true, Color = Stroke.ToSkia(), MaskFilter = blur };
            (pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (Width, SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(figure, pen);
        }
    }

    private SKShader? Gradient(SKRect box)
    {
        SKColor[] colors = [.. Fill.Select(color => color.ToSkia())];
        // Maps -1..1 onto the figure's box: for x from 10 to 30, -1 lands on 10 and 1 on 30. A
        // radial gradient thus becomes an ellipse touching the box's sides, and the corners beyond
        // keep the last colour.
        SKMatrix fromUnit = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
        Vector2 end = Sideways ? Vector2.UnitX : Vector2.UnitY;
        return Radial
            ? SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, fromUnit)
            : SKShader.CreateLinearGradient((-end).ToSkia(), end.ToSkia(), colors, null, SKShaderTileMode.Clamp, fromUnit);
    }
}
