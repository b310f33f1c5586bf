/*
 * Draws the small controls of the oven front, one per method, each within a w by h area that
 * starts at the origin. Most sizes are fixed and only the centre or edges follow w and h, so a
 * larger area adds room rather than a larger control. Nothing is remembered: colour, heater mode
 * and lit state come in as arguments, and a change of state means drawing again.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>The oven's knobs, the heater marks, the ready lamp and the start button.</summary>
internal static class KnobPainter
{
    /// <summary>
    /// HeaterIcon tests for Fan and Top only, so a new value would be drawn as Bottom until it gets
    /// its own branch.
    /// </summary>
    public enum HeaterMode
    {
        Top,
        Bottom,
        Fan,
    }

    /// <summary>A chunky knob with a grip bar and a white pointer at the top (it is turned as a whole).</summary>
    public static void Knob(SKCanvas c, float w, float h, SKColor colour)
    {
        // Turning the finished picture keeps the knob in place only if it is centred on the area's
        // middle, so both coordinates come from there.
        var (cx, cy) = (w / 2f, h / 2f);
        using var skirt = ArtKit.Circle(cx, cy, 50f);
        HouseStyle.Shape(c, skirt, HouseStyle.Darker(colour, 0.25f), 5f, shade: false);
        using var cap = ArtKit.Circle(cx, cy, 40f);
        HouseStyle.ShapeShaded(c, cap, ArtKit.Radial(cx - 12f, cy - 14f, 60f, ArtKit.Lighter(colour, 0.35f), colour), HouseStyle.Darker(colour, 0.15f), 4f, gloss: true);
        // A grip that narrows to a white arrow: the arrow is where the knob points.
        using var grip = ArtKit.Closed([new(cx - 9f, cy + 26f), new(cx - 12f, cy - 14f), new(cx, cy - 38f), new(cx + 12f, cy - 14f), new(cx + 9f, cy + 26f)], 6f);
        HouseStyle.Shape(c, grip, ArtKit.Lighter(colour, 0.25f), 4f, shade: false);
        // Its base at 30 above the centre lies over the grip's tip at 38, so it must be painted
        // after the grip. Its own tip reaches 50, the skirt's radius.
        using var pointer = ArtKit.Closed([new(cx - 13f, cy - 30f), new(cx, cy - 50f), new(cx + 13f, cy - 30f)], 3f);
        HouseStyle.Shape(c, pointer, SKColors.White, 3.5f, shade: false);
    }

    public static void HeaterIcon(SKCanvas c, float w, float h, HeaterMode mode)
    {
        using var tile = ArtKit.RoundRect(3f, 3f, w - 6f, h - 6f, 10f);
        HouseStyle.Shape(c, tile, SKColors.White, 3f, shade: false);
        if (mode == HeaterMode.Fan)
        {
            for (var i = 0; i < 3; i++)
            {
                // Without the save and restore the turns would add up: the blades belong at 0, 120
                // and 240 degrees. The hub then covers the point where they meet.
                c.Save();
                c.Translate(w / 2f, h / 2f);
                c.RotateDegrees(i * 120f);
                using var blade = ArtKit.Oval(0f, -8f, 5.5f, 9f);
                HouseStyle.Shape(c, blade, Palette.Orange, 2f, shade: false);
                c.Restore();
            }
            using var hub = ArtKit.Circle(w / 2f, h / 2f, 3.5f);
            HouseStyle.Shape(c, hub, Palette.Outline, 0f, shade: false);
            return;
        }
        var barY = mode == HeaterMode.Top ? 12f : h - 12f;
        HouseStyle.Line(c, 11f, barY, w - 11f, barY, 5f, Palette.Orange);
        for (var i = 0; i < 3; i++)
        {
            // The waves stand at 14, 23 and 32 whatever the width, so they are centred under the
            // bar on a tile 46 wide.
            var x = 14f + (i * 9f);
            var y0 = mode == HeaterMode.Top ? 19f : h - 19f;
            // Mirrors the waves for the bottom heater: from Top they run down from 19 to 31, from
            // Bottom up from h - 19 to h - 31.
            var dir = mode == HeaterMode.Top ? 1f : -1f;
            using var wave = new SKPath();
            wave.MoveTo(x, y0);
            wave.CubicTo(x + 4f, y0 + (dir * 4f), x - 4f, y0 + (dir * 8f), x, y0 + (dir * 12f));
            using var p = ArtKit.Stroke(Palette.Coral, 2.5f);
            c.DrawPath(wave, p);
        }
    }

    public static void Lamp(SKCanvas c, float w, float h, bool lit)
    {
        var (cx, cy) = (w / 2f, h / 2f);
        if (lit)
        {
            // Fades to nothing at w / 2, so the glow has no hard edge. The rim covers the inner
            // 25, so w must be well over 50 for it to show.
            using var halo = new SKPaint { Shader = ArtKit.Radial(cx, cy, w / 2f, ArtKit.WithAlpha(Palette.Lemon, 0.85f), ArtKit.WithAlpha(Palette.Lemon, 0f)), IsAntialias = true };
            c.DrawCircle(cx, cy, w / 2f, halo);
        }
        using var rim = ArtKit.Circle(cx, cy, 25f);
        HouseStyle.Shape(c, rim, Palette.Chrome, 4f, shade: false);
        using var bulb = ArtKit.Circle(cx, cy, 17f);
        var glass = lit ? Palette.Lemon : ArtKit.Mix(Palette.Steel, Palette.Outline, 0.35f);
        HouseStyle.Shape(c, bulb, glass, 3f, gloss: true);
        if (lit)
        {
            HouseStyle.Twinkle(c, cx + 8f, cy - 8f, 5f, SKColors.White);
        }
    }

    /// <summary>
    /// The symbol is passed as a function of centre and size, leaving its placing to the button.
    /// For s = 40 the drop is asked for at 48 by 68, moved 2 down.
    /// </summary>
    public static void Start(SKCanvas c, float w, float h) =>
        ButtonArt.Button(c, w, h, Palette.StartGreen, (cx, cy, s) => ArtKit.Drop(cx, cy + (s * 0.05f), s * 1.2f, s * 1.7f), Palette.Sunshine);
}
