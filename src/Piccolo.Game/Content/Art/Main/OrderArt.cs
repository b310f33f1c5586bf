using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>The customer's speech cloud, the accept button, and the order book (its button and its open pad).</summary>
internal static class OrderArt
{
    private static readonly SKColor s_paper = Hex(0xFFFCF3);

    /// <summary>A big bumpy cloud; the text area is the calm middle (about 40..480 x 50..330).</summary>
    public static void Cloud(SKCanvas c, float w, float h)
    {
        using var body = SpeechCloud(w / 2, 190, (w / 2) - 44, 165, 18, 10);
        // Two little puffs toward the customer's mouth, stopping short of the face.
        using var tail1 = Circle(128, h - 58, 20);
        using var tail2 = Circle(104, h - 30, 12);
        using var shadow = new SKPath(body);
        shadow.Transform(SKMatrix.CreateTranslation(0, 10));
        using (var sp = Fill(Outline.WithAlpha(50)))
        {
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
            c.DrawPath(shadow, sp);
        }
        StepShape(c, tail2, s_paper, 6f, 0.08f);
        StepShape(c, tail1, s_paper, 6f, 0.08f);
        StepShape(c, body, s_paper, 7f, 0.07f, 18f);
        Highlight(c, 160, 84, 50, 10, 0.7f, -8, soft: true);
    }

    /// <summary>
    /// A puffy outline round a nearly square body (a superellipse), so the order's words and two
    /// full rows of pictures fit inside it.
    /// </summary>
    private static SKPath SpeechCloud(float cx, float cy, float rx, float ry, int bumps, float depth)
    {
        SKPoint At(float a, float grow)
        {
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            return new(cx + ((rx + grow) * MathF.Sign(cos) * MathF.Sqrt(MathF.Abs(cos))),
                cy + ((ry + grow) * MathF.Sign(sin) * MathF.Sqrt(MathF.Abs(sin))));
        }
        var p = new SKPath();
        p.MoveTo(At(0, 0));
        for (var i = 1; i <= bumps; i++)
        {
            p.QuadTo(At((i - 0.5f) * MathF.Tau / bumps, depth * 2f), At(i * MathF.Tau / bumps, 0));
        }
        p.Close();
        return p;
    }

    /// <summary>A round green button with a big white tick: the tick shape says "yes" without colour.</summary>
    public static void Accept(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        var cy = h / 2;
        GroundShadow(c, cx, h - 10, w * 0.36f, 7, 0.18f);
        using var disc = Circle(cx, cy - 3, (w / 2) - 10);
        StepShape(c, disc, Hex(0x3FBF5A), 7f, 0.18f, 9f);
        using var tick = new SKPath();
        tick.MoveTo(cx - 30, cy - 2);
        tick.LineTo(cx - 8, cy + 20);
        tick.LineTo(cx + 32, cy - 24);
        Tube(c, tick, 16, SKColors.White, 6f);
        Highlight(c, cx - 24, cy - 34, 18, 8, 0.6f, -25, soft: true);
    }

