using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>
/// A friendly cherry-red oven: a cream control panel on top, the warm dark cavity with its
/// heater rods, fan and rack in the middle, a cream drawer at the bottom, and a glass door
/// with a chrome handle painted apart so the pizza sits between cavity and glass.
/// </summary>
internal static class OvenBodyPainter
{
    public static void Body(SKCanvas c, float w, float h)
    {
        HouseStyle.GroundShadow(c, w / 2f, h - 10f, w * 0.46f, 12f, 0.28f);
        // Little round feet.
        foreach (var x in new[] { 80f, w - 80f })
        {
            using var foot = ArtKit.RoundRect(x - 34f, h - 40f, 68f, 34f, 14f);
            HouseStyle.Shape(c, foot, HouseStyle.Darker(Palette.OvenEnamel, 0.45f), 5f);
        }
        using var body = ArtKit.RoundRect(10f, 10f, w - 20f, h - 40f, 50f);
        HouseStyle.ShapeShaded(c, body, ArtKit.Linear(new SKPoint(0, 0), new SKPoint(w, h), ArtKit.Lighter(Palette.OvenEnamel, 0.12f), Palette.OvenEnamel),
            HouseStyle.Darker(Palette.OvenEnamel, 0.18f), 0f);
        HouseStyle.Highlight(c, 70f, 60f, 26f, 10f, 0.5f, -35f);
        HouseStyle.OutlinePath(c, body, 7f);

        Panel(c, w);
        Cavity(c, w);
        Drawer(c, w);
    }

    private static void Panel(SKCanvas c, float w)
    {
        using var panel = ArtKit.RoundRect(34f, 30f, w - 68f, 200f, 30f);
        HouseStyle.Shape(c, panel, Palette.OvenPanel, 5f);
        // Chrome rings behind the dial and the knobs.
        HouseStyle.Shape(c, ArtKit.Circle(w / 2f, 100f, 98f), Palette.Chrome, 5f);
        foreach (var x in new[] { 115f, w - 115f })
        {
            using var ring = ArtKit.Circle(x, 105f, 62f);
            HouseStyle.Shape(c, ring, ArtKit.Lighter(Palette.Chrome, 0.2f), 4f);
        }
        // Five flames round the temperature knob, bigger as it gets hotter (clockwise from the top).
        for (var i = 0; i < 5; i++)
        {
            var a = i * 60f * MathF.PI / 180f;
            var x = 115f + (MathF.Sin(a) * 80f);
            var y = 105f - (MathF.Cos(a) * 80f);
            var s = 10f + (i * 2.2f);
            using var flame = ArtKit.Drop(x, y, s, s * 1.5f);
            HouseStyle.Shape(c, flame, ArtKit.Mix(Palette.Sunshine, Palette.Coral, i / 4f), 2.5f, shade: false);
        }
    }

