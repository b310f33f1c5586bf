using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>
/// A pizza base after the oven, in the shape's outline: a puffed golden crust round a toasted
/// middle, browner and blistered when hard baked. Light colours, since the scene lays the dough
/// colour over them.
/// </summary>
internal static class BakedPainter
{
    public static void Base(SKCanvas c, float size, Func<float, SKPath> outline, bool hard)
    {
        using var path = outline(size);
        var b = path.Bounds;
        var crust = hard ? ArtKit.Hex("#D99A56") : ArtKit.Hex("#F4CB86");
        var middle = hard ? ArtKit.Hex("#F0CC94") : ArtKit.Hex("#FCEBCB");
        ArtKit.FillPath(c, path, crust);
        HouseStyle.Shade(c, path, HouseStyle.Darker(crust, 0.25f), 0.05f);
        using var inner = new SKPath(path);
        var k = 1f - (50f / MathF.Min(b.Width, b.Height));
        inner.Transform(SKMatrix.CreateScale(k, k, b.MidX, b.MidY));
        inner.Transform(SKMatrix.CreateTranslation(-3f, -3f));
        using (var fill = new SKPaint { Shader = ArtKit.Radial(b.MidX - 50f, b.MidY - 60f, b.Width * 0.6f, ArtKit.Lighter(middle, 0.2f), middle), IsAntialias = true })
        {
            c.DrawPath(inner, fill);
        }
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var rim = ArtKit.Stroke(HouseStyle.Darker(crust, 0.18f), 6f))
        {
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawPath(inner, rim);
        }
        // Toasty freckles on the crust and a few in the middle; big dark blisters when hard baked.
        ArtKit.Speckles(c, path, hard ? 46 : 30, 3f, hard ? 9f : 6f, ArtKit.WithAlpha(HouseStyle.Darker(crust, 0.45f), hard ? 0.7f : 0.45f), hard ? 17 : 11);
        if (hard)
        {
            ArtKit.Speckles(c, inner, 9, 8f, 16f, ArtKit.WithAlpha(ArtKit.Hex("#8A4A22"), 0.55f), 23);
        }
        c.Restore();
        HouseStyle.OutlinePath(c, path, 8f);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        HouseStyle.Highlight(c, b.Left + (b.Width * 0.28f), b.Top + (b.Height * 0.24f), 36f, 12f, 0.55f, -40f);
        c.Restore();
    }
}
