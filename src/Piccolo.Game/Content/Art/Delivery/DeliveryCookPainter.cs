using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Delivery;

/// <summary>
/// The young cook who runs the pizza out to the customer: a big round head under a puffy hat,
/// orange hair, freckles and a wide grin, a white jacket with a red apron, and both hands held
/// out at chest height, palms up, ready for the pizza (380 × 460, standing on the bottom edge).
/// </summary>
internal static class DeliveryCookPainter
{
    public const int Width = 380;
    public const int Height = 460;

    /// <summary>Where the hands hold the pizza, from the top left of the picture.</summary>
    public static readonly SKPoint Hands = new(190, 345);

    private const float Line = 6f;
    private const float Cx = 190f;

    public static void Paint(SKCanvas c, float w, float h)
    {
        _ = w;
        _ = h;
        Body(c);
        Arm(c, -1);
        Arm(c, 1);
        Head(c);
        Hat(c);
    }

    private static void Body(SKCanvas c)
    {
        // The neck, then the jacket from the shoulders down past the bottom edge.
        using (var neck = ArtKit.RoundRect(Cx - 28, 220, 56, 50, 14))
        {
            HouseStyle.Shape(c, neck, HouseStyle.Darker(Palette.CookSkin, 0.08f), Line);
        }
        using var jacket = ArtKit.Closed(
        [
            new(Cx - 118, 470), new(Cx - 122, 318), new(Cx - 96, 262), new(Cx - 30, 246),
            new(Cx + 30, 246), new(Cx + 96, 262), new(Cx + 122, 318), new(Cx + 118, 470),
        ], 36f);
        HouseStyle.Shape(c, jacket, Palette.CookJacket, Line);

        // The apron hangs from the chest; a pizza slice is stitched on its pocket.
        using var apron = ArtKit.Closed(
        [
            new(Cx - 74, 470), new(Cx - 70, 318), new(Cx + 70, 318), new(Cx + 74, 470),
        ], 18f);
        HouseStyle.Shape(c, apron, Palette.CookApron, Line);
        using (var strap = ArtKit.Stroke(Palette.CookApron, 12f))
        {
            c.DrawLine(Cx - 62, 322, Cx - 34, 258, strap);
            c.DrawLine(Cx + 62, 322, Cx + 34, 258, strap);
        }
        HouseStyle.Line(c, Cx - 62, 322, Cx - 34, 258, 3f);
        HouseStyle.Line(c, Cx + 62, 322, Cx + 34, 258, 3f);
        using (var pocket = ArtKit.RoundRect(Cx - 40, 392, 80, 58, 14))
        {
            HouseStyle.Shape(c, pocket, ArtKit.Lighter(Palette.CookApron, 0.18f), 4f, shade: false);
        }
        using var slice = ArtKit.Closed([new(Cx - 20, 402), new(Cx + 20, 402), new(Cx, 440)], 5f);
        HouseStyle.Shape(c, slice, Palette.Cheese, 3.5f, shade: false);
        using (var dot = ArtKit.Circle(Cx - 4, 412, 5))
        {
            HouseStyle.Shape(c, dot, Palette.Salami, 0f, shade: false);
        }

        // A red neckerchief knotted at the throat.
        using var scarf = ArtKit.Closed([new(Cx - 46, 250), new(Cx + 46, 250), new(Cx + 30, 278), new(Cx, 288), new(Cx - 30, 278)], 10f);
        HouseStyle.Shape(c, scarf, Palette.Coral, Line);
        using var knot = ArtKit.Circle(Cx, 276, 12);
        HouseStyle.Shape(c, knot, HouseStyle.Darker(Palette.Coral, 0.08f), 5f);
    }

    /// <summary>One arm: the sleeve from the shoulder down to the elbow, the forearm forward, the open hand up.</summary>
    private static void Arm(SKCanvas c, float side)
    {
        SKPoint P(float dx, float y) => new(Cx + (side * dx), y);
        using var sleeve = ArtKit.Closed(
        [
            P(88, 262), P(126, 290), P(150, 352), P(142, 392), P(106, 396), P(92, 352), P(78, 300),
        ], 26f);
        HouseStyle.Shape(c, sleeve, Palette.CookJacket, Line);
        using var cuffBand = ArtKit.Closed([P(100, 372), P(146, 366), P(146, 392), P(104, 398)], 10f);
        HouseStyle.Shape(c, cuffBand, Palette.CookApron, 5f, shade: false);

        // The hand, palm up with the thumb curled over, just under the rim of the pizza.
        using var palm = ArtKit.Oval(Cx + (side * 128), Hands.Y + 12, 32, 24);
        HouseStyle.Shape(c, palm, Palette.CookSkin, Line);
        using var thumb = ArtKit.Oval(Cx + (side * 108), Hands.Y - 2, 12, 16);
        HouseStyle.Shape(c, thumb, Palette.CookSkin, 5f, shade: false);
    }