    private static void Cavity(SKCanvas c, float w)
    {
        // The door's frame sits on this inset.
        using var inset = ArtKit.RoundRect(30f, 248f, w - 60f, 414f, 38f);
        HouseStyle.Shape(c, inset, HouseStyle.Darker(Palette.OvenEnamel, 0.3f), 5f, shade: false);
        using var cavity = ArtKit.RoundRect(60f, 280f, w - 120f, 350f, 24f);
        ArtKit.FillPath(c, cavity, Palette.OvenCavity);
        c.Save();
        c.ClipPath(cavity, SKClipOperation.Intersect, true);
        using (var back = new SKPaint { Shader = ArtKit.Radial(w / 2f, 455f, 260f, ArtKit.Lighter(Palette.OvenCavity, 0.2f), Palette.OvenCavity), IsAntialias = true })
        {
            c.DrawRect(60f, 280f, w - 120f, 350f, back);
        }
        // The fan behind its round grille.
        using (var grille = ArtKit.Circle(w / 2f, 455f, 76f))
        {
            HouseStyle.Shape(c, grille, ArtKit.Lighter(Palette.OvenCavity, 0.12f), 4f, shade: false);
        }
        for (var i = 0; i < 3; i++)
        {
            var a = (i * 120f) - 90f;
            using var blade = ArtKit.Oval(0f, -30f, 16f, 30f);
            c.Save();
            c.Translate(w / 2f, 455f);
            c.RotateDegrees(a + 90f);
            HouseStyle.Shape(c, blade, ArtKit.Lighter(Palette.HeaterRod, 0.15f), 3f, shade: false);
            c.Restore();
        }
        HouseStyle.Shape(c, ArtKit.Circle(w / 2f, 455f, 12f), Palette.Chrome, 3f, shade: false);
        using (var rings = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Chrome, 0.35f), 3f))
        {
            c.DrawCircle(w / 2f, 455f, 60f, rings);
            c.DrawCircle(w / 2f, 455f, 44f, rings);
        }
        // Heater rods, top and bottom: soft zigzags.
        Rod(c, 90f, w - 90f, 302f);
        Rod(c, 90f, w - 90f, 608f);
        // The rack the pizza lies on.
        using (var rack = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Chrome, 0.55f), 4f))
        {
            c.DrawLine(64f, 560f, w - 64f, 560f, rack);
            for (var x = 100f; x < w - 80f; x += 56f)
            {
                c.DrawLine(x, 548f, x, 572f, rack);
            }
        }
        c.Restore();
        HouseStyle.OutlinePath(c, cavity, 5f);
    }

    private static void Rod(SKCanvas c, float x0, float x1, float y)
    {
        using var rod = new SKPath();
        rod.MoveTo(x0, y);
        var n = 10;
        for (var i = 1; i <= n; i++)
        {
            var x = x0 + ((x1 - x0) * i / n);
            rod.LineTo(x, y + (i % 2 == 0 ? 0f : 10f));
        }
        using var dark = ArtKit.Stroke(HouseStyle.Darker(Palette.HeaterRod, 0.4f), 11f);
        c.DrawPath(rod, dark);
        using var face = ArtKit.Stroke(Palette.HeaterRod, 6f);
        c.DrawPath(rod, face);
    }

    private static void Drawer(SKCanvas c, float w)
    {
        using var drawer = ArtKit.RoundRect(34f, 672f, w - 68f, 136f, 30f);
        HouseStyle.Shape(c, drawer, Palette.OvenPanel, 5f);
        // A cosy little flame badge between the lamp and the bar.
        using var badge = ArtKit.Drop(w / 2f, 712f, 22f, 30f);
        HouseStyle.Shape(c, badge, Palette.Orange, 3f, shade: false);
    }

    /// <summary>The door: an enamel frame with a handle, and see-through glass with two glints.</summary>
    public static void Door(SKCanvas c, float w, float h)
    {
        using var frame = ArtKit.RoundRect(4f, 4f, w - 8f, h - 8f, 36f);
        using var glass = ArtKit.RoundRect(40f, 62f, w - 80f, h - 100f, 26f);
        using var ring = ArtKit.Cut(frame, glass);
        HouseStyle.Shape(c, ring, Palette.OvenEnamel, 0f);
        HouseStyle.OutlinePath(c, frame, 6f);
        // Glass: a faint blue sheen, lighter at the top.
        using (var sheen = new SKPaint { Shader = ArtKit.Vertical(62f, h - 38f, ArtKit.WithAlpha(Palette.Glass, 0.16f), ArtKit.WithAlpha(Palette.Glass, 0.04f)), IsAntialias = true })
        {
            c.DrawPath(glass, sheen);
        }
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var glint = ArtKit.Fill(ArtKit.WithAlpha(SKColors.White, 0.22f)))
        {
            using var wide = ArtKit.Closed([new(90f, 62f), new(170f, 62f), new(60f, h - 38f), new(-20f, h - 38f)]);
            c.DrawPath(wide, glint);
            using var thin = ArtKit.Closed([new(200f, 62f), new(226f, 62f), new(116f, h - 38f), new(90f, h - 38f)]);
            c.DrawPath(thin, glint);
        }
        c.Restore();
        HouseStyle.OutlinePath(c, glass, 5f);
        // Chrome handle on two posts.
        foreach (var x in new[] { 130f, w - 130f })
        {
            using var post = ArtKit.RoundRect(x - 11f, 20f, 22f, 30f, 8f);
            HouseStyle.Shape(c, post, HouseStyle.Darker(Palette.Chrome, 0.15f), 4f, shade: false);
        }
        using var handle = ArtKit.RoundRect(110f, 12f, w - 220f, 24f, 12f);
        HouseStyle.Shape(c, handle, Palette.Chrome, 5f, gloss: true);
    }
}
