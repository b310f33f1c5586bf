/*
 * Paints two repeatable surfaces, a wooden board and a tiled wall, straight onto a canvas. Both
 * methods save the canvas, clip to the rectangle, lay a full base fill and draw the detail over
 * it, so strokes may run past the edges unseen until the last Restore lifts the clip. WoodGrain
 * takes its irregularities from a seeded generator, while Tiles uses no randomness.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art;

/// <summary>Wood and kitchen tiles, shaded the house way. Each fills a rectangle; the same seed paints the same picture.</summary>
public static partial class HouseStyle
{
    /// <summary>
    /// Wooden planks: a base colour, gently wavy darker grain lines and a few knots.
    /// <paramref name="plank"/> is the plank height (0 for one board).
    /// </summary>
    public static void WoodGrain(SKCanvas canvas, SKRect r, SKColor wood, float plank = 0f, int seed = 7)
    {
        // The order of the NextDouble calls is part of the picture: adding, removing or moving one
        // shifts the values after it, and the same seed then paints something else.
        var rng = new Random(seed);
        canvas.Save();
        canvas.ClipRect(r, SKClipOperation.Intersect, true);
        FillRect(canvas, r, Vertical(r.Top, r.Bottom, Lighter(wood, 0.08f), Darker(wood, 0.08f)));
        using var grain = Stroke(Darker(wood, 0.2f), 2f);
        // A height of 560 spaces the lines about 20 apart; below 168 the floor of 6 takes over and
        // keeps the loop's step from shrinking to nothing.
        var spacing = MathF.Max(6f, r.Height / 28f);
        for (var y = r.Top + (spacing * 0.5f); y < r.Bottom; y += spacing * (0.7f + (0.6f * (float)rng.NextDouble())))
        {
            using var line = new SKPath();
            var amp = spacing * 0.35f * (float)rng.NextDouble();
            var phase = (float)rng.NextDouble() * 6.28f;
            var waves = 1.5f + (2f * (float)rng.NextDouble());
            line.MoveTo(r.Left, y);
            const int Steps = 24;
            for (var i = 1; i <= Steps; i++)
            {
                var x = r.Left + (r.Width * i / Steps);
                line.LineTo(x, y + (amp * MathF.Sin(phase + (waves * 6.28f * i / Steps))));
            }
            grain.StrokeWidth = 1.2f + (1.6f * (float)rng.NextDouble());
            grain.Color = WithAlpha(Darker(wood, 0.25f), 0.35f + (0.35f * (float)rng.NextDouble()));
            canvas.DrawPath(line, grain);
        }
        // Grows with the area but stays at one or more: 600 x 400 gives 4 + 1 = 5 knots.
        var knots = (int)(r.Width * r.Height / 60000f) + 1;
        using var knot = Stroke(WithAlpha(Darker(wood, 0.3f), 0.6f), 2.5f);
        for (var i = 0; i < knots; i++)
        {
            var kx = r.Left + (r.Width * (float)rng.NextDouble());
            var ky = r.Top + (r.Height * (float)rng.NextDouble());
            var kr = spacing * (0.5f + (0.5f * (float)rng.NextDouble()));
            canvas.DrawOval(kx, ky, kr * 1.8f, kr, knot);
            canvas.DrawOval(kx, ky, kr * 0.8f, kr * 0.4f, knot);
        }
        // Zero has to stay out of this loop, since y would not advance. The first seam lies one
        // plank down, so a height of 300 with planks of 100 gets seams at 100 and 200 only.
        if (plank > 0f)
        {
            using var seam = Stroke(Darker(wood, 0.4f), 3f);
            using var shine = Stroke(WithAlpha(Lighter(wood, 0.4f), 0.5f), 2f);
            for (var y = r.Top + plank; y < r.Bottom; y += plank)
            {
                canvas.DrawLine(r.Left, y, r.Right, y, seam);
                canvas.DrawLine(r.Left, y + 3f, r.Right, y + 3f, shine);
            }
        }
        canvas.Restore();
    }

    /// <summary>
    /// Kitchen tiles: rounded squares of <paramref name="tile"/> with grout between, each with a
    /// soft shine in its upper-left corner. Aligned to the rectangle's origin, so a rectangle
    /// whose sides are whole tiles repeats seamlessly.
    /// </summary>
    public static void Tiles(SKCanvas canvas, SKRect r, float tile, SKColor face, SKColor grout, SKColor? alternate = null)
    {
        canvas.Save();
        canvas.ClipRect(r, SKClipOperation.Intersect, true);
        FillRect(canvas, r, grout);
        // Half the gap is taken off each side of a tile, so neighbours together leave one full
        // gap: a tile of 100 paints from 3 to 97. The tile size must be above zero, or the loops
        // below would not advance.
        var gap = MathF.Max(2f, tile * 0.06f);
        var corner = tile * 0.12f;
        using var fill = Fill(face);
        using var shine = Fill(WithAlpha(SKColors.White, 0.35f));
        using var edge = Fill(WithAlpha(Darker(face, 0.3f), 0.35f));
        var row = 0;
        for (var y = r.Top; y < r.Bottom; y += tile, row++)
        {
            var col = 0;
            for (var x = r.Left; x < r.Right; x += tile, col++)
            {
                // Checkerboard: an odd row + col takes the alternate colour. For the pattern to
                // repeat across copies of the rectangle, each side needs an even number of tiles.
                fill.Color = alternate is { } alt && ((row + col) % 2 == 1) ? alt : face;
                var t = new SKRect(x + (gap / 2f), y + (gap / 2f), x + tile - (gap / 2f), y + tile - (gap / 2f));
                canvas.DrawRoundRect(t, corner, corner, fill);
                var lower = new SKRect(t.Left, t.Bottom - (tile * 0.12f), t.Right, t.Bottom);
                canvas.Save();
                // The strip is a plain rectangle, so it is clipped to the tile's rounded corners;
                // the Restore after it frees the next tile from this clip.
                using (var clip = RoundRect(t, corner))
                {
                    canvas.ClipPath(clip, SKClipOperation.Intersect, true);
                }
                canvas.DrawRect(lower, edge);
                canvas.Restore();
                canvas.DrawRoundRect(new SKRect(t.Left + (tile * 0.1f), t.Top + (tile * 0.1f), t.Left + (tile * 0.38f), t.Top + (tile * 0.2f)), tile * 0.05f, tile * 0.05f, shine);
            }
        }
        canvas.Restore();
    }
}
