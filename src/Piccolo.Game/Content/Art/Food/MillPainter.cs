using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>
/// The salt and pepper mills: tall wooden grinders told apart by shape (a straight column with
/// a round knob against a curvy one with a pointed top), by pattern (white crystals against black
/// peppercorns) and by their letter, not by colour alone.
/// </summary>
internal static class MillPainter
{
    private const float LineWidth = 5.5f;

    private static readonly SKColor s_beech = Hex(0xEBC88E);
    private static readonly SKColor s_walnut = Hex(0x7E4B2C);

    public static void Salt(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        GroundShadow(c, cx, h - 8, w * 0.44f, 7, 0.2f);
        using var foot = RoundRect(cx - 44, h - 32, 88, 24, 10);
        LitShape(c, foot, Darker(s_beech, 0.08f), LineWidth, 0.15f);
        // A straight column with a dome on top.
        using var body = new SKPath();
        body.MoveTo(cx - 36, h - 30);
        body.LineTo(cx - 36, 84);
        body.CubicTo(cx - 36, 40, cx + 36, 40, cx + 36, 84);
        body.LineTo(cx + 36, h - 30);
        body.Close();
        LitShape(c, body, s_beech, LineWidth, 0.2f);
        Inside(c, body, () =>
        {
            // Upright wood grain.
            foreach (var k in new[] { -22f, -8f, 10f, 24f })
            {
                using var g = Bend(new(cx + k, 70), new(cx + k + 4, 120), new(cx + k - 4, 180), new(cx + k + 2, h - 30));
                OutlinePath(c, g, 2f, WithAlpha(Darker(s_beech, 0.25f), 0.5f));
            }
            using var shine = RoundRect(cx - 28, 70, 8, h - 110, 4);
            FillPath(c, shine, WithAlpha(SKColors.White, 0.35f));
        });
        // Seam between cap and body.
        Line(c, cx - 36, 96, cx + 36, 96, LineWidth * 0.7f, Outline);
        // A white band full of salt crystals, with a big S.
        using var band = RoundRect(cx - 36, 128, 72, 78, 6);
        LitShape(c, band, Hex(0xFDFBF6), LineWidth * 0.8f, 0.08f);
        Inside(c, band, () =>
        {
            var rnd = new Random(5);
            for (var i = 0; i < 16; i++)
            {
                var x = Range(rnd, cx - 32, cx + 32);
                var y = Range(rnd, 132, 202);
                if (MathF.Abs(x - cx) < 20 && MathF.Abs(y - 167) < 24)
                {
                    continue;
                }
                c.Save();
                c.Translate(x, y);
                c.RotateDegrees(Range(rnd, 0, 90));
                using var cube = RoundRect(-3.5f, -3.5f, 7, 7, 1.5f);
                FillPath(c, cube, SKColors.White);
                OutlinePath(c, cube, 1.6f, Hex(0x8AA6C4));
                c.Restore();
            }
        });
        HouseStyle.TextCentered(c, "S", cx, 167, 46, Hex(0x3D8BD9), Outline, 6f);
        // Round knob on top.
        using var knob = Circle(cx, 30, 16);
        LitShape(c, knob, Lighter(s_beech, 0.1f), LineWidth, 0.2f);
        Highlight(c, knob, 0.6f);
        using var stem = RoundRect(cx - 7, 42, 14, 12, 4);
        LitShape(c, stem, Darker(s_beech, 0.1f), LineWidth * 0.8f, 0.1f);
    }

    public static void Pepper(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        GroundShadow(c, cx, h - 8, w * 0.44f, 7, 0.2f);
        // Curvy: a round head, a slim waist and a wide belly, a pointed finial on top.
        using var body = new SKPath();
        body.MoveTo(cx - 40, h - 12);
        body.LineTo(cx + 40, h - 12);
        body.CubicTo(cx + 48, h - 60, cx + 40, h - 84, cx + 24, h - 110);
        body.CubicTo(cx + 18, h - 124, cx + 18, h - 136, cx + 26, h - 150);
        body.CubicTo(cx + 48, h - 172, cx + 48, 64, cx + 18, 48);
        body.LineTo(cx - 18, 48);
        body.CubicTo(cx - 48, 64, cx - 48, h - 172, cx - 26, h - 150);
        body.CubicTo(cx - 18, h - 136, cx - 18, h - 124, cx - 24, h - 110);
        body.CubicTo(cx - 40, h - 84, cx - 48, h - 60, cx - 40, h - 12);
        body.Close();
        LitShape(c, body, s_walnut, LineWidth, 0.22f);
        Inside(c, body, () =>
        {
            // Turned rings across the wood.
            foreach (var y in new[] { 76f, h - 156f, h - 104f, h - 40f })
            {
                Line(c, cx - 50, y, cx + 50, y, 3f, WithAlpha(Darker(s_walnut, 0.35f), 0.8f));
                Line(c, cx - 50, y + 4, cx + 50, y + 4, 2f, WithAlpha(Lighter(s_walnut, 0.3f), 0.6f));
            }
            using var shine = Bend(new(cx - 28, 70), new(cx - 34, 100), new(cx - 30, h - 170), new(cx - 18, h - 150));
            OutlinePath(c, shine, 6f, WithAlpha(SKColors.White, 0.3f));
        });
        // Peppercorns around the waist band.
        using var waist = RoundRect(cx - 22, h - 146, 44, 30, 8);
        LitShape(c, waist, Hex(0x2E221C), LineWidth * 0.8f, 0.1f);
        for (var i = 0; i < 4; i++)
        {
            FillCircle(c, cx - 14 + (i * 9.5f), h - 136, 3.6f, Hex(0x0F0A08));
            FillCircle(c, cx - 15 + (i * 9.5f), h - 137, 1.2f, WithAlpha(SKColors.White, 0.5f));
            FillCircle(c, cx - 10 + (i * 9.5f), h - 125, 3.6f, Hex(0x0F0A08));
        }
        // A badge with the letter P and black pepper grains on the belly.
        using var badge = Circle(cx, h - 64, 26);
        LitShape(c, badge, Hex(0xF6E6C8), LineWidth * 0.8f, 0.08f);
        Inside(c, badge, () =>
        {
            var rnd = new Random(9);
            for (var i = 0; i < 10; i++)
            {
                var a = Range(rnd, 0, MathF.Tau);
                FillCircle(c, cx + (MathF.Cos(a) * 20), h - 64 + (MathF.Sin(a) * 20), 2.6f, Hex(0x2A1E18));
            }
        });
        HouseStyle.TextCentered(c, "P", cx, h - 64, 36, Hex(0x2A1E18), Hex(0xF6E6C8), 0f);
        // Pointed finial.
        using var finial = new SKPath();
        finial.MoveTo(cx, 6);
        finial.CubicTo(cx + 10, 20, cx + 18, 34, cx + 16, 44);
        finial.QuadTo(cx, 54, cx - 16, 44);
        finial.CubicTo(cx - 18, 34, cx - 10, 20, cx, 6);
        finial.Close();
        LitShape(c, finial, Darker(s_walnut, 0.15f), LineWidth, 0.2f);
        Highlight(c, finial, 0.5f);
    }
}
