using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>
/// The old-style red telephone in two parts: the body with its round dial, and the handset that
/// rests on the body's cradle (its lower edge at about y = 44 of the body) and jumps when it rings.
/// </summary>
internal static class PhoneArt
{
    public static void Base(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2, h - 10, w * 0.46f, 10, 0.18f);
        using var body = new SKPath();
        body.MoveTo(24, h - 18);
        body.CubicTo(20, 110, 40, 44, 80, 40);
        body.LineTo(w - 80, 40);
        body.CubicTo(w - 40, 44, w - 20, 110, w - 24, h - 18);
        body.QuadTo(w - 24, h - 8, w - 40, h - 8);
        body.LineTo(40, h - 8);
        body.QuadTo(24, h - 8, 24, h - 18);
        body.Close();
        StepShape(c, body, Palette.Red, 7f, 0.16f, 14f);
        Highlight(c, 78, 66, 26, 9, 0.5f, -15, soft: true);

        // The two cradle forks the handset lies on.
        foreach (var x in new[] { 62f, w - 62 })
        {
            using var fork = RoundRect(x - 20, 22, 40, 30, 10);
            StepShape(c, fork, Darker(Palette.Red, 0.12f), 6f, 0.1f);
        }

        // The dial: a cream disc with finger holes and a red centre.
        var cx = w / 2;
        var cy = 112f;
        using var dial = Circle(cx, cy, 52);
        StepShape(c, dial, Hex(0xFFF4DE), 6f, 0.1f);
        for (var i = 0; i < 10; i++)
        {
            var a = (-60 + (i * 27)) * MathF.PI / 180f;
            using var hole = Circle(cx + (MathF.Cos(a) * 36), cy + (MathF.Sin(a) * 36), 8);
            StepShape(c, hole, Hex(0xF2C8A0), 3.5f, 0f);
        }
        using var centre = Circle(cx, cy, 17);
        StepShape(c, centre, Palette.Red, 5f, 0.12f);
        Highlight(c, cx - 5, cy - 6, 5, 3, 0.8f, -30f, soft: true);
        // Little feet.
        foreach (var x in new[] { 50f, w - 50 })
        {
            using var foot = RoundRect(x - 18, h - 12, 36, 10, 5);
            StepShape(c, foot, Outline, 0f, 0f);
        }
    }

    public static void Handset(SKCanvas c, float w, float h)
    {
        using var grip = Bend(new(48, 64), new(70, 8), new(w - 70, 8), new(w - 48, 64));
        Tube(c, grip, 34, Palette.Red, 7f);
        foreach (var x in new[] { 46f, w - 46 })
        {
            using var cup = new SKPath();
            cup.MoveTo(x - 42, h - 14);
            cup.CubicTo(x - 44, 56, x - 24, 44, x, 44);
            cup.CubicTo(x + 24, 44, x + 44, 56, x + 42, h - 14);
            cup.QuadTo(x, h - 2, x - 42, h - 14);
            cup.Close();
            StepShape(c, cup, Palette.Red, 7f, 0.16f);
            Highlight(c, x - 14, 60, 10, 5, 0.55f, -20, soft: true);
        }
        Highlight(c, w / 2 - 30, 24, 30, 6, 0.55f, -4, soft: true);
    }

    /// <summary>Three curved waves opening to the right, as if sound comes out of the phone; mirror it for the left side.</summary>
    public static void RingWave(SKCanvas c, float w, float h)
    {
        var cy = h / 2;
        var colours = new[] { Palette.Sunshine, Hex(0xFFB43A), Hex(0xF58A2E) };
        for (var i = 0; i < 3; i++)
        {
            var r = 36f + (i * 28f);
            using var arc = new SKPath();
            arc.AddArc(new SKRect(-r - 14, cy - r, r - 14, cy + r), -34, 68);
            Tube(c, arc, 11, colours[i], 4.5f);
        }
    }
}