    /// <summary>A little red recipe book with a pizza slice on its cover and a ribbon.</summary>
    public static void BookButton(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2, h - 10, w * 0.38f, 7, 0.18f);
        c.Save();
        c.RotateDegrees(-6, w / 2, h / 2);
        using var pages = RoundRect(28, 20, 84, 96, 10);
        StepShape(c, pages, Hex(0xFFF4DC), 6f, 0.1f);
        using (var lines = Stroke(Hex(0xE2CFAE), 2.5f))
        {
            for (var y = 32f; y < 110; y += 8)
            {
                c.DrawLine(104, y, 110, y, lines);
            }
        }
        using var cover = RoundRect(20, 14, 84, 98, 12);
        StepShape(c, cover, Hex(0xD9483B), 6f, 0.16f, 8f);
        using var spine = RoundRect(20, 14, 18, 98, 8);
        StepShape(c, spine, Hex(0xB8362C), 5f, 0.1f);
        PizzaSlice.Paint(c, 70, 34, 46, 54, 4f);
        using var ribbon = Closed([new(86, 104), new(98, 104), new(98, 128), new(92, 122), new(86, 128)]);
        StepShape(c, ribbon, Palette.Sunshine, 4f, 0.1f);
        Highlight(c, 56, 24, 20, 4, 0.5f, 0, soft: true);
        c.Restore();
    }

    /// <summary>The pad's first rule, above its centre (canvas units), and the distance between rules.</summary>
    public const float BookFirstRule = 190f;

    public const float BookRulePitch = 58f;

    /// <summary>The pizza doodled in the pad's bottom right corner: its centre from the right and bottom edges, its radius.</summary>
    public const float BookStickerFromRight = 96f;
    public const float BookStickerFromBottom = 110f;
    public const float BookStickerRadius = 44f;

    /// <summary>
    /// The open order book: a waiter's pad with spiral rings, a checked header band and lined paper.
    /// The writing area is about 60..540 x 150..720.
    /// </summary>
    public static void BookPanel(SKCanvas c, float w, float h)
    {
        using var shadow = RoundRect(18, 40, w - 28, h - 44, 28);
        using (var sp = Fill(Outline.WithAlpha(60)))
        {
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
            c.DrawPath(shadow, sp);
        }
        // The card back peeking out below, then the sheet.
        using var back = RoundRect(20, 34, w - 40, h - 44, 28);
        StepShape(c, back, Hex(0xC98D55), 7f, 0.12f);
        using var sheet = RoundRect(12, 26, w - 40, h - 50, 26);
        StepFill(c, sheet, s_paper, 0.05f, 10f);
        c.Save();
        c.ClipPath(sheet, SKClipOperation.Intersect, true);
        var band = new SKRect(0, 26, w, 118);
        using (var white = Fill(SKColors.White))
        {
            c.DrawRect(band, white);
        }
        using (var red = Fill(Palette.Red))
        {
            const float cell = 23f;
            for (var row = 0; row * cell < 92; row++)
            {
                for (var col = 0; col * cell < w; col++)
                {
                    if ((row + col) % 2 == 0)
                    {
                        c.DrawRect(col * cell, 26 + (row * cell), cell, cell, red);
                    }
                }
            }
        }
        using (var rule = Stroke(Hex(0xBFDDF2), 3f))
        {
            for (var y = (h / 2) - BookFirstRule; y < h - 40; y += BookRulePitch)
            {
                c.DrawLine(12, y, w - 28, y, rule);
            }
        }
        using (var margin = Stroke(Hex(0xF5A3A0), 3f))
        {
            c.DrawLine(58, 118, 58, h, margin);
        }
        c.Restore();
        using (var bandLine = Stroke(Outline, 5f))
        {
            c.DrawLine(14, 118, w - 30, 118, bandLine);
        }
        OutlinePath(c, sheet, 7f, Outline);
        // Spiral rings over the top edge.
        for (var x = 60f; x < w - 60; x += 52)
        {
            using var hole = Circle(x, 50, 9);
            StepShape(c, hole, Hex(0x6B4A30), 0f, 0f);
            using var ring = Bend(new(x, 52), new(x - 4, 10), new(x + 16, 0), new(x + 14, 26));
            Tube(c, ring, 7, Hex(0xC9CED6), 3.5f);
        }
        // A small pizza in the corner, as if doodled.
        PizzaSlice.Whole(c, w - BookStickerFromRight, h - BookStickerFromBottom, BookStickerRadius, 5f);
    }

    /// <summary>A closed pizza box seen from a little above: the lid on top, the front below.</summary>
    public static void PizzaBox(SKCanvas c, float w, float h)
    {
        var card = Hex(0xE2AE6E);
        GroundShadow(c, w / 2, h - 8, w * 0.46f, 8, 0.18f);
        using var front = Closed([new(10, 64), new(w - 10, 64), new(w - 14, h - 12), new(14, h - 12)]);
        StepShape(c, front, Darker(card, 0.12f), 6f, 0.1f);
        using (var slot = Stroke(Darker(card, 0.35f), 4f))
        {
            c.DrawLine(40, 90, 90, 90, slot);
            c.DrawLine(w - 90, 90, w - 40, 90, slot);
        }
        using var lid = Closed([new(34, 10), new(w - 34, 10), new(w - 6, 64), new(6, 64)]);
        StepShape(c, lid, card, 6f, 0.1f);
        // The round red label with a slice on it, squashed to lie on the lid.
        c.Save();
        c.Translate(w / 2, 37);
        c.Scale(1f, 0.42f);
        using var label = Circle(0, 0, 52);
        StepShape(c, label, Palette.Red, 8f, 0.12f);
        using var inner = Circle(0, 0, 40);
        StepShape(c, inner, Hex(0xFFF6E6), 5f, 0.05f);
        c.Restore();
        c.Save();
        c.Translate(w / 2, 37);
        c.Scale(0.45f, 0.3f);
        PizzaSlice.Paint(c, 0, -46, 70, 84, 9f);
        c.Restore();
        Highlight(c, 70, 22, 28, 4, 0.4f, 0, soft: true);
    }
}
