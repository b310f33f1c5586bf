/*
 * Describes the cook as data and callbacks for the shared customer rig. CustomerArt hands Look and
 * Carrying to CustomerRig.Paint, which calls Jacket first, then draws the arms and head, calls
 * Moustache just before the mouth, and calls Hat after the face. Each painter works in the rig's
 * fixed coordinates, so moving the rig's head or torso means moving the numbers here as well.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>The pizzeria's cook who carries the pizza out: tall white hat, curly moustache, white jacket, red scarf.</summary>
internal static class ChefLook
{
    /// <summary>
    /// These two colours must stay above Look: static fields are initialised in textual order, and
    /// Look copies both values while it is being built.
    /// </summary>
    private static readonly SKColor s_white = Hex(0xFFFBF4);
    private static readonly SKColor s_hair = Hex(0x6B4430);

    public static readonly CustomerLook Look = new()
    {
        Key = "chef",
        Skin = Hex(0xF6C9A4),
        Hair = s_hair,
        Sleeve = s_white,
        LongSleeves = true,
        Body = Jacket,
        Jaw = Moustache,
        Top = Hat,
    };

    /// <summary>Cheerful, both hands held out in front to carry the pizza.</summary>
    public static readonly CustomerMood Carrying = new("carry", Eyes.Happy, Mouth.BigOpen, Brows.Raised, Pose.Carry, Extras.None);

    /// <summary>
    /// Painted from the cloth upwards: torso, fold, buttons, then the scarf. The scarf's knot comes
    /// last so that it covers the place where the band and the tail meet.
    /// </summary>
    private static void Jacket(SKCanvas c, CustomerLook look)
    {
        using var torso = CustomerRig.TorsoPath();
        StepShape(c, torso, look.Sleeve, 7f, 0.1f, 16f);
        // The double row of buttons and the front fold.
        using var fold = Bend(new(232, 356), new(236, 460), new(230, 572));
        OutlinePath(c, fold, 4f, Darker(look.Sleeve, 0.18f));
        // Three rows, 52 apart, at y = 420, 472 and 524.
        for (var i = 0; i < 3; i++)
        {
            foreach (var x in new[] { 182f, 262f })
            {
                using var b = Circle(x, 420 + (i * 52), 8);
                StepShape(c, b, Palette.Red, 4f, 0.1f);
            }
        }
        // Red scarf knotted at the neck.
        using var scarf = new SKPath();
        scarf.MoveTo(150, 338);
        scarf.QuadTo(210, 376, 270, 338);
        scarf.LineTo(276, 356);
        scarf.QuadTo(210, 398, 144, 356);
        scarf.Close();
        StepShape(c, scarf, Palette.Red, 6f, 0.14f);
        using var tail = Closed([new(196, 368), new(226, 368), new(236, 412), new(212, 402), new(190, 414)]);
        StepShape(c, tail, Palette.Red, 5f, 0.14f);
        using var knot = Circle(211, 370, 13);
        StepShape(c, knot, Hex(0xF0604E), 5f, 0.1f);
    }

    private static void Moustache(SKCanvas c, CustomerLook look)
    {
        // One half is drawn per side, with side flipping the x offsets around the head's centre.
        // Both halves share the edge from y = 258 to 268, directly under the nose, so they join
        // without a gap.
        foreach (var side in new[] { -1f, 1f })
        {
            using var m = new SKPath();
            var x = CustomerRig.HeadCx;
            m.MoveTo(x, 258);
            m.CubicTo(x + (side * 20), 248, x + (side * 40), 256, x + (side * 46), 268);
            m.QuadTo(x + (side * 52), 256, x + (side * 56), 262);
            m.CubicTo(x + (side * 50), 280, x + (side * 24), 278, x, 268);
            m.Close();
            StepShape(c, m, look.Hair, 5f, 0.12f);
        }
    }

    private static void Hat(SKCanvas c, CustomerLook look)
    {
        // Short hair at the temples, under the hat band.
        foreach (var side in new[] { -1f, 1f })
        {
            using var tuft = Oval(210 + (side * 112), 194, 10, 24);
            StepShape(c, tuft, look.Hair, 5f, 0.1f);
        }
        // The oval and the circles are merged into one path so that the outline follows the whole
        // silhouette instead of crossing the hat around each circle.
        using var puffs = new SKPath();
        puffs.AddOval(new SKRect(100, 52, 320, 150));
        foreach (var (x, y, r) in new (float, float, float)[] { (128, 94, 42), (176, 58, 46), (244, 58, 46), (292, 94, 42), (210, 48, 40) })
        {
            using var circle = Circle(x, y, r);
            using var u = puffs.Op(circle, SKPathOp.Union);
            // The old contours have to go before the union is added back, or they would stay in
            // the path as overlapping shapes.
            puffs.Rewind();
            puffs.AddPath(u);
        }
        StepShape(c, puffs, s_white, 7f, 0.1f, 12f);
        using (var crease = Stroke(Darker(s_white, 0.18f), 4f))
        {
            // The two sweeps mirror each other about the top of the arc at 270 degrees: 200 to 300
            // on the left, 240 to 340 on the right.
            c.DrawArc(new SKRect(150, 70, 190, 126), 200, 100, false, crease);
            c.DrawArc(new SKRect(226, 70, 266, 126), 240, 100, false, crease);
        }
        Highlight(c, 170, 38, 24, 8, 0.7f, -15, soft: true);
        // Drawn last because it hides the lower edge of the puffs: the oval ends at y = 150, while
        // the band reaches about 161 in the middle.
        using var band = new SKPath();
        band.MoveTo(96, 126);
        band.QuadTo(210, 104, 324, 126);
        band.LineTo(328, 172);
        band.QuadTo(210, 150, 92, 172);
        band.Close();
        StepShape(c, band, s_white, 7f, 0.12f);
    }
}
