using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// The mixing bowl in two layers on one frame: <c>bowl_back</c> (the inside and back rim) goes
/// behind the content pictures and <c>bowl</c> (body and front rim) in front of them, so what
/// is poured in sits inside. Content pictures use the same frame and <see cref="ContentClip"/>.
/// </summary>
internal static class BowlArt
{
    public const int W = 420;
    public const int H = 300;

    // The opening, seen a little from above.
    public const float Cx = 210, Cy = 96, Rx = 198, Ry = 54;
    public const float InnerRx = 182, InnerRy = 45, InnerCy = 98;

    private static readonly SKColor s_rim = Hex(0xFFFDF8);
    private static readonly SKColor s_rimShade = Hex(0xDCE7F0);

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.BowlBack, W, H, (c, _, _) => Back(c));
        book.Add(ArtIds.Bowl, W, H, (c, _, _) => Front(c));
    }

    public static SKPath Outer() => ArtKit.Oval(Cx, Cy, Rx, Ry);

    public static SKPath Inner() => ArtKit.Oval(Cx, InnerCy, InnerRx, InnerRy);

    /// <summary>Where content may show: inside the opening, and anything rising above it.</summary>
    public static SKPath ContentClip()
    {
        using var inner = Inner();
        using var above = new SKPath();
        above.AddRect(new SKRect(Cx - InnerRx, 0, Cx + InnerRx, InnerCy));
        return inner.Op(above, SKPathOp.Union) ?? Inner();
    }

    private static void Back(SKCanvas c)
    {
        using var outer = Outer();
        using var inner = Inner();
        FillPath(c, outer, s_rim);
        Shade(c, outer, s_rimShade, 0, -6, 2);
        // The inside: the far wall in shade, lighter toward the front.
        FillVertical(c, inner, Hex(0x9EC6E6), Hex(0xD9EAF7), InnerCy - InnerRy, InnerCy + InnerRy);
        Inside(c, inner, () =>
        {
            using var far = ArtKit.Oval(Cx, InnerCy + 26, InnerRx * 0.92f, InnerRy);
            FillPath(c, far, Hex(0xCFE3F3, 200));
        });
        OutlinePath(c, inner, 5f);
        OutlinePath(c, outer, OutlineWidth);
    }

    private static SKPath BodyPath()
    {
        var p = new SKPath();
        p.MoveTo(Cx - Rx, Cy);
        p.CubicTo(Cx - Rx, 190, Cx - 110, 258, Cx, 258);
        p.CubicTo(Cx + 110, 258, Cx + Rx, 190, Cx + Rx, Cy);
        // Back along the front half of the rim.
        p.ArcTo(new SKRect(Cx - Rx, Cy - Ry, Cx + Rx, Cy + Ry), 0, 180, false);
        p.Close();
        return p;
    }

    private static void Front(SKCanvas c)
    {
        // Foot ring.
        using var foot = Closed([new(Cx - 76, 246), new(Cx + 76, 246), new(Cx + 64, 290), new(Cx - 64, 290)], 8);
        ShapeVertical(c, foot, Hex(0x4C98D6), Hex(0x2F74B4), Hex(0x245F98), 10, 0);

        using var body = BodyPath();
        FillVertical(c, body, Hex(0x7CC4F0), Hex(0x3C8CD0), Cy, 258);
        Inside(c, body, () =>
        {
            // A band of white dots, the way a favourite bowl looks.
            using var band = Bend(new(Cx - Rx, 150), new(Cx - 100, 200), new(Cx + 100, 200), new(Cx + Rx, 150));
            OutlinePath(c, band, 30f, Hex(0xFFFFFF, 70));
            var dice = new Dice(5);
            for (var i = 0; i < 9; i++)
            {
                var t = (i + 0.5f) / 9f;
                var x = Cx - Rx + 20 + (t * ((Rx * 2) - 40));
                var y = 152 + (MathF.Sin(t * MathF.PI) * 36f) + dice.Range(-3, 3);
                using var dot = ArtKit.Oval(x, y, 10f * (0.8f + (MathF.Sin(t * MathF.PI) * 0.3f)), 9f);
                FillPath(c, dot, Palette.White);
            }
            Shade(c, body, Hex(0x2A6AAE, 150), 26, 10, 8);
            Highlight(c, Cx - 140, 150, 14, 34, 0.55f, 40);
            Highlight(c, Cx - 118, 200, 6, 9, 0.55f, 40);
        });
        OutlinePath(c, body, OutlineWidth);

        // The front half of the rim, thick and white.
        using var outer = Outer();
        using var inner = Inner();
        using var ring = outer.Op(inner, SKPathOp.Difference);
        using var lower = new SKPath();
        lower.AddRect(new SKRect(0, Cy, W, H));
        using var frontRim = ring?.Op(lower, SKPathOp.Intersect);
        if (frontRim is not null)
        {
            FillPath(c, frontRim, s_rim);
            Shade(c, frontRim, s_rimShade, 0, 4, 1.5f);
        }
        using var innerFront = new SKPath();
        innerFront.ArcTo(new SKRect(Cx - InnerRx, InnerCy - InnerRy, Cx + InnerRx, InnerCy + InnerRy), 0, 180, true);
        OutlinePath(c, innerFront, 5f);
        using var outerFront = new SKPath();
        outerFront.ArcTo(new SKRect(Cx - Rx, Cy - Ry, Cx + Rx, Cy + Ry), -6, 192, true);
        OutlinePath(c, outerFront, OutlineWidth);
        Highlight(c, Cx - 120, Cy + 42, 26, 4, 0.8f, 14);
    }
}
