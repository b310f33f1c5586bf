/*
 * Paints the liquids and loose bits inside the mixing bowl as separate pictures that share one
 * frame. Every paint method passes its drawing to InBowl, which clips it to the bowl's content
 * area. Positions come from the ellipse in the static fields, which is derived from BowlArt, and
 * not from the w and h arguments, so the picture has to be Width by Height to line up with the
 * bowl. Water and RedSauce fill that whole ellipse, while Oregano and Oil only add pieces on top.
 * Scattered pieces use fixed random seeds, so a repaint puts them in the same places.
 */
using Piccolo.Game.Content.Art.Dough;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>
/// What the sauce bowl holds. These use the mixing bowl's own frame and opening, so each one
/// sits between the bowl's back and front pictures at the bowl's position; layers (oregano, oil)
/// are transparent around what they add.
/// </summary>
internal static class SauceBowlPainter
{
    /// <summary>
    /// The liquid's ellipse: 14 units below the centre of the bowl's opening and slightly smaller
    /// than it (8 in x, 3 in y). All the layers measure from it, so a change here moves them
    /// together.
    /// </summary>
    private static readonly float s_cx = BowlArt.Cx;
    private static readonly float s_cy = BowlArt.InnerCy + 14;
    private static readonly float s_rx = BowlArt.InnerRx - 8;
    private static readonly float s_ry = BowlArt.InnerRy - 3;

    public static int Width => BowlArt.W;

    public static int Height => BowlArt.H;

    /// <summary>
    /// The clip path is disposed when this returns, so draw has to do its painting during the call
    /// and must not keep the path.
    /// </summary>
    private static void InBowl(SKCanvas c, Action draw)
    {
        using var clip = BowlArt.ContentClip();
        Inside(c, clip, draw);
    }

    private static SKPath Surface() => Oval(s_cx, s_cy, s_rx, s_ry);

    public static void Water(SKCanvas c, float w, float h) => InBowl(c, () =>
    {
        using var s = Surface();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, s_cy - s_ry), new SKPoint(0, s_cy + s_ry),
                [Hex(0x5FB0E8), Hex(0xA8DAF7)], SKShaderTileMode.Clamp),
        };
        c.DrawPath(s, paint);
        Inside(c, s, () =>
        {
            foreach (var (rx, ry, a) in new[] { (110f, 22f, 0.7f), (64f, 12f, 0.8f), (24f, 5f, 0.9f) })
            {
                using var ripple = Oval(s_cx + 20, s_cy + 4, rx, ry);
                OutlinePath(c, ripple, 3f, WithAlpha(SKColors.White, a));
            }
            Highlight(c, s_cx - 110, s_cy - 14, 30, 6, 0.7f, -4f);
        });
        // Outlined after the ripples and outside their clip, so they can't cover the rim line and
        // its outer half isn't cut off by the surface.
        OutlinePath(c, s, 4.5f);
    });

    public static void Oregano(SKCanvas c, float w, float h) => InBowl(c, () =>
    {
        // The sequence of random calls fixes the layout: one more or one fewer call per leaf moves
        // all the leaves after it.
        var rnd = new Random(12);
        for (var i = 0; i < 52; i++)
        {
            var a = Range(rnd, 0, MathF.Tau);
            // The square root spreads leaves evenly over the area instead of crowding the middle:
            // a draw of 0.25 gives 0.5, then 0.43 after scaling. The factor 0.86 keeps leaf
            // centres off the rim.
            var d = MathF.Sqrt((float)rnd.NextDouble()) * 0.86f;
            var x = s_cx + (MathF.Cos(a) * s_rx * d);
            var y = s_cy + (MathF.Sin(a) * s_ry * d);
            var colour = i % 3 == 0 ? Hex(0x6E8430) : Hex(0x8AA040);
            SaucePainter.SmallLeaf(c, x, y, Range(rnd, 8, 11), Range(rnd, 5, 6.5f), Range(rnd, 0, 360), colour, 2.5f);
        }
    });

    public static void Oil(SKCanvas c, float w, float h) => InBowl(c, () =>
    {
        // Golden puddles floating on top, with a shine each.
        (float X, float Y, float Rx, float Ry, int Seed)[] pools =
        [
            (s_cx - 72, s_cy - 6, 60, 17, 3), (s_cx + 62, s_cy + 6, 54, 15, 4), (s_cx - 4, s_cy + 22, 36, 10, 5),
            (s_cx + 118, s_cy - 14, 26, 8, 6), (s_cx - 134, s_cy + 14, 22, 7, 7), (s_cx + 8, s_cy - 22, 26, 7, 8),
        ];
        foreach (var (x, y, rx, ry, seed) in pools)
        {
            using var pool = Lump(x, y, rx, ry, 9, 0.1f, seed);
            FillPath(c, pool, WithAlpha(Hex(0xF2C232), 0.85f));
            OutlinePath(c, pool, 3f, WithAlpha(Hex(0xA8781E), 0.9f));
            // The shine scales with its puddle: the first one, 60 by 17, gets a shine of 18 by
            // 3.74, set 21 left of and 4.25 above its centre.
            Highlight(c, x - (rx * 0.35f), y - (ry * 0.25f), rx * 0.3f, ry * 0.22f, 0.8f, -4f);
        }
    });

    public static void RedSauce(SKCanvas c, float w, float h) => InBowl(c, () =>
    {
        using var s = Surface();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, s_cy - s_ry), new SKPoint(0, s_cy + s_ry),
                [Hex(0xB8231A), Hex(0xE6402C)], SKShaderTileMode.Clamp),
        };
        c.DrawPath(s, paint);
        Inside(c, s, () =>
        {
            // A stirred swirl and a few bits of herb and garlic.
            using var swirl = new SKPath();
            swirl.MoveTo(s_cx - 120, s_cy + 6);
            swirl.CubicTo(s_cx - 60, s_cy - 30, s_cx + 90, s_cy - 20, s_cx + 80, s_cy + 8);
            swirl.CubicTo(s_cx + 70, s_cy + 30, s_cx - 40, s_cy + 26, s_cx - 20, s_cy + 4);
            OutlinePath(c, swirl, 6f, WithAlpha(Hex(0xFF7A5A), 0.7f));
            var rnd = new Random(8);
            for (var i = 0; i < 16; i++)
            {
                var a = Range(rnd, 0, MathF.Tau);
                var d = MathF.Sqrt((float)rnd.NextDouble()) * 0.8f;
                var x = s_cx + (MathF.Cos(a) * s_rx * d);
                var y = s_cy + (MathF.Sin(a) * s_ry * d);
                // Indexes 0, 4, 8 and 12 become pale bits, the other twelve leaves. Only a leaf
                // draws a third random number for its angle, so changing this split also moves the
                // later pieces.
                if (i % 4 == 0)
                {
                    FillOval(c, x, y, 5, 3.5f, Hex(0xFBF3D9));
                }
                else
                {
                    SaucePainter.SmallLeaf(c, x, y, 5, 3, Range(rnd, 0, 360), Hex(0x6E8430), 1.5f);
                }
            }
            Highlight(c, s_cx - 100, s_cy - 16, 36, 7, 0.55f, -4f);
            Highlight(c, s_cx + 70, s_cy - 22, 12, 3, 0.45f, -4f);
        });
        OutlinePath(c, s, 4.5f);
    });
}
