/*
 * Paints the playground's props as Skia pictures and registers them, each under its own id and at
 * a fixed size. Register is the way in: it hands the picture book a painter per id, and the book's
 * canvas, width and height reach the private methods through it. The painters share no state and
 * work from back to front, so the order of calls inside each one decides what covers what. Many
 * coordinates are plain numbers measured for the registered size, mixed with others taken from w
 * and h, so a size and its painter have to change together.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Playground;

/// <summary>
/// The kitchen playground: a sponge and spilt sauce, a pizza peel and a brick oven, a pot of
/// soup and a wooden spoon, steam, and the glow that shows where a thing goes.
/// </summary>
public static class PlaygroundArt
{
    public static void Register(PictureBook book)
    {
        // These sizes are part of the drawings: the sponge's holes, for one, sit at fixed points
        // up to x = 132 and y = 100, and would not follow a smaller picture.
        book.Add(ArtIds.PlaySponge, 170, 120, Sponge);
        book.Add(ArtIds.PlaySpill, 170, 130, Spill);
        book.Add(ArtIds.PlayPeel, 170, 330, Peel);
        book.Add(ArtIds.PlayOven, 360, 330, Oven);
        book.Add(ArtIds.PlayOvenFire, 230, 90, Fire);
        book.Add(ArtIds.PlayPot, 280, 200, Pot);
        book.Add(ArtIds.PlaySpoon, 90, 270, Spoon);
        book.Add(ArtIds.PlaySteam, 64, 64, Steam);
        book.Add(ArtIds.PlayGlow, 180, 180, Glow);
        book.Add(ArtIds.PlayShelf, 740, 70, Shelf);
        // Track and fill share one size and one painter, so their outlines match exactly and only
        // the colour differs; the lambda is there to carry that colour.
        book.Add(ArtIds.PlayBarTrack, 300, 44, (c, w, h) => Bar(c, w, h, Palette.Cream));
        book.Add(ArtIds.PlayBarFill, 300, 44, (c, w, h) => Bar(c, w, h, Palette.ScrubGreen));
    }

    private static void Sponge(SKCanvas c, float w, float h)
    {
        HouseStyle.GroundShadow(c, w / 2, h - 10, w * 0.42f, 8);
        // The foam runs from y = 34 to 106 at the registered height of 120, and the scrubbing
        // layer drawn last covers 14 to 44, hiding the foam's top edge.
        using var body = ArtKit.RoundRect(12, 34, w - 24, h - 48, 18);
        HouseStyle.Shape(c, body, Palette.SpongeYellow, shadow: false);
        // Holes of the foam.
        foreach (var (x, y, r) in new[] { (40f, 70f, 7f), (70f, 92f, 5f), (104f, 66f, 8f), (132f, 90f, 6f), (58f, 60f, 4f), (118f, 100f, 4f) })
        {
            using var hole = ArtKit.Circle(x, y, r);
            HouseStyle.Shape(c, hole, HouseStyle.Darker(Palette.SpongeYellow, 0.25f), 0f, shade: false);
        }
        using var scrub = ArtKit.RoundRect(12, 14, w - 24, 30, 12);
        HouseStyle.Shape(c, scrub, Palette.ScrubGreen, gloss: true);
    }

    private static void Spill(SKCanvas c, float w, float h)
    {
        // The smaller side sets the radius, 130 * 0.4 = 52, which leaves room near the corners for
        // the loose drops. The fixed seed keeps the splat's shape the same on every paint.
        using var splat = ArtKit.Blob(w / 2, h / 2, MathF.Min(w, h) * 0.4f, 0.22f, 9, seed: 4);
        HouseStyle.Shape(c, splat, Palette.Sauce, HouseStyle.OutlineWidth * 0.7f, gloss: true);
        foreach (var (x, y, r) in new[] { (18f, 26f, 8f), (w - 20f, 30f, 6f), (w - 26f, h - 20f, 9f) })
        {
            using var drop = ArtKit.Circle(x, y, r);
            HouseStyle.Shape(c, drop, Palette.Sauce, HouseStyle.OutlineWidth * 0.6f, shade: false);
        }
        // A few herb specks, like the real sauce.
        ArtKit.Speckles(c, splat, 10, 2f, 4f, Palette.Basil, seed: 6);
    }

    private static void Peel(SKCanvas c, float w, float h)
    {
        // The long handle, then the round board with a pizza waiting on it.
        using var handle = ArtKit.RoundRect((w / 2) - 16, 150, 32, h - 160, 14);
        HouseStyle.Shape(c, handle, Palette.Wood);
        using var hole = ArtKit.Circle(w / 2, h - 34, 7);
        HouseStyle.Shape(c, hole, Palette.DarkWood, 0f, shade: false);
        // The board reaches down to y = 158 and the handle starts at 150, so drawing the board
        // second hides the joint.
        using var board = ArtKit.Circle(w / 2, 82, 76);
        HouseStyle.Shape(c, board, ArtKit.Lighter(Palette.Wood, 0.15f));
        c.Save();
        c.ClipPath(board, SKClipOperation.Intersect, true);
        HouseStyle.WoodGrain(c, new SKRect(0, 0, w, 160), ArtKit.Lighter(Palette.Wood, 0.15f));
        c.Restore();
        // The grain is clipped to the board's own path and so runs over the inner half of its
        // outline; drawing the outline again brings the full line back.
        HouseStyle.OutlinePath(c, board);
        Shared.FoodDrawing.Pizza(c, w / 2, 82, 58f, face: true, seed: 11);
    }

    private static void Oven(SKCanvas c, float w, float h)
    {
        // A brick oven with an arched mouth; the fire inside is a picture of its own.
        using var dome = new SKPath();
        dome.MoveTo(14, h - 14);
        dome.LineTo(14, 140);
        // The arc's oval is centred on y = 140, where the left wall ends, so the half turn from
        // 180 degrees starts at that point and comes down at the right wall without a step.
        dome.ArcTo(new SKRect(14, 14, w - 14, 266), 180, 180, false);
        dome.LineTo(w - 14, h - 14);
        dome.Close();
        HouseStyle.Shape(c, dome, Palette.Brick, shadow: true);
        c.Save();
        c.ClipPath(dome, SKClipOperation.Intersect, true);
        using (var mortar = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Cream, 0.55f), 3f))
        {
            // Bricks are 52 by 26, and odd rows start 26 further right so that the upright joints
            // are staggered. Twelve rows run from y = 30 to 316, which is the dome's foot at a
            // height of 330; the clip cuts off whatever passes the curve.
            for (var row = 0; row < 12; row++)
            {
                var y = 30 + (row * 26f);
                c.DrawLine(0, y, w, y, mortar);
                for (var x = (row % 2 == 0 ? 0f : 26f); x < w; x += 52f)
                {
                    c.DrawLine(x, y, x, y + 26, mortar);
                }
            }
        }
        c.Restore();
        HouseStyle.OutlinePath(c, dome);
        using var mouth = new SKPath();
        mouth.MoveTo(70, h - 60);
        mouth.LineTo(70, 190);
        // Same construction as the dome: the oval's middle is y = 190, where the mouth's left side
        // ends. Moving one of the two numbers alone would put a kink in the arch.
        mouth.ArcTo(new SKRect(70, 120, w - 70, 260), 180, 180, false);
        mouth.LineTo(w - 70, h - 60);
        mouth.Close();
        HouseStyle.ShapeShaded(c, mouth, ArtKit.Vertical(120, h - 60, Palette.Soot, HouseStyle.Darker(Palette.Soot, 0.3f)), Palette.Soot);
        // The sill covers y = 260 to 286 and the mouth ends at 270, so it has to come after the
        // mouth to hide its lower edge.
        using var sill = ArtKit.RoundRect(50, h - 70, w - 100, 26, 10);
        HouseStyle.Shape(c, sill, Palette.Steel, gloss: true);
        HouseStyle.Twinkle(c, w - 60, 60, 14, Palette.White, 3f);
    }

    private static void Fire(SKCanvas c, float w, float h)
    {
        using var glow = ArtKit.Fill(ArtKit.WithAlpha(Palette.Flame, 0.5f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14f);
        c.DrawOval(w / 2, h * 0.72f, w * 0.44f, h * 0.26f, glow);
        // A row of flames along the sill, pointed at the top, a low one in the middle so a pizza shows.
        foreach (var (x, s) in new[] { (0.14f, 0.6f), (0.32f, 0.95f), (0.5f, 0.7f), (0.68f, 0.9f), (0.86f, 0.6f) })
        {
            // The flames share one foot at h - 8 and differ only in height. At h = 90 the middle
            // one is 82 * 0.7 = 57.4 tall, its neighbours 77.9 and 73.8.
            var height = (h - 12f) * s;
            var bottom = h - 8f;
            // The square root makes the sideways size shrink more slowly than the height, so low
            // flames look stout: at s = 0.6 it is about 32.5, not 25.2.
            using var flame = ArtKit.Drop(w * x, bottom - (height / 2f), 42f * MathF.Sqrt(s), height);
            HouseStyle.Shape(c, flame, Palette.Flame, HouseStyle.OutlineWidth * 0.6f, shade: false);
            // The core's centre is set so that its foot ends just above the flame's: 0.3 less half
            // of 0.55 leaves 0.025 of the height, plus the 2.
            using var core = ArtKit.Drop(w * x, bottom - (height * 0.3f) - 2f, 20f * MathF.Sqrt(s), height * 0.55f);
            HouseStyle.Shape(c, core, Palette.Lemon, 0f, shade: false);
        }
    }

    private static void Pot(SKCanvas c, float w, float h)
    {
        HouseStyle.GroundShadow(c, w / 2, h - 10, w * 0.4f, 10);
        // Handles first, then the pot with its rim and the soup showing at the top.
        foreach (var x in new[] { 14f, w - 14f })
        {
            // Each ear is 28 wide, ending flush with the picture's side; the body starts at x = 26
            // and covers the inner 2, so the ears look attached.
            using var ear = ArtKit.RoundRect(x - 14, 70, 28, 22, 9);
            HouseStyle.Shape(c, ear, HouseStyle.Darker(Palette.PotBlue, 0.3f));
        }
        using var body = ArtKit.RoundRect(26, 56, w - 52, h - 70, 30);
        HouseStyle.Shape(c, body, Palette.PotBlue, gloss: true);
        ArtKit.Dots(c, new SKRect(50, 110, w - 50, h - 30), 34f, 6f, ArtKit.WithAlpha(Palette.White, 0.8f));
        // The rim is centred on the body's top edge at y = 56 and sticks out 6 past it on both
        // sides. The soup shares that centre with smaller radii, leaving a ring of rim around it.
        using var rim = ArtKit.Oval(w / 2, 56, (w / 2) - 20, 20);
        HouseStyle.Shape(c, rim, ArtKit.Lighter(Palette.PotBlue, 0.2f));
        using var soup = ArtKit.Oval(w / 2, 56, (w / 2) - 36, 11);
        HouseStyle.Shape(c, soup, Palette.Tomato, 0f, gloss: true);
    }

    /// <summary>Handle up, bowl down: it is held by the handle over the pot.</summary>
    private static void Spoon(SKCanvas c, float w, float h)
    {
        using var handle = ArtKit.RoundRect((w / 2) - 9, 10, 18, h - 100, 9);
        HouseStyle.Shape(c, handle, Palette.Wood);
        // The bowl's top is at h - 104 and the handle ends at h - 90, so the bowl covers the last
        // 14 of it.
        using var bowl = ArtKit.Oval(w / 2, h - 56, 34, 48);
        HouseStyle.Shape(c, bowl, ArtKit.Lighter(Palette.Wood, 0.1f), gloss: true);
        using var dip = ArtKit.Oval(w / 2, h - 60, 20, 30);
        HouseStyle.Shape(c, dip, HouseStyle.Darker(Palette.Wood, 0.15f), 0f, shade: false);
    }

    private static void Shelf(SKCanvas c, float w, float h)
    {
        // Brackets come first because the board, down to y = 30, hides their flat tops at y = 20.
        foreach (var x in new[] { 60f, w - 60f })
        {
            using var bracket = ArtKit.Closed([new(x - 16, 20), new(x + 16, 20), new(x, h - 4)], 4f);
            HouseStyle.Shape(c, bracket, Palette.DarkWood);
        }
        using var board = ArtKit.RoundRect(6, 4, w - 12, 26, 8);
        HouseStyle.Shape(c, board, Palette.Wood);
    }

    /// <summary>A soft puff, white on top and a little grey-blue underneath.</summary>
    private static void Steam(SKCanvas c, float w, float h)
    {
        using var puff = ArtKit.Circle(w / 2, h / 2, (w / 2) - 6);
        // The gradient's centre lies up and to the left of the puff's, so the blue tint gathers at
        // the lower right.
        using var p = new SKPaint { IsAntialias = true, Shader = ArtKit.Radial(w * 0.4f, h * 0.35f, w * 0.6f, Palette.White, ArtKit.Mix(Palette.White, Palette.Sky, 0.6f)) };
        c.DrawPath(puff, p);
        HouseStyle.Highlight(c, w * 0.38f, h * 0.34f, w * 0.12f, h * 0.08f, 0.9f);
    }

    private static void Glow(SKCanvas c, float w, float h)
    {
        using var ring = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Lemon, 0.9f), 12f);
        ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        // The radius is 72 at the registered size and the stroke reaches 78, which leaves 12 for
        // the blur to spread before the picture's edge.
        c.DrawCircle(w / 2, h / 2, (w / 2) - 18, ring);
        using var line = ArtKit.Stroke(Palette.White, 4f);
        // Dash and gap repeat every 30 along a circle about 452 long, roughly 15 times; another
        // radius changes how the pattern meets itself at the start.
        line.PathEffect = SKPathEffect.CreateDash([18f, 12f], 0f);
        c.DrawCircle(w / 2, h / 2, (w / 2) - 18, line);
    }

    private static void Bar(SKCanvas c, float w, float h, SKColor fill)
    {
        // The corner radius is half the bar's inner height, (44 - 8) / 2 = 18, which makes the
        // ends full half circles.
        using var bar = ArtKit.RoundRect(4, 4, w - 8, h - 8, (h - 8) / 2);
        HouseStyle.Shape(c, bar, fill, HouseStyle.OutlineWidth * 0.8f, gloss: true);
    }
}
