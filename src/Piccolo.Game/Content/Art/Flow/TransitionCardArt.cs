/*
 * Paints the full-screen card shown between steps and adds it to the book as one picture. Paint
 * layers the scene from the sky forward: sun, clouds, hills, flowers, swooshes, slice, then
 * twinkles and small food, with Hill and Cloud drawing the repeated shapes. The flowers use a
 * fixed seed, so the card looks the same on each paint, and the slice and its swooshes share one
 * centre.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Flow;

/// <summary>The card shown for a moment between two steps: a smiling slice zooming across a sunny sky.</summary>
public static class TransitionCardArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.TransitionCard, BackdropArt.ScreenWidth, BackdropArt.ScreenHeight, Paint);
    }

    private static void Paint(SKCanvas canvas, float w, float h)
    {
        var all = new SKRect(0, 0, w, h);
        ArtKit.FillRect(canvas, all, ArtKit.Vertical(0, h, ArtKit.Hex("#6EC8F5"), ArtKit.Hex("#CDEFFF")));
        // The sun, peeking in from the top right.
        using (var sun = ArtKit.Circle(w - 90f, 110f, 90f))
        {
            using var glow = ArtKit.Fill(ArtKit.WithAlpha(ArtKit.Hex("#FFF3A0"), 0.6f));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30f);
            // Drawn before the sun and 40 wider, so what shows of it is a soft halo around the
            // disc.
            canvas.DrawCircle(w - 90f, 110f, 130f, glow);
            HouseStyle.ShapeShaded(canvas, sun, ArtKit.Radial(w - 110f, 90f, 110f, ArtKit.Hex("#FFF59A"), Palette.Sunshine), ArtKit.Hex("#FFB830"), 7f);
            HouseStyle.HappyEye(canvas, w - 125f, 100f, 30f);
            HouseStyle.HappyEye(canvas, w - 65f, 100f, 30f);
            HouseStyle.Cheeks(canvas, w - 148f, w - 42f, 128f, 12f);
            HouseStyle.SmileLine(canvas, w - 95f, 135f, 44f, 6f);
        }
        Cloud(canvas, new SKRect(40f, 120f, 300f, 240f));
        Cloud(canvas, new SKRect(440f, 330f, 700f, 440f));
        Cloud(canvas, new SKRect(-60f, 610f, 210f, 730f));
        Cloud(canvas, new SKRect(540f, 640f, 820f, 760f));

        // Two rows of rolling hills with a few flowers.
        Hill(canvas, w, h, h - 200f, h - 300f, h - 170f, ArtKit.Hex("#5DBB4A"), 0.2f);
        // The nearer hill comes second and sits lower, so the first stays visible behind it.
        Hill(canvas, w, h, h - 120f, h - 210f, h - 150f, ArtKit.Hex("#86D65E"), 0.0f);
        var rng = new Random(4);
        var petals = new[] { Palette.White, Palette.Lemon, Palette.Candy };
        for (var i = 0; i < 9; i++)
        {
            // Flowers stand 85 apart with up to 30 of jitter, so they keep their order from left
            // to right and never share a spot.
            var x = 40f + (i * 85f) + ((float)rng.NextDouble() * 30f);
            var y = h - 60f - ((float)rng.NextDouble() * 50f);
            using var petal = ArtKit.Fill(petals[i % petals.Length]);
            using var edge = ArtKit.Stroke(HouseStyle.Outline, 3f);
            for (var k = 0; k < 5; k++)
            {
                var a = k * 2f * MathF.PI / 5f;
                // The outline is stroked before the petal is filled, and the fill hides its inner
                // half, leaving a thin line of 1.5 outside.
                canvas.DrawCircle(x + (MathF.Cos(a) * 9f), y + (MathF.Sin(a) * 9f), 7f, edge);
                canvas.DrawCircle(x + (MathF.Cos(a) * 9f), y + (MathF.Sin(a) * 9f), 7f, petal);
            }
            using var heart = ArtKit.Fill(ArtKit.Hex("#FFB02E"));
            canvas.DrawCircle(x, y, 6f, heart);
        }

        // Speed swooshes behind the slice.
        var cx = w * 0.52f;
        var cy = h * 0.46f;
        using (var swoosh = ArtKit.Stroke(SKColors.White, 16f))
        {
            // Wider than the white line by 10, so a blue border of 5 shows on both sides.
            using var edge = ArtKit.Stroke(ArtKit.WithAlpha(ArtKit.Hex("#4FA8D8"), 0.7f), 26f);
            for (var i = 0; i < 3; i++)
            {
                var y = cy - 70f + (i * 70f);
                var x0 = 60f + (i * 30f);
                canvas.DrawLine(x0, y, cx - 120f, y, edge);
                canvas.DrawLine(x0, y, cx - 120f, y, swoosh);
            }
        }
        canvas.Save();
        // Tilts just the slice, about its own centre; the twinkles come after Restore and stay
        // level.
        canvas.RotateDegrees(18f, cx, cy);
        FoodDrawing.Slice(canvas, cx, cy, 380f, face: true, seed: 6);
        canvas.Restore();
        HouseStyle.Twinkle(canvas, cx + 170f, cy - 200f, 30f, SKColors.White, 4f);
        HouseStyle.Twinkle(canvas, cx - 200f, cy + 190f, 22f, SKColors.White, 3.5f);
        HouseStyle.Twinkle(canvas, cx + 200f, cy + 150f, 26f, Palette.Lemon, 4f);

        // Little tomatoes hopping along the hills.
        FoodDrawing.Tomato(canvas, 130f, h - 250f, 40f);
        FoodDrawing.Tomato(canvas, 650f, h - 215f, 34f);
        FoodDrawing.MushroomSlice(canvas, 420f, h - 150f, 34f, -10f);
    }

    /// <summary>
    /// The hill's left and right are its heights at the picture's sides, and the path runs 10 past
    /// the sides and bottom to keep the outline there out of view. The peak is a control point that
    /// the curve only bends towards: the front hill asks for h - 210 but crests near h - 150. The
    /// shift moves both control points sideways by a fraction of the width.
    /// </summary>
    private static void Hill(SKCanvas canvas, float w, float h, float left, float peak, float right, SKColor colour, float shift)
    {
        using var hill = new SKPath();
        hill.MoveTo(-10f, h + 10f);
        hill.LineTo(-10f, left);
        hill.CubicTo(w * (0.3f + shift), peak, w * (0.6f + shift), right + 90f, w + 10f, right);
        hill.LineTo(w + 10f, h + 10f);
        hill.Close();
        HouseStyle.Shape(canvas, hill, colour, 7f);
    }

    private static void Cloud(SKCanvas canvas, SKRect r)
    {
        using var cloud = ArtKit.Cloud(r);
        // Filled with no outline and no shade, because both follow in blue tones; the outline goes
        // last so the shade stays beneath it.
        HouseStyle.Shape(canvas, cloud, SKColors.White, 0f, shade: false);
        HouseStyle.Shade(canvas, cloud, ArtKit.Hex("#D8ECFA"));
        HouseStyle.OutlinePath(canvas, cloud, 6f, ArtKit.Hex("#5A8FB5"));
    }
}
