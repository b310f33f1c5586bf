using System.Numerics;
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Shared;

/// <summary>
/// The tutorial hand: a white cartoon glove whose index finger points up and to the left.
/// Both poses share the size and the fingertip, which is the pivot, so a hand placed on a
/// target touches it with its finger and swapping poses never makes it jump.
/// </summary>
public static class HandArt
{
    public const int Width = 190;
    public const int Height = 210;

    /// <summary>Where the fingertip sits, in logical pixels from the top-left.</summary>
    public static readonly SKPoint Tip = new(34f, 34f);

    private const float Tilt = -32f;

    public static void Register(PictureBook book)
    {
        var pivot = new Vector2(Tip.X / Width, 1f - (Tip.Y / Height));
        book.Add(ArtIds.Hand, Width, Height, (c, w, h) => Glove(c, pressed: false), pivot);
        book.Add(ArtIds.HandPressed, Width, Height, (c, w, h) => Glove(c, pressed: true), pivot);
    }

    private static void Glove(SKCanvas canvas, bool pressed)
    {
        if (pressed)
        {
            Ripple(canvas);
        }
        canvas.Save();
        // The glove is drawn pointing straight up with its fingertip at the origin, then tilted.
        canvas.Translate(Tip.X, Tip.Y);
        canvas.RotateDegrees(Tilt);
        // Pushed into the screen, the glove looks a little smaller and its finger a little shorter.
        canvas.Scale(pressed ? 0.84f : 0.9f);
        DrawUpright(canvas, pressed ? 10f : 0f);
        canvas.Restore();
    }

    /// <summary>The glove pointing up, fingertip at (0, 0), the hand below it (y down).</summary>
    private static void DrawUpright(SKCanvas canvas, float shorten)
    {
        var white = Palette.White;
        var shade = ArtKit.Hex("#DCDDF0");
        var line = 6f;

        using var finger = ArtKit.RoundRect(new SKRect(-17f, shorten, 17f, 104f), 17f);
        using var palm = ArtKit.RoundRect(new SKRect(-22f, 78f, 76f, 156f), 30f);
        using var thumb = ArtKit.RoundRect(new SKRect(-44f, 92f, -2f, 128f), 18f);
        using var hand = ArtKit.Union(palm, thumb);
        using var cuff = ArtKit.RoundRect(new SKRect(-20f, 146f, 74f, 184f), 13f);

        HouseStyle.DropShadow(canvas, hand, 6f, 9f, 5f, 0.2f);
        HouseStyle.DropShadow(canvas, finger, 6f, 9f, 5f, 0.2f);

        // Cuff first, the hand overlaps it.
        HouseStyle.Shape(canvas, cuff, shade, line, shade: true);
        using (var rib = ArtKit.Stroke(HouseStyle.Darker(shade, 0.12f), 3.5f))
        {
            canvas.DrawLine(-4f, 166f, 58f, 166f, rib);
        }
        Glove(canvas, hand, white, shade, line);
        using (var crease = ArtKit.Stroke(HouseStyle.Outline, 4f))
        {
            canvas.DrawArc(new SKRect(-30f, 100f, 0f, 124f), 100f, 70f, false, crease);
        }
        // The curled fingers, pinky first so each overlaps the next, then the index finger on top.
        var curled = new[]
        {
            new SKRect(54f, 90f, 80f, 136f),
            new SKRect(36f, 78f, 62f, 132f),
            new SKRect(16f, 72f, 44f, 128f),
        };
        foreach (var f in curled)
        {
            using var knuckle = ArtKit.RoundRect(f, 13f);
            Glove(canvas, knuckle, white, shade, line * 0.85f);
        }
        Glove(canvas, finger, white, shade, line);
        HouseStyle.Highlight(canvas, -7f, 26f + shorten, 4f, 12f, 0.95f, 0f);
        using (var nail = ArtKit.Stroke(ArtKit.WithAlpha(HouseStyle.Outline, 0.55f), 3.5f))
        {
            canvas.DrawLine(-6f, 66f, 6f, 66f, nail);
        }
    }

    private static void Glove(SKCanvas canvas, SKPath part, SKColor white, SKColor shade, float line)
    {
        ArtKit.FillPath(canvas, part, white);
        HouseStyle.Shade(canvas, part, shade, 0.16f);
        HouseStyle.OutlinePath(canvas, part, line);
    }

    /// <summary>Two short arcs around the fingertip: the tap.</summary>
    private static void Ripple(SKCanvas canvas)
    {
        using var ring = ArtKit.Stroke(ArtKit.Hex("#FFC93C"), 5f);
        using var edge = ArtKit.Stroke(HouseStyle.Outline, 9f);
        foreach (var r in new[] { 14f, 24f })
        {
            var rect = new SKRect(Tip.X - r, Tip.Y - r, Tip.X + r, Tip.Y + r);
            canvas.DrawArc(rect, 110f, 80f, false, edge);
            canvas.DrawArc(rect, 110f, 80f, false, ring);
            canvas.DrawArc(rect, 250f, 70f, false, edge);
            canvas.DrawArc(rect, 250f, 70f, false, ring);
        }
    }
}
