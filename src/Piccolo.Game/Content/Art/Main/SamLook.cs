/*
 * Describes one customer as data plus three drawing callbacks. Look bundles the colours with
 * Hoodie, Beard and HairTop as delegates, so whoever holds it can call them with a canvas and a
 * look. The callbacks keep no state and take their main colours from the look passed in. Their
 * coordinates are fixed and laid out around the centre line x = 210.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>Sam: short brown hair, a bushy brown beard, an orange hoodie.</summary>
internal static class SamLook
{
    private static readonly SKColor s_hoodie = Palette.Tangerine;
    private static readonly SKColor s_hair = Hex(0x7A4A2A);

    /// <summary>
    /// Static fields are set in the order they are written, so the two colours must stay above this
    /// one. Below it they would still be transparent when copied in.
    /// </summary>
    public static readonly CustomerLook Look = new()
    {
        Key = "sam",
        Skin = Hex(0xF1C096),
        Hair = s_hair,
        Sleeve = s_hoodie,
        LongSleeves = true,
        Body = Hoodie,
        Jaw = Beard,
        Top = HairTop,
    };

    private static void Hoodie(SKCanvas c, CustomerLook look)
    {
        using var torso = CustomerRig.TorsoPath();
        StepShape(c, torso, look.Sleeve, 7f, 0.14f, 16f);
        using var hood = Oval(210, 346, 118, 36);
        StepShape(c, hood, Darker(look.Sleeve, 0.12f), 6f, 0.1f);
        using var pocket = new SKPath();
        // The path is left open: a fill joins the ends by itself, but a stroke gets no line along
        // the bottom at y = 572.
        pocket.MoveTo(122, 572);
        pocket.LineTo(140, 488);
        pocket.QuadTo(210, 474, 280, 488);
        pocket.LineTo(298, 572);
        StepFill(c, pocket, Darker(look.Sleeve, 0.06f), 0f);
        OutlinePath(c, pocket, 5f, Outline);
        foreach (var x in new[] { 186f, 234f })
        {
            using var cord = Bend(new(x, 374), new(x - 4, 410), new(x + 2, 440));
            Tube(c, cord, 6, Hex(0xFFF3E0), 3.5f);
            using var tip = Oval(x + 2, 446, 6, 9);
            StepShape(c, tip, Hex(0x5B8FD9), 3.5f, 0.05f);
        }
    }

    private static void Beard(SKCanvas c, CustomerLook look)
    {
        using var beard = new SKPath();
        // The first three curves run left to right under the face, the last two come back round
        // the chin. The ends at (88, 214) and (332, 214) are also the hair's ends, so move them in
        // both places.
        beard.MoveTo(88, 214);
        beard.CubicTo(92, 270, 120, 300, 150, 300);
        beard.QuadTo(210, 322, 270, 300);
        beard.CubicTo(300, 300, 328, 270, 332, 214);
        beard.CubicTo(344, 300, 300, 362, 210, 364);
        beard.CubicTo(120, 362, 76, 300, 88, 214);
        beard.Close();
        StepShape(c, beard, look.Hair, OutlineWidth, 0.14f, 10f);
        using var ink = Stroke(Darker(look.Hair, 0.25f), 3.5f);
        // Angles run clockwise from the right, so these arcs are the lower halves of their ovals.
        // The second mirrors the first: 20 to 140 degrees becomes 40 to 160.
        c.DrawArc(new SKRect(140, 318, 170, 340), 20, 120, false, ink);
        c.DrawArc(new SKRect(250, 318, 280, 340), 40, 120, false, ink);
        c.DrawArc(new SKRect(196, 336, 226, 354), 20, 140, false, ink);
    }

    private static void HairTop(SKCanvas c, CustomerLook look)
    {
        using var hair = new SKPath();
        // Goes over the crown from left to right, then returns along the forehead in four shallow
        // curves that make the fringe.
        hair.MoveTo(88, 214);
        hair.CubicTo(70, 120, 110, 80, 170, 78);
        hair.QuadTo(200, 52, 250, 70);
        hair.CubicTo(330, 86, 352, 150, 332, 214);
        hair.QuadTo(322, 170, 300, 150);
        hair.QuadTo(240, 160, 200, 140);
        hair.QuadTo(150, 162, 118, 154);
        hair.QuadTo(96, 176, 88, 214);
        hair.Close();
        StepShape(c, hair, look.Hair, OutlineWidth, 0.14f, 10f);
        using (var strands = Stroke(Darker(look.Hair, 0.28f), 4f))
        {
            using var s1 = Bend(new(150, 100), new(196, 84), new(236, 104));
            c.DrawPath(s1, strands);
            using var s2 = Bend(new(250, 82), new(292, 96), new(306, 134));
            c.DrawPath(s2, strands);
            using var s3 = Bend(new(112, 140), new(124, 116), new(148, 110));
            c.DrawPath(s3, strands);
        }
        Highlight(c, 190, 76, 24, 7, 0.3f, -10, soft: true);
    }
}