    private static void Head(SKCanvas c)
    {
        // Ears, then the round face, then the hair tufts peeping out under the hat.
        foreach (var s in new[] { -1f, 1f })
        {
            using var ear = ArtKit.Oval(Cx + (s * 92), 156, 20, 26);
            HouseStyle.Shape(c, ear, Palette.CookSkin, Line);
        }
        using var face = ArtKit.Smooth(
        [
            new(Cx, 60), new(Cx + 72, 76), new(Cx + 96, 140), new(Cx + 84, 200),
            new(Cx, 236), new(Cx - 84, 200), new(Cx - 96, 140), new(Cx - 72, 76),
        ]);
        HouseStyle.Shape(c, face, Palette.CookSkin, Line);

        foreach (var s in new[] { -1f, 1f })
        {
            using var tuft = ArtKit.Smooth(
            [
                new(Cx + (s * 58), 74), new(Cx + (s * 98), 84), new(Cx + (s * 104), 122),
                new(Cx + (s * 86), 112), new(Cx + (s * 80), 130), new(Cx + (s * 66), 104),
            ]);
            HouseStyle.Shape(c, tuft, Palette.CookHair, 5f);
        }
        // A curl falling on the forehead.
        using var curl = ArtKit.Smooth([new(Cx - 8, 72), new(Cx + 22, 80), new(Cx + 14, 106), new(Cx + 2, 96), new(Cx - 12, 104)]);
        HouseStyle.Shape(c, curl, Palette.CookHair, 4.5f);

        // Big shiny eyes under lifted brows, freckles, rosy cheeks and a wide grin.
        HouseStyle.Eye(c, Cx - 36, 146, 15);
        HouseStyle.Eye(c, Cx + 36, 146, 15);
        // Brows arched high: the cook is proud of this pizza.
        using (var brow = ArtKit.Stroke(HouseStyle.Darker(Palette.CookHair, 0.25f), 6f))
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var arc = new SKPath();
                arc.MoveTo(Cx + (s * 54), 120);
                arc.QuadTo(Cx + (s * 38), 100, Cx + (s * 20), 114);
                c.DrawPath(arc, brow);
            }
        }
        using (var blush = ArtKit.Fill(ArtKit.WithAlpha(Palette.Blush, 0.55f)))
        {
            c.DrawOval(Cx - 60, 180, 17, 11, blush);
            c.DrawOval(Cx + 60, 180, 17, 11, blush);
        }
        using (var freckle = ArtKit.Fill(Palette.Freckle))
        {
            foreach (var (dx, dy) in new[] { (-66f, 166f), (-54f, 172f), (-70f, 178f), (54f, 172f), (66f, 166f), (70f, 178f) })
            {
                c.DrawCircle(Cx + dx, dy, 2.6f, freckle);
            }
        }
        using (var nose = ArtKit.Oval(Cx, 170, 10, 8))
        {
            HouseStyle.Shape(c, nose, HouseStyle.Darker(Palette.CookSkin, 0.1f), 0f, shade: false);
        }
        HouseStyle.Smile(c, Cx, 196, 62, 4.5f);
    }

    /// <summary>The tall puffy hat: a band round the head and three soft puffs on top.</summary>
    private static void Hat(SKCanvas c)
    {
        using var puffs = new SKPath();
        puffs.AddCircle(Cx - 50, 40, 36);
        puffs.AddCircle(Cx, 26, 42);
        puffs.AddCircle(Cx + 50, 40, 36);
        using var crown = ArtKit.RoundRect(Cx - 74, 36, 148, 44, 14);
        using var top = ArtKit.Union(puffs, crown);
        HouseStyle.Shape(c, top, Palette.CookJacket, Line);
        // Soft folds between the puffs.
        HouseStyle.Line(c, Cx - 24, 40, Cx - 20, 66, 4f);
        HouseStyle.Line(c, Cx + 24, 40, Cx + 20, 66, 4f);
        using var band = ArtKit.RoundRect(Cx - 80, 70, 160, 30, 12);
        HouseStyle.Shape(c, band, Palette.CookJacket, Line);
        using var ribbon = ArtKit.RoundRect(Cx - 80, 80, 160, 10, 4);
        HouseStyle.Shape(c, ribbon, Palette.CookApron, 0f, shade: false);
        HouseStyle.Highlight(c, Cx - 18, 18, 16, 8, 0.6f);
    }
}
