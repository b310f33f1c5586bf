/*
 * Paints a single slice or a whole pizza at whatever size the caller asks for, building each
 * picture from back to front so that later pieces cover the edges of earlier ones. Positions and
 * sizes are fractions of the width, height or radius, but the outline is an absolute width, so a
 * caller that changes the size should choose the outline to suit. The two painters share no state
 * and restore nothing, as they leave the canvas transform and clip alone.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>A cheesy pizza slice with salami, tip pointing down, crust on top; and a whole pizza seen from above.</summary>
internal static class PizzaSlice
{
    /// <summary>Paints the slice with its crust centred at (cx, top), <paramref name="w"/> wide and <paramref name="h"/> tall.</summary>
    public static void Paint(SKCanvas c, float cx, float top, float w, float h, float outline = OutlineWidth)
    {
        var half = w / 2;
        using var cheese = new SKPath();
        cheese.MoveTo(cx - half, top + (h * 0.12f));
        cheese.QuadTo(cx, top - (h * 0.02f), cx + half, top + (h * 0.12f));
        cheese.QuadTo(cx + (half * 0.3f), top + (h * 0.6f), cx + (w * 0.04f), top + h);
        // Rounds the tip: the control point at 1.02 h pulls the curve down to 1.01 h, slightly
        // past the nominal height.
        cheese.QuadTo(cx, top + (h * 1.02f), cx - (w * 0.04f), top + h);
        cheese.QuadTo(cx - (half * 0.3f), top + (h * 0.6f), cx - half, top + (h * 0.12f));
        cheese.Close();
        StepShape(c, cheese, Palette.Cheese, outline, 0.12f);

        // Drips of melted cheese over the sides.
        using var drip = Oval(cx + (half * 0.42f), top + (h * 0.46f), w * 0.05f, h * 0.08f);
        StepShape(c, drip, Palette.Cheese, outline * 0.7f, 0.08f);

        // X is a fraction of w from the centre, Y a fraction of h from the top, and R a fraction
        // of w alone, so the salami stays round when w and h differ. At w = 46 the first disc has
        // a radius of 5.98.
        var discs = new (float X, float Y, float R)[] { (-0.38f, 0.27f, 0.13f), (0.3f, 0.3f, 0.12f), (-0.04f, 0.55f, 0.1f) };
        foreach (var (dx, dy, dr) in discs)
        {
            using var disc = Circle(cx + (dx * w), top + (dy * h), dr * w);
            StepShape(c, disc, Palette.Salami, outline * 0.7f, 0.16f);
            using var fat = Fill(Hex(0xF7B0A0));
            // Both fat dots are offset by fractions of the disc's radius, in y as well as x, which
            // keeps them inside the disc at any size.
            c.DrawCircle(cx + (dx * w) - (dr * w * 0.3f), top + (dy * h) - (dr * w * 0.2f), dr * w * 0.2f, fat);
            c.DrawCircle(cx + (dx * w) + (dr * w * 0.35f), top + (dy * h) + (dr * w * 0.25f), dr * w * 0.15f, fat);
        }
        using var basil = new SKPath();
        var bx = cx + (w * 0.12f);
        var by = top + (h * 0.72f);
        basil.MoveTo(bx - (w * 0.07f), by);
        basil.QuadTo(bx, by - (h * 0.07f), bx + (w * 0.07f), by);
        basil.QuadTo(bx, by + (h * 0.07f), bx - (w * 0.07f), by);
        basil.Close();
        StepShape(c, basil, Palette.Basil, outline * 0.6f, 0.1f);

        using var crust = new SKPath();
        crust.MoveTo(cx - half - (w * 0.04f), top + (h * 0.13f));
        // The control point at -0.13 h cancels the ends at +0.13 h, so the middle of the crust
        // peaks exactly at top. Its ends reach 0.04 w past the cheese, making the painted slice
        // just over 1.08 w wide before the outline.
        crust.QuadTo(cx, top - (h * 0.13f), cx + half + (w * 0.04f), top + (h * 0.13f));
        crust.QuadTo(cx + half + (w * 0.06f), top + (h * 0.22f), cx + half - (w * 0.02f), top + (h * 0.22f));
        crust.QuadTo(cx, top + (h * 0.05f), cx - half + (w * 0.02f), top + (h * 0.22f));
        crust.QuadTo(cx - half - (w * 0.06f), top + (h * 0.22f), cx - half - (w * 0.04f), top + (h * 0.13f));
        crust.Close();
        StepShape(c, crust, Palette.Crust, outline, 0.14f);
        Highlight(c, cx - (half * 0.45f), top + (h * 0.05f), w * 0.12f, h * 0.025f, 0.6f, -8, soft: true);
    }

    /// <summary>A whole round pizza from above.</summary>
    public static void Whole(SKCanvas c, float cx, float cy, float r, float outline = OutlineWidth)
    {
        using var crust = Circle(cx, cy, r);
        StepShape(c, crust, Palette.Crust, outline, 0.14f);
        using var sauce = Circle(cx, cy, r * 0.84f);
        StepFill(c, sauce, Hex(0xE5533A), 0.1f);
        using var cheese = Cloud(cx, cy, r * 0.72f, r * 0.72f, 10, r * 0.04f, 0.2f);
        StepFill(c, cheese, Palette.Cheese, 0.1f);
        for (var i = 0; i < 6; i++)
        {
            var a = (i * MathF.Tau / 6) + 0.3f;
            // Alternating distances break up the ring. The farthest disc reaches 0.5 + 0.14 = 0.64
            // of r, inside the cheese's 0.72; an odd number of discs would put two neighbours at
            // the same distance.
            var d = i % 2 == 0 ? 0.5f : 0.42f;
            using var disc = Circle(cx + (MathF.Cos(a) * r * d), cy + (MathF.Sin(a) * r * d), r * 0.14f);
            StepShape(c, disc, Palette.Salami, outline * 0.6f, 0.14f);
        }
        Highlight(c, cx - (r * 0.4f), cy - (r * 0.55f), r * 0.25f, r * 0.08f, 0.5f, -30, soft: true);
    }
}
