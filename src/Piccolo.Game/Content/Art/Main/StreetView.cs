/*
 * Paints a street scene from back to front: sky, sun, clouds, hills, a row of houses, a tree, then
 * the pavement. Paint works everything out from the rectangle and the seed, and calls House once
 * for each house; Sun, CloudPuff and Tree are also open to other callers. Nothing is stored
 * between calls. Shapes may overrun the rectangle, so the caller's clip is needed.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>The sunny street seen through the shop's window or door: sky, sun, clouds, houses, a tree.</summary>
internal static class StreetView
{
    /// <summary>Paints the street filling <paramref name="r"/>; the caller clips to the opening.</summary>
    public static void Paint(SKCanvas c, SKRect r, int seed)
    {
        FillVertical(c, r, Hex(0x6EC6F2), Hex(0xCFF0FC));
        Sun(c, r.Right - 90, r.Top + 96, 46);
        CloudPuff(c, r.Left + 110, r.Top + 110, 64);
        CloudPuff(c, r.Left + (r.Width * 0.55f), r.Top + 70, 44);

        // The ground line leaves a 90 high pavement strip and is the base for the hills, houses
        // and tree.
        var ground = r.Bottom - 90;
        // Far hills.
        using (var hill = new SKPath())
        {
            hill.MoveTo(r.Left, ground - 120);
            hill.QuadTo(r.Left + (r.Width * 0.3f), ground - 200, r.Left + (r.Width * 0.6f), ground - 130);
            hill.QuadTo(r.Left + (r.Width * 0.85f), ground - 80, r.Right, ground - 150);
            hill.LineTo(r.Right, ground);
            hill.LineTo(r.Left, ground);
            hill.Close();
            StepFill(c, hill, Hex(0xA8DB8C), 0f);
        }

        var colours = new uint[] { 0xF7A8B8, 0xFFE08A, 0xA9E2D0, 0xC9B6EC, 0xFFC89A };
        // The seed shifts the row's start to between 20 left and 19 right of the edge; seed 3
        // gives 51 % 40 = 11, so 9 left of it. The seed must not be negative, because it also
        // leads to the index into the colours.
        var x = r.Left - 20 + (seed * 17 % 40);
        var i = seed;
        while (x < r.Right)
        {
            // Widths run from 120 to 159 and heights from 150 to 219, so x moves on each time and
            // the loop ends. House 3 is 151 wide and 169 high. The last house may cross the right
            // edge.
            var w = 120 + (i * 37 % 40);
            var h = 150 + (i * 53 % 70);
            House(c, x, ground, w, h, Hex(colours[i % colours.Length]), i);
            x += w + 8;
            i++;
        }
        // An even seed puts the tree 70 from the left, an odd one 90 from the right. Its foot goes
        // 6 below the ground line, where the pavement painted next covers it.
        Tree(c, r.Left + 70 + (seed % 2 * (r.Width - 160)), ground + 6, 1f);

        // Pavement and kerb.
        var pave = new SKRect(r.Left, ground, r.Right, r.Bottom);
        using (var p = Fill(Hex(0xD9D2CA)))
        {
            c.DrawRect(pave, p);
        }
        using (var joints = Stroke(Hex(0xBDB3A8), 3f))
        {
            for (var jx = r.Left + 30; jx < r.Right; jx += 70)
            {
                c.DrawLine(jx, ground + 8, jx - 14, r.Bottom, joints);
            }
            c.DrawLine(r.Left, ground + 44, r.Right, ground + 44, joints);
        }
        using (var kerb = Stroke(Outline, 4f))
        {
            c.DrawLine(r.Left, ground, r.Right, ground, kerb);
        }
    }

    public static void Sun(SKCanvas c, float x, float y, float r)
    {
        // Halo first, then rays, then the disc, so the disc's outline stays crisp over the blur.
        using (var glow = Fill(Hex(0xFFF3B0, 150)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.4f);
            c.DrawCircle(x, y, r * 1.5f, glow);
        }
        using (var rays = Stroke(Hex(0xFFC93C), 8f))
        {
            for (var k = 0; k < 10; k++)
            {
                // Ten rays stand 36 degrees apart, from 1.25 to 1.6 radii out, which leaves a gap
                // round the disc. For r = 46 they run from 57.5 to 73.6.
                var a = k * MathF.Tau / 10;
                c.DrawLine(x + (MathF.Cos(a) * r * 1.25f), y + (MathF.Sin(a) * r * 1.25f),
                    x + (MathF.Cos(a) * r * 1.6f), y + (MathF.Sin(a) * r * 1.6f), rays);
            }
        }
        using var sun = Circle(x, y, r);
        StepShape(c, sun, Hex(0xFFD84A), 5f, 0.1f);
        Highlight(c, x - (r * 0.35f), y - (r * 0.35f), r * 0.25f, r * 0.16f, 0.6f, -30f, soft: true);
    }

    public static void CloudPuff(SKCanvas c, float x, float y, float r)
    {
        using var cloud = new SKPath();
        cloud.AddCircle(x, y, r * 0.6f);
        using var a = Circle(x - (r * 0.6f), y + (r * 0.15f), r * 0.42f);
        using var b = Circle(x + (r * 0.62f), y + (r * 0.12f), r * 0.46f);
        using var d = RoundRect(x - (r * 0.95f), y, r * 1.95f, r * 0.55f, r * 0.27f);
        // The pieces are merged before drawing so that one outline runs round the whole cloud;
        // drawn one by one they would show lines where they overlap. Each union yields a new path,
        // hence the separate disposals.
        using var u1 = cloud.Op(a, SKPathOp.Union);
        using var u2 = u1.Op(b, SKPathOp.Union);
        using var u3 = u2.Op(d, SKPathOp.Union);
        StepShape(c, u3, SKColors.White, 4f, 0.06f);
    }

    private static void House(SKCanvas c, float x, float ground, float w, float h, SKColor colour, int i)
    {
        var top = ground - h;
        using var body = new SKPath();
        body.AddRect(new SKRect(x, top, x + w, ground));
        StepShape(c, body, colour, 4.5f, 0.1f, 8f);
        using var roof = new SKPath();
        // Even houses get a pointed gable and odd ones a flat-topped roof, so neighbours differ.
        // Both dip a few units below the wall's top to cover its edge.
        if (i % 2 == 0)
        {
            roof.MoveTo(x - 10, top + 4);
            roof.LineTo(x + (w / 2), top - 52);
            roof.LineTo(x + w + 10, top + 4);
        }
        else
        {
            roof.MoveTo(x - 8, top + 6);
            roof.LineTo(x + 10, top - 26);
            roof.LineTo(x + w - 10, top - 26);
            roof.LineTo(x + w + 8, top + 6);
        }
        roof.Close();
        StepShape(c, roof, Hex(0xD8674A), 4.5f, 0.12f);
        // Windows with a warm glow and white frames.
        var cols = w > 130 ? 3 : 2;
        var ww = 26f;
        // Shares the leftover width equally between and beside the windows: 151 wide has three
        // columns with gaps of 18.25, 120 wide has two with gaps of about 22.7.
        var gap = (w - (cols * ww)) / (cols + 1);
        for (var row = 0; row < 2; row++)
        {
            for (var k = 0; k < cols; k++)
            {
                var wx = x + gap + (k * (ww + gap));
                var wy = top + 26 + (row * 58);
                // Drops a row that would come too near the ground. The second row needs a height
                // of 134, which the sizes chosen in Paint exceed.
                if (wy + 40 > ground - 10)
                {
                    continue;
                }
                using var win = RoundRect(wx, wy, ww, 36, 8);
                StepShape(c, win, Hex(0x9ED8F5), 3.5f, 0.12f);
                using var bar = Stroke(SKColors.White, 3f);
                c.DrawLine(wx + (ww / 2), wy + 3, wx + (ww / 2), wy + 33, bar);
            }
        }
        // Comes after the windows because on a low house it overlaps the middle one: at height 150
        // the door starts 98 below the wall's top and that window ends at 120.
        using var door = RoundRect(x + (w / 2) - 16, ground - 52, 32, 52, 12);
        StepShape(c, door, Darker(colour, 0.35f), 3.5f, 0.1f);
    }

    public static void Tree(SKCanvas c, float x, float ground, float s)
    {
        // Positions and sizes scale with s from the foot of the trunk, while outline widths stay
        // fixed. The crown follows the trunk and the dots follow the crown, so each lies on top.
        using var trunk = Closed([
            new(x - (12 * s), ground),
            new(x - (8 * s), ground - (110 * s)),
            new(x + (8 * s), ground - (110 * s)),
            new(x + (12 * s), ground)]);
        StepShape(c, trunk, Hex(0x9A6238), 4.5f, 0.12f);
        using var crown = Cloud(x, ground - (160 * s), 70 * s, 62 * s, 9, 8 * s, 0.4f);
        StepShape(c, crown, Hex(0x6CC24A), 5f, 0.16f, 14f);
        using var dots = Fill(Hex(0xF25A4A));
        c.DrawCircle(x - (30 * s), ground - (170 * s), 7 * s, dots);
        c.DrawCircle(x + (24 * s), ground - (150 * s), 7 * s, dots);
        c.DrawCircle(x + (6 * s), ground - (195 * s), 7 * s, dots);
        Highlight(c, x - (26 * s), ground - (196 * s), 22 * s, 12 * s, 0.3f, -30f, soft: true);
    }
}
