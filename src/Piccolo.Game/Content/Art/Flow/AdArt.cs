/*
 * Paints the advert pictures: a still card for the game, three frames of a dancing slice, and a
 * badge for the countdown. Register adds them to the book, and the three clip entries share
 * PaintFrame, told apart by a frame number from 0 to 2. That number alone drives the movement: it
 * swings the lights, bobs the notes and picks the pose in DancingSlice, which builds arms and legs
 * through Limb. Nothing is remembered between frames, and random placement uses fixed seeds, so a
 * picture comes out the same each time it is painted.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Flow;

/// <summary>
/// The desktop advert pictures: a house advert card for the game itself, and a short clip of a
/// dancing slice (three frames on one stage) with a countdown badge for the rewarded video.
/// </summary>
public static class AdArt
{
    public const string HouseAdTitle = "More pizza fun!";

    public static void Register(PictureBook book)
    {
        var w = BackdropArt.ScreenWidth;
        var h = BackdropArt.ScreenHeight;
        book.Add(ArtIds.HouseAd, w, h, PaintHouseAd);
        // The ids count from 1 but the frame argument counts from 0; the poses and the swing are
        // worked out from 0, 1 and 2.
        book.Add(ArtIds.VideoFrame1, w, h, (c, fw, fh) => PaintFrame(c, fw, fh, 0));
        book.Add(ArtIds.VideoFrame2, w, h, (c, fw, fh) => PaintFrame(c, fw, fh, 1));
        book.Add(ArtIds.VideoFrame3, w, h, (c, fw, fh) => PaintFrame(c, fw, fh, 2));
        book.Add(ArtIds.VideoCountdown, 140, 140, PaintCountdown);
    }

    private static void PaintHouseAd(SKCanvas canvas, float w, float h)
    {
        var all = new SKRect(0, 0, w, h);
        ArtKit.FillRect(canvas, all, ArtKit.Vertical(0, h, ArtKit.Hex("#FF7EB3"), ArtKit.Hex("#FFB457")));
        using (var soft = new SKPaint { Color = ArtKit.WithAlpha(SKColors.White, 0.18f) })
        {
            // The rays are painted in solid white on a layer of their own, and Restore blends that
            // layer in at 18 percent. The paint's alpha therefore applies once to the finished
            // burst, not to single rays.
            canvas.SaveLayer(soft);
            ArtKit.Sunburst(canvas, all, w / 2f, h * 0.55f, 30, SKColors.Transparent, SKColors.White, 0f);
            canvas.Restore();
        }
        Confetti(canvas, w, h, 33);

        PanelArt.RibbonBanner(canvas, w / 2f, 150f, w - 40f, 120f);
        HouseStyle.TextCentered(canvas, HouseAdTitle, w / 2f, 146f, 66f, SKColors.White, HouseStyle.Outline, 12f, maxWidth: w - 260f);

        // A family of happy pizzas: a big one and two dancing slices.
        var cx = w / 2f;
        var cy = h * 0.53f;
        HouseStyle.GroundShadow(canvas, cx, cy + 205f, 260f, 30f, 0.25f);
        canvas.Save();
        // Turning about the slice's own centre tilts it without moving it. The left slice leans 16
        // degrees outward and the right one mirrors it; the big pizza is drawn after both, so it
        // lies in front where they meet.
        canvas.RotateDegrees(-16f, 150f, cy + 60f);
        FoodDrawing.Slice(canvas, 150f, cy + 60f, 250f, face: true, seed: 2);
        canvas.Restore();
        canvas.Save();
        canvas.RotateDegrees(16f, w - 150f, cy + 60f);
        FoodDrawing.Slice(canvas, w - 150f, cy + 60f, 250f, face: true, seed: 8);
        canvas.Restore();
        FoodDrawing.Pizza(canvas, cx, cy, 200f, face: true, seed: 5);
        HouseStyle.Twinkle(canvas, cx - 170f, cy - 200f, 34f, SKColors.White, 4.5f);
        HouseStyle.Twinkle(canvas, cx + 190f, cy - 170f, 26f, ArtKit.Hex("#FFF59A"), 4f);

        // The game's name on a ribbon: a sign, not a button, since tapping the card does nothing.
        PanelArt.RibbonBanner(canvas, cx, h - 165f, w - 180f, 110f);
        HouseStyle.TextCentered(canvas, "Piccolo Pizza", cx, h - 169f, 60f, SKColors.White, HouseStyle.Outline, 11f, maxWidth: w - 340f);
    }

    private static void Confetti(SKCanvas canvas, float w, float h, int seed)
    {
        // The fixed seed keeps the scatter the same on every paint. A piece uses three numbers in
        // order, x, y and angle, so adding or swapping a draw moves the pieces that follow.
        var rng = new Random(seed);
        var colours = new[] { Palette.White, Palette.Lemon, Palette.Sky, ArtKit.Hex("#9B6BE0"), ArtKit.Hex("#5CC83A") };
        for (var i = 0; i < 60; i++)
        {
            var x = (float)rng.NextDouble() * w;
            var y = (float)rng.NextDouble() * h;
            using var p = ArtKit.Fill(ArtKit.WithAlpha(colours[i % colours.Length], 0.85f));
            canvas.Save();
            // Rotates about the piece's centre, so the 18 by 8 strip turns in place. Restore must
            // follow before the next piece, or the turns would add up.
            canvas.RotateDegrees((float)rng.NextDouble() * 180f, x, y);
            canvas.DrawRoundRect(new SKRect(x - 9f, y - 4f, x + 9f, y + 4f), 3f, 3f, p);
            canvas.Restore();
        }
    }

    /// <summary>One frame of the clip. The stage is the same in every frame; the slice dances.</summary>
    private static void PaintFrame(SKCanvas canvas, float w, float h, int frame)
    {
        var all = new SKRect(0, 0, w, h);
        ArtKit.FillRect(canvas, all, ArtKit.Vertical(0, h, ArtKit.Hex("#5B3FA8"), ArtKit.Hex("#9A64D8")));
        // Spotlights, swinging a little from frame to frame.
        var swing = (frame - 1) * 40f;
        foreach (var (x, dir) in new[] { (w * 0.2f, 1f), (w * 0.8f, -1f) })
        {
            // The beam starts above the picture, at y -10, and widens to 280 at the bottom. The
            // left one lands from 80 left to 200 right of the middle, before the swing, and dir
            // mirrors this for the right one, so they cross around the dancer.
            using var beam = ArtKit.Closed([new SKPoint(x - 20f, -10f), new SKPoint(x + 20f, -10f), new SKPoint((w / 2f) + (dir * 200f) + swing, h * 0.85f), new SKPoint((w / 2f) - (dir * 80f) + swing, h * 0.85f)]);
            using var light = ArtKit.Fill(ArtKit.WithAlpha(ArtKit.Hex("#FFF4C0"), 0.18f));
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f);
            canvas.DrawPath(beam, light);
        }
        // The stage floor and its glowing spot.
        var floor = h * 0.78f;
        HouseStyle.WoodGrain(canvas, new SKRect(0, floor, w, h), ArtKit.Hex("#B06E3C"), 0f, 9);
        // The board straddles the line between wall and floor and hides the seam. It reaches 10
        // past both sides, which keeps its rounded ends out of the picture.
        using (var edge = ArtKit.RoundRect(new SKRect(-10f, floor - 12f, w + 10f, floor + 14f), 8f))
        {
            HouseStyle.Shape(canvas, edge, ArtKit.Hex("#8C4F2A"), 6f);
        }
        using (var spot = ArtKit.Fill(ArtKit.WithAlpha(ArtKit.Hex("#FFF4C0"), 0.45f)))
        {
            spot.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14f);
            canvas.DrawOval(w / 2f + swing, floor + 70f, 230f, 50f, spot);
        }
        // The notes come before the slice so that the dancer stays in front of them.
        Notes(canvas, w, frame);
        DancingSlice(canvas, w / 2f, floor + 40f, frame);
    }

    /// <summary>The slice with arms and legs, standing with its feet at (cx, feetY).</summary>
    private static void DancingSlice(SKCanvas canvas, float cx, float feetY, int frame)
    {
        const float Height = 420f;
        // Only the middle frame is a jump: the body rises by 50 and stands upright, while frames 0
        // and 2 lean 14 degrees to opposite sides.
        var lift = frame == 1 ? 50f : 0f;
        var tilt = frame switch { 0 => -14f, 2 => 14f, _ => 0f };
        // Multiplies the sideways offsets of the limbs, so frame 2 is frame 0 with left and right
        // swapped. The jump is symmetrical and doesn't use it.
        var mirror = frame == 2 ? -1f : 1f;
        // Drawn before the rotation and without the lift, so the shadow stays flat on the floor.
        // In the jump it gets narrower and paler, which is what makes the slice look airborne.
        HouseStyle.GroundShadow(canvas, cx, feetY + 6f, frame == 1 ? 120f : 150f, 22f, frame == 1 ? 0.18f : 0.3f);

        // Leaves 120 between the feet and the bottom of the body for the legs. With a height of
        // 420 the body's centre is 330 above the feet, plus the lift.
        var bodyCy = feetY - lift - 120f - (Height / 2f);
        canvas.Save();
        // The pivot is the point between the feet, so the dancer sways from the floor instead of
        // spinning about its middle.
        canvas.RotateDegrees(tilt, cx, feetY - lift);
        var hip = bodyCy + (Height * 0.28f);
        // Legs: bent out when jumping, one kicking otherwise.
        if (frame == 1)
        {
            Limb(canvas, cx - 40f, hip, cx - 110f, hip + 90f, cx - 80f, feetY - lift - 10f, Shoe);
            Limb(canvas, cx + 40f, hip, cx + 110f, hip + 90f, cx + 80f, feetY - lift - 10f, Shoe);
        }
        else
        {
            // The standing leg ends near the floor and the other kicks out to the side. In frame 0
            // the kick goes to the right, in frame 2 to the left.
            Limb(canvas, cx - (40f * mirror), hip, cx - (45f * mirror), hip + 80f, cx - (55f * mirror), feetY - 10f, Shoe);
            Limb(canvas, cx + (40f * mirror), hip, cx + (110f * mirror), hip + 60f, cx + (170f * mirror), hip + 80f, Shoe);
        }
        // Arms from the sides of the slice.
        var shoulder = bodyCy - (Height * 0.1f);
        if (frame == 1)
        {
            Limb(canvas, cx - 90f, shoulder, cx - 170f, shoulder - 60f, cx - 190f, shoulder - 170f, Glove);
            Limb(canvas, cx + 90f, shoulder, cx + 170f, shoulder - 60f, cx + 190f, shoulder - 170f, Glove);
        }
        else
        {
            Limb(canvas, cx - (90f * mirror), shoulder, cx - (180f * mirror), shoulder - 40f, cx - (170f * mirror), shoulder - 170f, Glove);
            Limb(canvas, cx + (90f * mirror), shoulder, cx + (170f * mirror), shoulder + 40f, cx + (230f * mirror), shoulder - 10f, Glove);
        }
        // The body is drawn after the limbs so that it covers the ends where they join it.
        FoodDrawing.Slice(canvas, cx, bodyCy, Height, face: true, seed: 3);
        canvas.Restore();
    }

    /// <summary>
    /// Draws one arm or leg from its root past a middle point to its tip, then calls end to paint
    /// the hand or foot there. The 8 wide crust line over the 20 wide dark one leaves an outline of
    /// 6 on both sides.
    /// </summary>
    private static void Limb(SKCanvas canvas, float x0, float y0, float xm, float ym, float x1, float y1, Action<SKCanvas, float, float, float> end)
    {
        using var path = ArtKit.Bend(new(x0, y0), new(xm, ym), new(x1, y1));
        using (var outline = ArtKit.Stroke(HouseStyle.Outline, 20f))
        {
            canvas.DrawPath(path, outline);
        }
        using (var inner = ArtKit.Stroke(Palette.Crust, 8f))
        {
            canvas.DrawPath(path, inner);
        }
        // The direction of the last stretch in degrees, where negative points up because y grows
        // downward. For the right arm in the jump the step is 20 across and 110 up, about -80.
        var angle = MathF.Atan2(y1 - ym, x1 - xm) * 180f / MathF.PI;
        end(canvas, x1, y1, angle);
    }

    private static void Glove(SKCanvas canvas, float x, float y, float angle)
    {
        using var hand = ArtKit.Circle(x, y, 26f);
        HouseStyle.Shape(canvas, hand, SKColors.White, 6f, shade: false);
        // The shade goes on after the fill, and the outline is stroked last so the shade can't
        // cover it. A circle looks the same at any angle, so the angle only turns the highlight.
        HouseStyle.Shade(canvas, hand, ArtKit.Hex("#DCDDF0"));
        HouseStyle.OutlinePath(canvas, hand, 6f);
        HouseStyle.Highlight(canvas, x - 8f, y - 9f, 7f, 4f, 0.9f, angle);
    }

    private static void Shoe(SKCanvas canvas, float x, float y, float angle)
    {
        // The parameter is there to match the callback Limb expects; the shoe keeps its level
        // shape whichever way the leg points.
        _ = angle;
        using var shoe = ArtKit.Oval(x, y + 8f, 40f, 22f);
        HouseStyle.Shape(canvas, shoe, ArtKit.Hex("#E8473B"), 6f, gloss: true);
    }

    private static void Notes(SKCanvas canvas, float w, int frame)
    {
        var spots = new[] { (110f, 220f), (630f, 300f), (110f, 650f), (600f, 600f), (380f, 130f) };
        // Read with the same index as spots, so it needs at least as many entries or the loop
        // fails.
        var colours = new[] { Palette.Lemon, Palette.Sky, Palette.Candy, ArtKit.Hex("#7FE07A"), Palette.White };
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y) = spots[i];
            // Steps through -18, 0 and 18 as the frame advances, starting at a different step for
            // neighbouring notes so they don't bob in unison. Note 0 goes -18, 0, 18 while note 1
            // goes 0, 18, -18.
            var bob = ((i + frame) % 3 - 1) * 18f;
            Note(canvas, x + (frame * 6f), y + bob, 1f + ((i % 2) * 0.3f), colours[i], (i + frame) % 2 == 0);
        }
        _ = w;
    }

    /// <summary>
    /// Builds a note as one merged path, so that the outline runs round the whole shape and not
    /// round its parts. The point (x, y) is the centre of the first head and also the pivot of the
    /// tilt.
    /// </summary>
    private static void Note(SKCanvas canvas, float x, float y, float scale, SKColor colour, bool twin)
    {
        var s = 26f * scale;
        using var path = new SKPath();
        path.AddOval(new SKRect(x - s, y - (s * 0.7f), x + s, y + (s * 0.7f)));
        var stemX = x + (s * 0.85f);
        using var stem = ArtKit.RoundRect(new SKRect(stemX - (s * 0.2f), y - (s * 3f), stemX + (s * 0.2f), y), s * 0.1f);
        using var note = ArtKit.Union(path, stem);
        // Set in both branches and disposed by the using block after them, because it has to
        // outlive the pieces it was merged from.
        SKPath shape;
        if (twin)
        {
            using var head2 = ArtKit.Oval(x + (s * 2.6f), y - (s * 0.6f), s, s * 0.7f);
            using var stem2 = ArtKit.RoundRect(new SKRect(stemX + (s * 2.4f), y - (s * 3.6f), stemX + (s * 2.8f), y - (s * 0.6f)), s * 0.1f);
            // The second head, its stem top and the beam's right end all sit 0.6 s higher than on
            // the left, so the beam slopes up and meets both stems.
            using var beam = ArtKit.Closed([new SKPoint(stemX - (s * 0.2f), y - (s * 3f)), new SKPoint(stemX + (s * 2.8f), y - (s * 3.6f)), new SKPoint(stemX + (s * 2.8f), y - (s * 2.8f)), new SKPoint(stemX - (s * 0.2f), y - (s * 2.2f))]);
            using var a = ArtKit.Union(note, head2);
            using var b = ArtKit.Union(a, stem2);
            shape = ArtKit.Union(b, beam);
        }
        else
        {
            using var flag = ArtKit.Closed([new SKPoint(stemX, y - (s * 3f)), new SKPoint(stemX + (s * 1.2f), y - (s * 2.2f)), new SKPoint(stemX + (s * 0.9f), y - (s * 1.6f)), new SKPoint(stemX, y - (s * 2.2f))], s * 0.2f);
            shape = ArtKit.Union(note, flag);
        }
        using (shape)
        {
            canvas.Save();
            canvas.RotateDegrees(-12f, x, y);
            HouseStyle.Shape(canvas, shape, colour, 5f);
            canvas.Restore();
        }
    }

    /// <summary>A round badge with a clock-like ring; its middle is left plain for the seconds.</summary>
    private static void PaintCountdown(SKCanvas canvas, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        // The margin of 8 leaves room for the outline; at a width of 140 the radius is 62.
        var r = (w / 2f) - 8f;
        using (var outer = ArtKit.Circle(cx, cy, r))
        {
            HouseStyle.ShapeShaded(canvas, outer, ArtKit.Radial(cx - 20f, cy - 20f, r * 1.4f, ArtKit.Hex("#FFE77A"), ArtKit.Hex("#FFC531")),
                ArtKit.Hex("#F0A418"), 6f, shadow: true);
        }
        using (var tick = ArtKit.Fill(HouseStyle.Outline))
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve marks, 30 degrees apart, with larger ones at the quarters. They sit at
                // 0.84 of the radius, about 52, between the face's edge at about 42 and the
                // badge's rim at 62.
                var a = i * MathF.PI / 6f;
                canvas.DrawCircle(cx + (MathF.Cos(a) * r * 0.84f), cy + (MathF.Sin(a) * r * 0.84f), i % 3 == 0 ? 4.5f : 3f, tick);
            }
        }
        using (var face = ArtKit.Circle(cx, cy, r * 0.68f))
        {
            HouseStyle.Shape(canvas, face, ArtKit.Hex("#FFFDF4"), 5f, shade: false);
            HouseStyle.Shade(canvas, face, ArtKit.Hex("#F3E8D2"), 0.1f);
            HouseStyle.OutlinePath(canvas, face, 5f);
        }
    }
}
