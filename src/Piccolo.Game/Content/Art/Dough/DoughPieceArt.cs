/*
 * Paints a dough ball, a rolled sheet and the cut shapes with their masks, and registers them in a
 * PictureBook. Register hands the book an id, a size and a drawing callback per picture, and the
 * painting is done in those callbacks. A shape and its mask build their paths with the same
 * outline function at the same width, which keeps them aligned. Bodies are layered back to front:
 * fill, shading, clipped details, outline, highlight. The scattered details use fixed seeds, so
 * the number and order of random draws decide how a picture looks.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// The dough itself: the ball, the rolled sheet and the four shapes with their masks. All in
/// neutral cream (the scene multiplies them by the dough colour). A mask is the shape's exact
/// silhouette, outline included, in opaque white.
/// </summary>
internal static class DoughPieceArt
{
    /// <summary>
    /// The sheet, the shapes and the masks share this size, so a mask lines up with its shape
    /// without scaling.
    /// </summary>
    public const int SheetSize = 520;
    /// <summary>
    /// Sets both the visible outline of a shape and the stroke of its mask; using different widths
    /// would part the two silhouettes.
    /// </summary>
    public const float ShapeLine = 8f;

    private static readonly SKColor s_cream = BowlContentArt.Cream;
    private static readonly SKColor s_edge = Hex(0xF1E6D8);
    private static readonly SKColor s_shade = BowlContentArt.CreamShade;
    private static readonly SKColor s_deep = BowlContentArt.CreamDeep;

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.DoughBall, 300, 220, (c, w, h) => Ball(c, w, h));
        book.Add(ArtIds.DoughStretched, SheetSize, SheetSize, (c, w, _) => Sheet(c, w));
        AddShape(book, ArtIds.ShapeCircle, ArtIds.MaskCircle, ShapeOutline.Circle);
        AddShape(book, ArtIds.ShapeStar, ArtIds.MaskStar, ShapeOutline.Star);
        AddShape(book, ArtIds.ShapeHeart, ArtIds.MaskHeart, ShapeOutline.Heart);
        AddShape(book, ArtIds.ShapeHeptagram, ArtIds.MaskHeptagram, ShapeOutline.Heptagram);
    }

    private static void AddShape(PictureBook book, string shapeId, string maskId, Func<float, SKPath> outline)
    {
        book.Add(shapeId, SheetSize, SheetSize, (c, w, _) =>
        {
            using var path = outline(w);
            CutDough(c, path, w);
        });
        book.Add(maskId, SheetSize, SheetSize, (c, w, _) =>
        {
            using var path = outline(w);
            Mask(c, path);
        });
    }

    /// <summary>The silhouette of a shape picture: its fill plus its outline stroke, opaque white.</summary>
    public static void Mask(SKCanvas c, SKPath path)
    {
        FillPath(c, path, SKColors.White);
        // Half of the 8 px stroke lies outside the path, so the fill alone would leave the mask 4
        // px short of the outlined shape.
        OutlinePath(c, path, ShapeLine, SKColors.White);
    }

    private static void Ball(SKCanvas c, float w, float h)
    {
        // Round on top, settling a little flatter at the bottom.
        var cx = w / 2f;
        using var ball = new SKPath();
        // At 300 x 220 the ball is widest at y = 130, with 118 px above and 80 px below, hence the
        // flatter bottom. Heights such as 70, 130 and 186 are fixed, so another picture height
        // needs new ones.
        ball.MoveTo(cx, 12);
        ball.CubicTo(cx + 96, 12, w - 10, 70, w - 10, 130);
        ball.CubicTo(w - 10, 186, cx + 90, h - 10, cx, h - 10);
        ball.CubicTo(cx - 90, h - 10, 10, 186, 10, 130);
        ball.CubicTo(10, 70, cx - 96, 12, cx, 12);
        ball.Close();
        FillRadial(c, ball, s_cream, s_edge, cx - 40, 70, 190);
        Shade(c, ball, s_shade, 22, 18, 8);
        Inside(c, ball, () =>
        {
            // Where the dough was tucked under itself.
            using var fold = Bend(new(cx + 40, 178), new(cx + 62, 176), new(cx + 84, 166), new(cx + 98, 150));
            OutlinePath(c, fold, 5f, s_deep);
            using var fold2 = Bend(new(cx + 72, 188), new(cx + 90, 184), new(cx + 104, 176), new(cx + 114, 166));
            OutlinePath(c, fold2, 4f, s_deep);
            FlourDust(c, cx, 110, 110, 70, 14, 3);
        });
        OutlinePath(c, ball, 7f);
        Highlight(c, cx - 62, 58, 36, 14, 0.75f, -20);
        Highlight(c, cx - 16, 38, 9, 5, 0.75f, -20);
    }

    private static void FlourDust(SKCanvas c, float cx, float cy, float rx, float ry, int count, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            var a = dice.Range(0, MathF.Tau);
            // The square root spreads specks evenly over the ellipse instead of crowding the
            // centre: a draw of 0.25 gives r = 0.5, and that inner half radius holds a quarter of
            // the area.
            var r = MathF.Sqrt(dice.Next());
            using var speck = Circle(cx + (MathF.Cos(a) * rx * r), cy + (MathF.Sin(a) * ry * r), dice.Range(2f, 4f));
            FillPath(c, speck, Hex(0xFFFFFF, 230));
        }
    }

    private static void Sheet(SKCanvas c, float w)
    {
        var cx = w / 2f;
        using var sheet = Blob(cx, cx, 240, 236, 22, 0.012f, 5);
        FillPath(c, sheet, s_edge);
        Shade(c, sheet, s_shade, 18, 18, 10);
        // The middle is thinner and flatter than the rolled edge.
        using var middle = Blob(cx - 4, cx - 4, 202, 198, 18, 0.015f, 6);
        // The middle sits 4 px up and left of the sheet, so the rolled edge is about 34 px wide at
        // the left and 42 px at the right.
        FillRadial(c, middle, s_cream, Hex(0xF6EEE4), cx - 60, cx - 70, 260);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        Inside(c, sheet, () =>
        {
            using var rim = new SKPaint { Color = s_shade, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, MaskFilter = blur };
            c.DrawPath(middle, rim);
            Dimples(c, cx, cx, 170, 11);
            FlourDust(c, cx, cx, 180, 180, 26, 9);
        });
        OutlinePath(c, sheet, ShapeLine);
        Highlight(c, cx - 120, cx - 130, 40, 14, 0.6f, -40);
    }

    /// <summary>Little air bubbles and dents that make it read as soft dough, not paper.</summary>
    private static void Dimples(SKCanvas c, float cx, float cy, float radius, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 9; i++)
        {
            var a = dice.Range(0, MathF.Tau);
            // The lower bound keeps bubbles off the exact centre: with radius 170 the nearest lies
            // about 38 px out.
            var r = radius * MathF.Sqrt(dice.Range(0.05f, 1f));
            var x = cx + (MathF.Cos(a) * r);
            var y = cy + (MathF.Sin(a) * r);
            var s = dice.Range(7, 13);
            using var bubble = ArtKit.Oval(x, y, s, s * 0.8f);
            FillPath(c, bubble, Hex(0xFFFFFF, 200));
            // Negative offsets, opposite to those of the dough body, put the shade on the other
            // side, so the spot reads as a dent.
            Shade(c, bubble, s_shade, -s * 0.35f, -s * 0.35f, 1);
            OutlinePath(c, bubble, 2.5f, s_deep);
        }
    }

    /// <summary>Dough cut to a shape: a rolled edge around a flatter middle.</summary>
    private static void CutDough(SKCanvas c, SKPath path, float w)
    {
        var cx = w / 2f;
        FillPath(c, path, s_edge);
        Shade(c, path, s_shade, 16, 16, 9);
        using var inner = new SKPath(path);
        var b = path.Bounds;
        // Takes 44 px off the shorter side, about 22 px at either end: 440 px gives k = 0.9 and
        // leaves 396 px. The shorter side must exceed 44 px, or the inner shape collapses or
        // flips.
        var k = 1f - (44f / Math.Min(b.Width, b.Height));
        inner.Transform(SKMatrix.CreateScale(k, k, b.MidX, b.MidY));
        inner.Transform(SKMatrix.CreateTranslation(-4, -4));
        FillRadial(c, inner, s_cream, Hex(0xF6EEE4), cx - 60, cx - 80, 260);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        Inside(c, path, () =>
        {
            using var rim = new SKPaint { Color = s_shade, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, MaskFilter = blur };
            c.DrawPath(inner, rim);
            // The nested clip keeps dimples and flour on the flat middle, while the blurred rim
            // above may spread to both sides of its edge.
            Inside(c, inner, () =>
            {
                Dimples(c, b.MidX, b.MidY, Math.Min(b.Width, b.Height) * 0.3f, 21);
                FlourDust(c, b.MidX, b.MidY, b.Width * 0.35f, b.Height * 0.35f, 20, 12);
            });
        });
        OutlinePath(c, path, ShapeLine);
        // The spot is placed from the bounding box, whose upper left can be empty beside a star or
        // heart, so the clip stops it from shining outside the dough.
        Inside(c, path, () => Highlight(c, b.Left + (b.Width * 0.27f), b.Top + (b.Height * 0.25f), 34, 12, 0.6f, -40));
    }
}
