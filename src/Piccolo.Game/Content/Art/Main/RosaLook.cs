/*
 * Paints one customer's grey hair and bun, open cardigan with pearls, and round glasses, and
 * bundles the painters and colours into a CustomerLook. The clothes and hair use fixed canvas
 * coordinates centred on x = 210, while the glasses are placed from CustomerRig's head and eye
 * constants and so move with them. Within each painter the order of drawing does the layering,
 * since nothing is clipped.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>Nonna Rosa: grey hair in a bun, round glasses, a green cardigan and pearls.</summary>
internal static class RosaLook
{
    /// <summary>
    /// Must stay above Look, whose initialiser reads it; static fields are set in textual order.
    /// </summary>
    private static readonly SKColor s_cardigan = Hex(0x4FA862);

    public static readonly CustomerLook Look = new()
    {
        Key = "rosa",
        Skin = Hex(0xFBDCC6),
        Hair = Hex(0xC4C0BD),
        Sleeve = s_cardigan,
        LongSleeves = true,
        Back = Bun,
        Body = Cardigan,
        Top = HairAndGlasses,
        BrowShift = -10,
    };

    private static void Bun(SKCanvas c, CustomerLook look)
    {
        using var bun = Circle(210, 84, 48);
        StepShape(c, bun, look.Hair, OutlineWidth, 0.14f);
        using var swirl = Stroke(Darker(look.Hair, 0.22f), 4f);
        c.DrawArc(new SKRect(184, 60, 236, 108), 160, 220, false, swirl);
        // Drawn after the bun to hide its lower part. The top of this oval is at y = 82, so it
        // also covers the ends of the swirl, which come down to about y = 92.
        using var mass = Oval(210, 206, 132, 124);
        StepShape(c, mass, look.Hair, OutlineWidth, 0.14f);
    }

    private static void Cardigan(SKCanvas c, CustomerLook look)
    {
        using var torso = CustomerRig.TorsoPath();
        // The whole torso is painted cream first and serves as the blouse that shows between the
        // two cardigan panels.
        StepShape(c, torso, Hex(0xFFF1EA), 7f, 0.08f, 12f);
        using var left = new SKPath();
        left.MoveTo(54, 572);
        left.CubicTo(58, 470, 70, 392, 130, 352);
        left.QuadTo(160, 340, 176, 338);
        left.CubicTo(196, 420, 190, 500, 196, 572);
        left.Close();
        // Mirror image of the left panel: each x is 420 minus its partner, as in 54 and 366.
        // Change both together.
        using var right = new SKPath();
        right.MoveTo(366, 572);
        right.CubicTo(362, 470, 350, 392, 290, 352);
        right.QuadTo(260, 340, 244, 338);
        right.CubicTo(224, 420, 230, 500, 224, 572);
        right.Close();
        StepShape(c, left, look.Sleeve, 7f, 0.14f, 14f);
        StepShape(c, right, look.Sleeve, 7f, 0.14f, 14f);
        for (var i = 0; i < 3; i++)
        {
            // The centres run from x = 191 to 188, which sets the buttons astride the left panel's
            // inner edge.
            using var b = Circle(205 - (i * 1.5f) - 14, 430 + (i * 46), 8);
            StepShape(c, b, Hex(0xF6E3A8), 4f, 0.1f);
        }
        // Pearls.
        for (var i = 0; i <= 8; i++)
        {
            // The float divisor matters, as integer division would give 0 for all but the last
            // pearl. The nine pearls hang from y = 350 at both ends to y = 390 at x = 210, where i
            // is 4.
            var t = i / 8f;
            var x = 162 + (96 * t);
            var y = 350 + (40 * MathF.Sin(t * MathF.PI));
            using var pearl = Circle(x, y, 8);
            StepShape(c, pearl, Hex(0xFFFDF8), 3.5f, 0.1f);
        }
    }

    private static void HairAndGlasses(SKCanvas c, CustomerLook look)
    {
        using var hair = new SKPath();
        hair.MoveTo(88, 210);
        hair.CubicTo(70, 80, 350, 80, 332, 210);
        // From here the path returns right to left as the hairline, sagging between its joints to
        // suggest locks.
        hair.QuadTo(320, 160, 272, 150);
        hair.QuadTo(240, 166, 206, 140);
        hair.QuadTo(170, 168, 140, 150);
        hair.QuadTo(100, 160, 88, 210);
        hair.Close();
        StepShape(c, hair, look.Hair, OutlineWidth, 0.14f, 10f);
        using (var wave = Stroke(Darker(look.Hair, 0.22f), 4f))
        {
            using var w1 = Bend(new(150, 118), new(176, 106), new(196, 124));
            c.DrawPath(w1, wave);
            using var w2 = Bend(new(230, 118), new(256, 104), new(282, 126));
            c.DrawPath(w2, wave);
        }
        Highlight(c, 168, 100, 18, 6, 0.35f, -12, soft: true);

        // Round glasses.
        var frame = Hex(0x8A3E72);
        foreach (var x in new[] { CustomerRig.HeadCx - CustomerRig.EyeDx, CustomerRig.HeadCx + CustomerRig.EyeDx })
        {
            // A faint white tint, so what is already painted beneath still shows through the lens.
            using var lens = Fill(SKColors.White.WithAlpha(60));
            c.DrawCircle(x, CustomerRig.EyeY + 2, 31, lens);
            using var ring = Stroke(frame, 6.5f);
            c.DrawCircle(x, CustomerRig.EyeY + 2, 31, ring);
            using var shine = Stroke(SKColors.White.WithAlpha(190), 4f);
            c.DrawArc(new SKRect(x - 22, CustomerRig.EyeY - 20, x + 22, CustomerRig.EyeY + 24), 200, 50, false, shine);
        }
        // The bridge ends sit a fixed 16 either side of the head's centre and do not follow EyeDx,
        // so check that they still meet the rings if that spacing changes.
        using var bridge = Bend(new(CustomerRig.HeadCx - 16, CustomerRig.EyeY - 2), new(CustomerRig.HeadCx, CustomerRig.EyeY - 12), new(CustomerRig.HeadCx + 16, CustomerRig.EyeY - 2));
        OutlinePath(c, bridge, 6f, frame);
    }
}
