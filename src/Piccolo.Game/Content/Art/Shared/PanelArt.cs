/*
 * Paints the pop-up panel and the three layers of a slider (track, fill, handle) with Skia, and
 * hands the painters to a PictureBook under their ids and sizes. Each painter works only from the
 * canvas and the width and height it gets, so the pictures share nothing but the two colours.
 * Within a painter the order of calls is the stacking order: shadows and bases first, clipped
 * decoration next, outlines after that. RibbonBanner is public and takes its own centre and size,
 * so it can also be drawn outside the pop-up.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Shared;

/// <summary>The pop-up frame and the progress slider.</summary>
public static class PanelArt
{
    public static readonly SKColor Cream = Palette.Cream;
    /// <summary>
    /// Tails, fold and band of the banner are all shaded from this one colour. The slider fill ends
    /// in the same orange but spells it out itself, so a change here does not reach it.
    /// </summary>
    public static readonly SKColor Ribbon = ArtKit.Hex("#F26B3A");

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.PopupFrame, 640, 600, PaintPopup);
        // Track and fill need the same size: both inset by 6 and round by half the height, which
        // makes the fill cover the track exactly.
        book.Add(ArtIds.SliderTrack, 420, 56, PaintTrack);
        book.Add(ArtIds.SliderFill, 420, 56, PaintFill);
        book.Add(ArtIds.SliderHandle, 96, 96, PaintHandle);
    }

    /// <summary>
    /// A friendly rounded panel with a ribbon across its top. The ribbon's middle band
    /// (y 28..112) is left plain for a title; the panel body below it is for the content.
    /// </summary>
    internal static void PaintPopup(SKCanvas canvas, float w, float h)
    {
        var line = 7f;
        var panel = new SKRect(24f, 70f, w - 24f, h - 20f);
        // The panel's shape moved down 12, so once the body covers it only a strip along the
        // bottom shows, as thickness.
        using (var lip = ArtKit.RoundRect(new SKRect(panel.Left, panel.Top + 12f, panel.Right, panel.Bottom + 12f), 46f))
        {
            HouseStyle.DropShadow(canvas, lip, 0f, 8f, 8f, 0.3f);
            HouseStyle.Shape(canvas, lip, ArtKit.Hex("#E9A866"), line, shade: false);
        }
        using (var body = ArtKit.RoundRect(panel, 46f))
        {
            HouseStyle.ShapeShaded(canvas, body, ArtKit.Vertical(panel.Top, panel.Bottom, ArtKit.Hex("#FFFBF2"), Cream),
                ArtKit.Hex("#F6E6C8"), 0f);
            canvas.Save();
            canvas.ClipPath(body, SKClipOperation.Intersect, true);
            ArtKit.Dots(canvas, panel, 44f, 5f, ArtKit.WithAlpha(ArtKit.Hex("#F4D9AE"), 0.55f));
            canvas.Restore();
            // Outlined after the dots, which would otherwise paint over the inner half of the
            // line.
            HouseStyle.OutlinePath(canvas, body, line);
        }
        // A stitched inner border.
        using (var stitch = ArtKit.Stroke(ArtKit.Hex("#F2B872"), 5f))
        {
            using var dash = SKPathEffect.CreateDash([14f, 12f], 0f);
            stitch.PathEffect = dash;
            var inner = new SKRect(panel.Left + 20f, panel.Top + 20f, panel.Right - 20f, panel.Bottom - 20f);
            canvas.DrawRoundRect(inner, 30f, 30f, stitch);
        }
        // Drawn last to lie over the panel's top edge and the stitching there. At 640 wide the
        // band spans x 68..572 and y 28..112, hiding the stitches at y 90.
        RibbonBanner(canvas, w / 2f, 70f, w - 10f, 84f);
    }

    /// <summary>A ribbon banner centred on (cx, cy), its folded tails tucked behind.</summary>
    public static void RibbonBanner(SKCanvas canvas, float cx, float cy, float width, float height)
    {
        var line = 6f;
        var half = width / 2f;
        var tail = HouseStyle.Darker(Ribbon, 0.28f);
        var top = cy - (height / 2f);
        var bottom = cy + (height / 2f);
        // The two tails are mirror images: dir flips every x offset, while the y values stay the
        // same.
        foreach (var dir in new[] { -1f, 1f })
        {
            var outer = cx + (dir * half);
            // The tail must reach in behind the band, drawn later. With width 630 and height 84 it
            // starts 222.6 from the centre and the band ends at 252, an overlap of 29.4.
            var inner = cx + (dir * (half - (height * 1.1f)));
            using var t = ArtKit.Closed(
            [
                new SKPoint(inner, top + (height * 0.25f)), new SKPoint(outer, top + (height * 0.25f)),
                new SKPoint(outer - (dir * height * 0.35f), bottom + (height * 0.12f) - (height * 0.2f)),
                new SKPoint(outer, bottom + (height * 0.25f)), new SKPoint(inner, bottom + (height * 0.25f)),
            ], 5f);
            HouseStyle.Shape(canvas, t, tail, line, shade: false);
            using var fold = ArtKit.Closed(
            [
                new SKPoint(inner, bottom), new SKPoint(inner + (dir * height * 0.4f), bottom + (height * 0.25f)),
                new SKPoint(inner, bottom + (height * 0.25f)),
            ]);
            HouseStyle.Shape(canvas, fold, HouseStyle.Darker(Ribbon, 0.5f), line * 0.6f, shade: false);
        }
        var mid = half - (height * 0.75f);
        using var band = new SKPath();
        band.MoveTo(cx - mid, top);
        // A quadratic curve rises only half way to its control point, so both long edges bow up by
        // 0.06 of the height, about 5 at height 84.
        band.QuadTo(cx, top - (height * 0.12f), cx + mid, top);
        band.LineTo(cx + mid, bottom);
        band.QuadTo(cx, bottom - (height * 0.12f), cx - mid, bottom);
        band.Close();
        HouseStyle.ShapeShaded(canvas, band, ArtKit.Vertical(top, bottom, ArtKit.Lighter(Ribbon, 0.2f), Ribbon), HouseStyle.Darker(Ribbon, 0.12f), line, gloss: true);
        using var edge = ArtKit.Stroke(ArtKit.WithAlpha(ArtKit.Hex("#FFE0C8"), 0.8f), 3f);
        using var dash = SKPathEffect.CreateDash([10f, 8f], 0f);
        edge.PathEffect = dash;
        // These insets are fixed, not scaled: the height must stay well above 20 to keep the two
        // stitch lines apart.
        canvas.DrawLine(cx - mid + 14f, top + 10f, cx + mid - 14f, top + 10f, edge);
        canvas.DrawLine(cx - mid + 14f, bottom - 10f, cx + mid - 14f, bottom - 10f, edge);
    }

    private static void PaintTrack(SKCanvas canvas, float w, float h)
    {
        var r = new SKRect(6f, 6f, w - 6f, h - 6f);
        using var track = ArtKit.RoundRect(r, r.Height / 2f);
        ArtKit.FillPath(canvas, track, ArtKit.Hex("#F1D7B6"));
        // Hollowed in: the dark step sits on the top edge.
        canvas.Save();
        canvas.ClipPath(track, SKClipOperation.Intersect, true);
        using (var inner = ArtKit.Stroke(ArtKit.WithAlpha(ArtKit.Hex("#B98A5E"), 0.55f), 10f))
        {
            inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            // The rectangle starts 4 lower and ends 12 below the track, so the clip cuts off its
            // bottom stroke and the dark stays on the top and sides.
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top + 4f, r.Right, r.Bottom + 12f), r.Height / 2f, r.Height / 2f, inner);
        }
        canvas.Restore();
        HouseStyle.OutlinePath(canvas, track, 6f);
    }

    private static void PaintFill(SKCanvas canvas, float w, float h)
    {
        var r = new SKRect(6f, 6f, w - 6f, h - 6f);
        using var fill = ArtKit.RoundRect(r, r.Height / 2f);
        HouseStyle.ShapeShaded(canvas, fill, ArtKit.Linear(new SKPoint(r.Left, 0), new SKPoint(r.Right, 0), Palette.Sunshine, ArtKit.Hex("#FF9A2E"), ArtKit.Hex("#F26B3A")),
            ArtKit.WithAlpha(ArtKit.Hex("#D9582A"), 0.55f), 0f, gloss: true);
        canvas.Save();
        canvas.ClipPath(fill, SKClipOperation.Intersect, true);
        using (var stripe = ArtKit.Fill(ArtKit.WithAlpha(SKColors.White, 0.18f)))
        {
            // Starts one height early and ends one late so the slanted stripes cover both ends.
            // The height must be above zero, or x never advances and the loop does not end.
            for (var x = r.Left - h; x < r.Right + h; x += h * 0.9f)
            {
                using var s = ArtKit.Closed([new SKPoint(x, r.Bottom), new SKPoint(x + (h * 0.35f), r.Bottom), new SKPoint(x + (h * 0.8f), r.Top), new SKPoint(x + (h * 0.45f), r.Top)]);
                canvas.DrawPath(s, stripe);
            }
        }
        canvas.Restore();
        HouseStyle.OutlinePath(canvas, fill, 6f);
    }

    private static void PaintHandle(SKCanvas canvas, float w, float h)
    {
        HouseStyle.GroundShadow(canvas, w / 2f, h * 0.88f, w * 0.34f, h * 0.06f, 0.3f);
        FoodDrawing.Pizza(canvas, w / 2f, h / 2f - 2f, w * 0.42f, face: true, seed: 9);
    }
}
