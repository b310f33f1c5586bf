/*
 * Draws each herb in two ways: as a labelled shaker jar and as a scatter of flakes for the pizza.
 * The Herb value drives both, choosing colours, leaf shape and random seed, so the same herb and
 * size repeat the same picture. A jar is built from back to front: shadow, glass with the herb
 * inside, label with its picture, then neck and cap. The leaf, needle and pod helpers move and
 * turn the canvas, draw around the origin and restore it, which lets the label and the scatter
 * share some of them at different sizes and angles.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>
/// Seasonings: a glass jar with a coloured lid and a label that shows the herb, and a pinch
/// of it as it lands on the pizza. Each herb has its own leaf shape, so lid colour is never the
/// only way to tell two jars apart.
/// </summary>
internal static class SeasoningPainter
{
    /// <summary>
    /// A line width here. It hides the colour of the same name that the seafood and vegetable
    /// painters use through the same static imports, so the bare name can't reach that colour in
    /// this class.
    /// </summary>
    private const float Outline = 4.5f;

    /// <summary>
    /// The numeric values seed the scatters in Jar and Piece, so reordering the names or inserting
    /// one changes how existing herbs look. Thyme, at 5, seeds 8 for its jar and 90 for its piece.
    /// </summary>
    public enum Herb
    {
        Oregano,
        Basil,
        Chili,
        Parsley,
        Rosemary,
        Thyme,
    }

    /// <summary>
    /// Thyme has no arm of its own and takes the default, as would a newly added herb. The same
    /// holds in HerbColour and LabelPicture, so a new herb would look like thyme there until it
    /// gets its own cases.
    /// </summary>
    private static SKColor LidColour(Herb herb) => herb switch
    {
        Herb.Oregano => Palette.Orange,
        Herb.Basil => Palette.Basil,
        Herb.Chili => Hex(0xE03A2E),
        Herb.Parsley => Hex(0x2E9CC8),
        Herb.Rosemary => Hex(0x8A5BC8),
        _ => Hex(0xF2C230),
    };

    private static SKColor HerbColour(Herb herb) => herb switch
    {
        Herb.Oregano => Hex(0x7D9138),
        Herb.Basil => Palette.Basil,
        Herb.Chili => Hex(0xD8402A),
        Herb.Parsley => Hex(0x58B83A),
        Herb.Rosemary => Hex(0x4E7D52),
        _ => Hex(0x93A66C),
    };

    public static void Jar(SKCanvas c, float w, float h, Herb herb)
    {
        GroundShadow(c, w / 2f, h - 9, w * 0.42f, 7, 0.2f);
        var herbColour = HerbColour(herb);
        // Glass body.
        using var glass = RoundRect(12, 46, w - 24, h - 58, 22);
        LitFill(c, glass, Hex(0xE4F2F8), 0.08f);
        // The herb inside, filling most of the jar.
        Inside(c, glass, () =>
        {
            // Reaches down to y = h, past the bottom of the glass at h - 12, and has square
            // corners. Inside is what gives it the rounded shape of the glass.
            using var fill = RoundRect(12, 70, w - 24, h - 70, 0);
            LitFill(c, fill, herbColour, 0.25f);
            var rnd = new Random((int)herb + 3);
            for (var i = 0; i < 40; i++)
            {
                var x = Range(rnd, 16, w - 16);
                var y = Range(rnd, 74, h - 14);
                var col = i % 2 == 0 ? Darker(herbColour, 0.22f) : Lighter(herbColour, 0.25f);
                // Turns 14 of the 40 chili specks into pale seeds. The choice draws no random
                // number, so it doesn't move any speck.
                if (herb == Herb.Chili && i % 3 == 0)
                {
                    col = Hex(0xFFE08A);
                }
                FillOval(c, x, y, Range(rnd, 2, 4), Range(rnd, 1.2f, 2.5f), col);
            }
            // The surface of the herb, a little bumpy.
            using var top = Lump(w / 2f, 70, w * 0.46f, 5, 10, 0.4f, 9);
            FillPath(c, top, Lighter(herbColour, 0.15f));
            // Glass shine down the left side.
            using var shine = RoundRect(20, 54, 9, h - 80, 4.5f);
            FillPath(c, shine, WithAlpha(SKColors.White, 0.55f));
        });
        OutlinePath(c, glass, Outline);
        // Label with the herb's own picture.
        var label = new SKRect(24, 88, w - 24, h - 26);
        using (var lp = RoundRect(label.Left, label.Top, label.Width, label.Height, 10))
        {
            LitShape(c, lp, Hex(0xFFF8E6), 3.5f, 0.06f);
        }
        // The radius is 0.42 of the label's shorter side, so a basil leaf 2.1 r long takes up
        // about 0.88 of that side.
        LabelPicture(c, label.MidX, label.MidY, MathF.Min(label.Width, label.Height) * 0.42f, herb);
        // Lid with ridges, and a shaker top.
        var lid = LidColour(herb);
        using (var neck = RoundRect(22, 40, w - 44, 12, 4))
        {
            LitShape(c, neck, Hex(0xD0E4EE), Outline, 0.1f);
        }
        using (var cap = RoundRect(16, 12, w - 32, 32, 9))
        {
            LitShape(c, cap, lid, Outline, 0.22f);
            Inside(c, cap, () =>
            {
                // Ridges are 9 apart and stop before w - 20, so a wider jar gets more of them: w =
                // 90 gives 26, 35, 44, 53 and 62.
                for (var x = 26f; x < w - 20; x += 9f)
                {
                    Line(c, x, 18, x, 40, 2.5f, WithAlpha(Darker(lid, 0.3f), 0.5f));
                }
            });
            OutlinePath(c, cap, Outline);
            Highlight(c, cap, 0.5f);
        }
    }

    /// <summary>The picture on the label: the herb as a child would draw it.</summary>
    private static void LabelPicture(SKCanvas c, float cx, float cy, float r, Herb herb)
    {
        var col = HerbColour(herb);
        switch (herb)
        {
            case Herb.Oregano:
                // A stem with pairs of small round leaves.
                Line(c, cx, cy + r, cx, cy - r, 3f, Darker(col, 0.3f));
                for (var i = 0; i < 3; i++)
                {
                    var y = cy + (r * 0.6f) - (i * r * 0.6f);
                    RoundLeaf(c, cx - (r * 0.38f), y, r * 0.36f, r * 0.26f, -20f, col);
                    RoundLeaf(c, cx + (r * 0.38f), y - (r * 0.1f), r * 0.36f, r * 0.26f, 20f, col);
                }
                RoundLeaf(c, cx, cy - r, r * 0.3f, r * 0.24f, 0f, col);
                break;
            case Herb.Basil:
                // One big glossy leaf.
                CheesePainter.Leaf(c, cx, cy, r * 2.1f, r * 1.3f, -40f, col, 3f);
                break;
            case Herb.Chili:
                Chili(c, cx, cy, r);
                break;
            case Herb.Parsley:
                // Three-lobed, toothy leaves on thin stalks.
                Line(c, cx, cy + r, cx, cy, 2.5f, Darker(col, 0.3f));
                Line(c, cx, cy + r, cx - (r * 0.6f), cy - (r * 0.1f), 2.5f, Darker(col, 0.3f));
                Line(c, cx, cy + r, cx + (r * 0.6f), cy - (r * 0.1f), 2.5f, Darker(col, 0.3f));
                ParsleyLeaf(c, cx, cy - (r * 0.35f), r * 0.62f, col, 0f);
                ParsleyLeaf(c, cx - (r * 0.62f), cy - (r * 0.05f), r * 0.46f, col, -35f);
                ParsleyLeaf(c, cx + (r * 0.62f), cy - (r * 0.05f), r * 0.46f, col, 35f);
                break;
            case Herb.Rosemary:
                // A woody twig with many thin needles.
                Line(c, cx - (r * 0.2f), cy + r, cx + (r * 0.2f), cy - r, 3f, Hex(0x7A5A3A));
                for (var i = 0; i < 7; i++)
                {
                    // The half step keeps the needles off the ends of the twig, with t running
                    // from 0.07 to 0.93. The x and y below follow the same slanted line as the
                    // twig, so they must change together with it.
                    var t = (i + 0.5f) / 7f;
                    var x = cx - (r * 0.2f) + (t * r * 0.4f);
                    var y = cy + r - (t * r * 2f);
                    Needle(c, x, y, r * 0.55f, -55f, col);
                    // 235 degrees points up and to the left, the mirror image of -55, because y
                    // grows downwards.
                    Needle(c, x, y, r * 0.55f, 55f + 180f, col);
                }
                break;
            default:
                // Thyme: thin branching stems with tiny leaves.
                Line(c, cx, cy + r, cx, cy - r, 2.5f, Palette.Twig);
                Line(c, cx, cy + (r * 0.2f), cx - (r * 0.7f), cy - (r * 0.6f), 2f, Palette.Twig);
                Line(c, cx, cy + (r * 0.4f), cx + (r * 0.7f), cy - (r * 0.4f), 2f, Palette.Twig);
                var rnd = new Random(4);
                for (var i = 0; i < 16; i++)
                {
                    var t = i / 16f;
                    // Leaves are dealt to the three stems in turn, and each formula retraces one
                    // of the lines above: at t = 1 the second would reach (cx - 0.7 r, cy - 0.6
                    // r), the end of the left branch. On one stem i moves by 3, so its parity
                    // flips each time and the leaves alternate sides.
                    var (x, y) = (i % 3) switch
                    {
                        0 => (cx, cy + r - (t * 2f * r)),
                        1 => (cx - (t * r * 0.7f), cy + (r * 0.2f) - (t * r * 0.8f)),
                        _ => (cx + (t * r * 0.7f), cy + (r * 0.4f) - (t * r * 0.8f)),
                    };
                    var side = i % 2 == 0 ? -1f : 1f;
                    RoundLeaf(c, x + (side * r * 0.16f), y, r * 0.2f, r * 0.13f, side * 30f + Range(rnd, -10, 10), col, 1.8f);
                }
                break;
        }
    }

    private static void RoundLeaf(SKCanvas c, float cx, float cy, float rx, float ry, float deg, SKColor col, float line = 2.5f)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var l = Oval(0, 0, rx, ry);
        LitShape(c, l, col, line, 0.2f);
        c.Restore();
    }

    private static void Needle(SKCanvas c, float x, float y, float len, float deg, SKColor col)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(deg);
        // The needle starts at the origin and runs to the right, so (x, y) is its root and the
        // turn swings its tip. RoundLeaf turns about its middle instead.
        using var n = RoundRect(0, -2.2f, len, 4.4f, 2.2f);
        LitShape(c, n, col, 1.8f, 0.15f);
        c.Restore();
    }

    private static void ParsleyLeaf(SKCanvas c, float cx, float cy, float r, SKColor col, float deg)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        // Three rounded lobes with a toothy edge.
        using var leaf = new SKPath();
        var pts = new List<SKPoint>();
        for (var i = 0; i < 18; i++)
        {
            // Runs from 9 to 171 degrees in 18 points; the added pi below flips them above the
            // origin. The lobe factor dips to 0.7 near 30, 90 and 150 degrees and nears 1 around
            // 60 and 120, and tooth pulls in each odd point. For i = 0 the factor is 0.7 + 0.3 *
            // cos 27° = 0.97, giving a point at about (-0.96 r, -0.15 r).
            var a = MathF.PI * (0.05f + (i / 17f * 0.9f));
            var lobe = 0.7f + (0.3f * MathF.Abs(MathF.Cos(a * 3f)));
            var tooth = i % 2 == 0 ? 1f : 0.86f;
            var rr = r * lobe * tooth;
            pts.Add(new SKPoint(MathF.Cos(a + MathF.PI) * rr, MathF.Sin(a + MathF.PI) * rr));
        }
        pts.Add(new SKPoint(0, r * 0.25f));
        leaf.AddPoly([.. pts], true);
        LitShape(c, leaf, col, 2.5f, 0.2f);
        Line(c, 0, r * 0.2f, 0, -r * 0.6f, 1.6f, Darker(col, 0.35f));
        c.Restore();
    }

    private static void Chili(SKCanvas c, float cx, float cy, float r)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(-35f);
        using var pod = new SKPath();
        pod.MoveTo(-r * 0.9f, -r * 0.25f);
        pod.CubicTo(-r * 0.2f, -r * 0.5f, r * 0.7f, -r * 0.2f, r * 1.05f, r * 0.5f);
        pod.CubicTo(r * 0.5f, r * 0.25f, -r * 0.2f, r * 0.4f, -r * 0.9f, r * 0.25f);
        pod.Close();
        LitShape(c, pod, Hex(0xE0392B), 3f, 0.22f);
        Highlight(c, -r * 0.2f, -r * 0.18f, r * 0.35f, r * 0.07f, 0.6f, 8f);
        // Drawn after the pod to cover its blunt left end: the cap spans -1.1 r to -0.8 r and the
        // pod starts at -0.9 r.
        using var cap = RoundRect(-r * 1.1f, -r * 0.3f, r * 0.3f, r * 0.6f, r * 0.12f);
        LitShape(c, cap, Hex(0x3FA34D), 2.5f, 0.15f);
        Line(c, -r * 1.1f, 0, -r * 1.35f, -r * 0.25f, 3f, Hex(0x2E7A3A));
        c.Restore();
    }

    /// <summary>A pinch of the herb as it lands on the pizza: a loose scatter of flakes.</summary>
    public static void Piece(SKCanvas c, float w, float h, Herb herb)
    {
        var col = HerbColour(herb);
        // Angle, distance, turn and sizes all come from this one sequence, in that order, so an
        // extra draw for one flake changes the flakes after it.
        var rnd = new Random(((int)herb * 17) + 5);
        var count = herb switch
        {
            Herb.Basil => 4,
            Herb.Rosemary => 9,
            Herb.Chili => 12,
            _ => 13,
        };
        for (var i = 0; i < count; i++)
        {
            // Denser in the middle, like a real pinch.
            var a = Range(rnd, 0, MathF.Tau);
            // The square root spreads the flakes evenly over the area of the disc; a plain uniform
            // distance would crowd them at the centre. A draw of 0.25 lands at half the full
            // distance, and that inner half holds a quarter of the area. Basil gets a smaller disc
            // for its much larger leaves.
            var d = MathF.Sqrt((float)rnd.NextDouble()) * w * (herb == Herb.Basil ? 0.26f : 0.36f);
            var x = (w / 2f) + (MathF.Cos(a) * d);
            var y = (h / 2f) + (MathF.Sin(a) * d);
            var deg = Range(rnd, 0, 360);
            var shade = i % 3 == 0 ? Lighter(col, 0.12f) : (i % 3 == 1 ? col : Darker(col, 0.12f));
            switch (herb)
            {
                case Herb.Basil:
                    CheesePainter.Leaf(c, x, y, Range(rnd, 22, 28), Range(rnd, 13, 16), deg, shade, 2.5f);
                    break;
                case Herb.Chili:
                    // Of the 12 chili bits, i = 2, 5, 8 and 11 become seeds. The other eight split
                    // evenly by parity between dark red and orange, and shade is not used.
                    if (i % 3 == 2)
                    {
                        RoundLeaf(c, x, y, 3.6f, 2.5f, deg, Hex(0xFFE08A), 1.6f);
                    }
                    else
                    {
                        // Darker and oranger than the sauce, so the flakes show on it.
                        using var flake = Lump(x, y, Range(rnd, 6, 8), Range(rnd, 4, 5.5f), 5, 0.3f, i + 40, deg);
                        LitShape(c, flake, i % 2 == 0 ? Hex(0x9E1A14) : Hex(0xF2702A), 2f, 0.2f);
                    }
                    break;
                case Herb.Rosemary:
                    // Needle takes its root, not its middle, so the start is moved left by 6. The
                    // shift comes before the turn and is the same at each angle.
                    Needle(c, x - 6, y, Range(rnd, 14, 18), deg, shade);
                    break;
                case Herb.Thyme:
                    RoundLeaf(c, x, y, Range(rnd, 4.5f, 5.5f), Range(rnd, 3f, 3.6f), deg, shade, 1.8f);
                    break;
                case Herb.Parsley:
                    using (var bit = Lump(x, y, Range(rnd, 6, 8.5f), Range(rnd, 5, 7), 6, 0.35f, i + 60, deg))
                    {
                        LitShape(c, bit, shade, 2f, 0.2f);
                    }
                    break;
                default:
                    // Oregano lands here. The using blocks keep the two variables named bit apart,
                    // since the sections of a switch share one scope.
                    using (var bit = Lump(x, y, Range(rnd, 5, 7), Range(rnd, 4, 5.5f), 5, 0.35f, i + 80, deg))
                    {
                        LitShape(c, bit, shade, 2f, 0.2f);
                    }
                    break;
            }
        }
    }
}
