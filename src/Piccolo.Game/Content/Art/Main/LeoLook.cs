/*
 * Describes one customer as data plus two painting callbacks: Look carries the colours and hands
 * over Shirt and HairAndCap as its Body and Top. Both callbacks draw in fixed coordinates around
 * the centre line x = 210, so they fit the figure that the torso path belongs to and cannot be
 * moved alone. Shirt takes its main colour and HairAndCap the hair colour from the look passed in,
 * while the cap's red comes from a field here.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>Leo: black hair under a red cap, a blue striped shirt.</summary>
internal static class LeoLook
{
    /// <summary>
    /// Must stay above Look: static fields are set in the order they are written, and Look copies
    /// this colour while it is being built. Below it, the sleeve would get an empty, transparent
    /// colour.
    /// </summary>
    private static readonly SKColor s_shirt = Hex(0x3F86D8);
    private static readonly SKColor s_cap = Palette.Red;

    public static readonly CustomerLook Look = new()
    {
        Key = "leo",
        Skin = Hex(0xC98A5C),
        Hair = Hex(0x2A2220),
        Sleeve = s_shirt,
        Body = Shirt,
        Top = HairAndCap,
        BrowShift = 6,
    };

    private static void Shirt(SKCanvas c, CustomerLook look)
    {
        using var torso = CustomerRig.TorsoPath();
        // Filled without its outline for now. The stripes are clipped to the torso and the outline
        // follows once the clip is lifted, otherwise they would paint over the inner half of the
        // line.
        StepFill(c, torso, look.Sleeve, 0.14f, 16f);
        c.Save();
        c.ClipPath(torso, SKClipOperation.Intersect, true);
        using (var stripe = Fill(Hex(0xE4F0FC)))
        {
            // Gives five stripes, at y = 382, 422, 462, 502 and 542. They are wider than needed,
            // as the clip trims them.
            for (var y = 382; y < 580; y += 40)
            {
                c.DrawRect(40, y, 340, 14, stripe);
            }
        }
        c.Restore();
        OutlinePath(c, torso, 7f, Outline);
        // A round neckline.
        using var neck = Bend(new(160, 342), new(210, 378), new(260, 342));
        OutlinePath(c, neck, 6f, Outline);
        using var badge = Star(290, 430, 18, 8, 5);
        StepShape(c, badge, Palette.Sunshine, 4f, 0.1f);
    }

    private static void HairAndCap(SKCanvas c, CustomerLook look)
    {
        // Hair peeking out under the cap, above the ears.
        foreach (var side in new[] { -1f, 1f })
        {
            // Mirrors x about 210: side 1 keeps 86, side -1 turns it into 334. These are also the
            // two ends of the cap's rim.
            SKPoint P(float x, float y) => new(210 + (side * (x - 210)), y);
            using var tuft = Closed([
                P(86, 168),
                P(84, 196),
                P(94, 186),
                P(96, 208),
                P(106, 190),
                P(114, 194),
                P(122, 172)]);
            using var soft = ArtKit.Rounded(tuft, 4f);
            StepShape(c, soft, look.Hair, 4.5f, 0f);
        }

        // Painted over the tufts, whose upper outer corners at y = 168 lie above the rim's ends at
        // 176, so the hair seems to come from under the cap.
        using var dome = new SKPath();
        dome.MoveTo(86, 176);
        dome.CubicTo(80, 60, 340, 60, 334, 176);
        dome.QuadTo(210, 150, 86, 176);
        dome.Close();
        StepShape(c, dome, s_cap, 7f, 0.14f, 12f);
        using (var seam = Stroke(Darker(s_cap, 0.25f), 4f))
        {
            // The seams start at y = 78 to 80, above the dome's peak at 89, and the button painted
            // later covers where they meet. Their lower ends go under the visor: the middle one
            // stops at 160, and the visor's upper edge is at 158 there.
            c.DrawLine(210, 78, 210, 160, seam);
            using var s2 = Bend(new(210, 80), new(140, 100), new(128, 166));
            c.DrawPath(s2, seam);
            using var s3 = Bend(new(210, 80), new(280, 100), new(292, 166));
            c.DrawPath(s3, seam);
        }
        Highlight(c, 156, 110, 30, 12, 0.35f, -20, soft: true);
        using var button = Oval(210, 76, 14, 9);
        StepShape(c, button, s_cap, 5f, 0.1f);
        using var visor = new SKPath();
        visor.MoveTo(104, 170);
        visor.QuadTo(210, 146, 316, 170);
        visor.QuadTo(330, 196, 300, 194);
        visor.QuadTo(210, 178, 120, 194);
        visor.QuadTo(90, 196, 104, 170);
        visor.Close();
        StepShape(c, visor, Darker(s_cap, 0.1f), 6f, 0.12f);
        using var logo = Star(210, 124, 20, 9, 5);
        StepShape(c, logo, SKColors.White, 4f, 0.06f);
    }
}
