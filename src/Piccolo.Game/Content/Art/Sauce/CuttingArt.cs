/*
 * Draws the cutting board, the knife and the knife's block as three separate pictures, each by a
 * static painter that takes a canvas and a size. None of them calls another or keeps state; they
 * share only the drawing helpers and the palette. The knife's size and the position of its tip are
 * public, so that code placing the knife can line up the point of the blade with something else.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Sauce;

/// <summary>The cutting board, the knife and its block.</summary>
internal static class CuttingArt
{
    /// <summary>
    /// Knife needs this size: its heights are plain numbers ending at the tip, y = 294, and the
    /// tip's x of 48 is half of this width while the other points follow w / 2.
    /// </summary>
    public const int KnifeW = 96, KnifeH = 300;

    /// <summary>The tip of the blade, in picture coordinates (y down).</summary>
    public static readonly SKPoint KnifeTip = new(48, 294);

    public static void Board(SKCanvas c, float w, float h)
    {
        const float edge = 26f;
        GroundShadow(c, w / 2, h - 10, w * 0.48f, 14, 0.25f);
        // The board's front edge, then its top face with the grain and a hole to hang it by.
        using var side = RoundRect(8, 20, w - 16, h - 28, 44);
        // The side ends at h - 8 and the top face at h - 34, so the strip left showing below is
        // exactly the 26 of edge.
        Shape(c, side, Darker(Palette.Beech, 0.25f), OutlineWidth, shade: false);
        using var top = RoundRect(8, 8, w - 16, h - 16 - edge, 44);
        FillPath(c, top, Palette.Beech);
        c.Save();
        c.ClipPath(top, SKClipOperation.Intersect, true);
        WoodGrain(c, top.Bounds, Palette.Beech, 0f, 5);
        c.Restore();
        Shade(c, top, Darker(Palette.Beech, 0.12f), 0.06f);
        Highlight(c, 90, 40, 60, 9, 0.45f, -4f);
        OutlinePath(c, top);
        // (h - edge) / 2 is the middle of the top face, not of the whole picture.
        using var hole = Oval(w - 60, (h - edge) / 2, 18, 14);
        Shape(c, hole, Darker(Palette.Beech, 0.35f), OutlineWidth * 0.8f, shade: false);
    }

    public static void Knife(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        // The blade: a straight spine on the right, the edge curving in to a rounded tip.
        using var blade = Closed(
        [
            new(cx - 28, 130), new(cx + 26, 130), new(cx + 26, 240), new(cx + 8, 282),
            new(KnifeTip.X, KnifeTip.Y), new(cx - 12, 280), new(cx - 28, 232),
        ], 8f);
        // Blade, bolster and handle each overlap the one before by 6, at y = 130 to 136 and 112 to
        // 118, so this drawing order hides the joints.
        ShapeShaded(c, blade, Linear(new SKPoint(cx - 28, 0), new SKPoint(cx + 26, 0), Lighter(Palette.Blade, 0.3f), Palette.Blade, Darker(Palette.Blade, 0.1f)),
            Darker(Palette.Blade, 0.2f), OutlineWidth, gloss: false);
        Line(c, cx - 18, 140, cx - 18, 228, 3f, WithAlpha(SKColors.White, 0.8f));
        Line(c, cx + 14, 148, cx + 14, 232, 2.5f, WithAlpha(Darker(Palette.Blade, 0.3f), 0.6f));
        // Bolster and handle with two rivets.
        using var bolster = RoundRect(cx - 22, 112, 44, 24, 8);
        Shape(c, bolster, Darker(Palette.Steel, 0.1f), OutlineWidth * 0.8f);
        using var handle = RoundRect(cx - 20, 8, 40, 110, 18);
        Shape(c, handle, Palette.KnifeHandle, OutlineWidth, gloss: true);
        foreach (var y in new[] { 38f, 82f })
        {
            using var rivet = Circle(cx, y, 6);
            Shape(c, rivet, Palette.Steel, 2.5f, shade: false);
        }
    }

    public static void Block(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2, h - 8, w * 0.45f, 9, 0.25f);
        using var block = Closed([new(14, 18), new(w - 14, 18), new(w - 4, h - 12), new(4, h - 12)], 14f);
        Shape(c, block, Palette.DarkWood, OutlineWidth, shadow: false);
        using var face = Closed([new(22, 26), new(w - 22, 26), new(w - 14, h - 22), new(14, h - 22)], 10f);
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        WoodGrain(c, face.Bounds, Palette.Wood, 0f, 9);
        c.Restore();
        // The grain was clipped to the face, so the softer outline goes on after the clip is
        // lifted and shows at full width.
        OutlinePath(c, face, 3f, WithAlpha(Palette.Outline, 0.5f));
        // The slot the knife stands in.
        using var slot = RoundRect((w / 2) - 26, 10, 52, 14, 6);
        // The slot spans y = 10 to 24 across the block's top edge at 18, and is drawn last to lie
        // over both block and face.
        Shape(c, slot, Palette.Outline, 3f, shade: false);
    }
}
