/*
 * Paints one customer's red curls, dotted dress and hair bow, and packs the three painters with
 * their colours into a single CustomerLook. The painters work in fixed canvas coordinates, mostly
 * laid out around the centre line x = 210. They take the hair and dress colours from the look they
 * are handed, not from the static fields, and the torso outline comes from CustomerRig.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>Mia: curly red hair with a blue bow, a yellow dress with a white collar.</summary>
internal static class MiaLook
{
    /// <summary>
    /// These two colours must stay above Look: static fields are initialised in textual order, so
    /// Look would otherwise copy fully transparent defaults.
    /// </summary>
    private static readonly SKColor s_hair = Hex(0xE0592E);
    private static readonly SKColor s_dress = Hex(0xF9C640);

    public static readonly CustomerLook Look = new()
    {
        Key = "mia",
        Skin = Hex(0xFFDCBE),
        Hair = s_hair,
        Sleeve = s_dress,
        Back = BackCurls,
        Body = Dress,
        Top = Fringe,
    };

    private static void BackCurls(SKCanvas c, CustomerLook look)
    {
        using var mass = Cloud(210, 218, 146, 142, 15, 11, 0.2f);
        StepShape(c, mass, look.Hair, OutlineWidth, 0.14f);
        // A few curls around the shoulders.
        using var l = Circle(86, 330, 30);
        using var r = Circle(334, 330, 30);
        StepShape(c, l, look.Hair, OutlineWidth, 0.14f);
        StepShape(c, r, look.Hair, OutlineWidth, 0.14f);
    }

    private static void Dress(SKCanvas c, CustomerLook look)
    {
        using var torso = CustomerRig.TorsoPath();
        StepShape(c, torso, look.Sleeve, 7f, 0.12f, 16f);
        // Little white dots on the dress.
        c.Save();
        c.ClipPath(torso, SKClipOperation.Intersect, true);
        using (var dot = Fill(SKColors.White.WithAlpha(200)))
        {
            for (var y = 400; y < 580; y += 44)
            {
                // The integer division shifts every other row by half a pitch: y = 400 gives 9, so
                // x starts at 82; y = 444 gives 10, so x starts at 60. The divisor has to match
                // the row step of 44.
                for (var x = 60 + ((y / 44) % 2 * 22); x < 380; x += 44)
                {
                    c.DrawCircle(x, y, 6, dot);
                }
            }
        }
        // Ends the clip here so that the collar and button keep their whole outlines.
        c.Restore();
        using var collarL = Smooth(new(210, 346), new(176, 334), new(148, 350), new(160, 378), new(196, 376));
        using var collarR = Smooth(new(210, 346), new(244, 334), new(272, 350), new(260, 378), new(224, 376));
        StepShape(c, collarL, SKColors.White, OutlineWidth, 0.1f);
        StepShape(c, collarR, SKColors.White, OutlineWidth, 0.1f);
        using var button = Circle(210, 400, 8);
        StepShape(c, button, Hex(0x4AA3E8), 4f, 0.1f);
    }

    private static void Fringe(SKCanvas c, CustomerLook look)
    {
        using var top = new SKPath();
        top.AddOval(new SKRect(98, 86, 322, 178));
        var curls = new (float X, float Y, float R)[]
        {
            (100, 196, 30), (130, 166, 32), (168, 150, 31), (210, 146, 32), (252, 150, 31), (290, 166, 32), (320, 196, 30),
        };
        // The oval and curls are merged into one path so the outline runs round the whole fringe,
        // not through each overlap. Each union is copied because u is disposed at the end of its
        // pass, and hair is disposed by hand because it is reassigned.
        var hair = new SKPath(top);
        foreach (var (x, y, r) in curls)
        {
            using var circle = Circle(x, y, r);
            using var u = hair.Op(circle, SKPathOp.Union);
            hair.Dispose();
            hair = new SKPath(u);
        }
        StepShape(c, hair, look.Hair, OutlineWidth, 0.14f, 12f);
        hair.Dispose();
        // Curl marks.
        using var ink = Stroke(Darker(look.Hair, 0.28f), 4f);
        foreach (var (x, y, r) in curls)
        {
            c.DrawArc(new SKRect(x - (r * 0.5f), y - (r * 0.5f), x + (r * 0.5f), y + (r * 0.5f)), 200, 200, false, ink);
        }
        Highlight(c, 168, 112, 26, 10, 0.35f, -15, soft: true);
        Bow(c, 300, 110);
    }

    private static void Bow(SKCanvas c, float x, float y)
    {
        var blue = Hex(0x3E9BE0);
        c.Save();
        // Turning about the bow's own centre lets both loops be written as upright mirror images;
        // the knot comes last to cover the point where they meet.
        c.RotateDegrees(20, x, y);
        using var l = Smooth(new(x, y), new(x - 40, y - 26), new(x - 46, y + 4), new(x - 36, y + 26));
        using var r = Smooth(new(x, y), new(x + 40, y - 26), new(x + 46, y + 4), new(x + 36, y + 26));
        StepShape(c, l, blue, 5f, 0.14f);
        StepShape(c, r, blue, 5f, 0.14f);
        using var knot = Oval(x, y, 13, 15);
        StepShape(c, knot, Lighter(blue, 0.15f), 5f, 0.1f);
        c.Restore();
    }
}
