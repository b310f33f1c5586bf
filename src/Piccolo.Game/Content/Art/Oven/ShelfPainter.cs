using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>The spice shelf on the wall, its little name tags, and the pizza's wooden board.</summary>
internal static class ShelfPainter
{
    public static void Shelf(SKCanvas c, float w, float h)
    {
        foreach (var x in new[] { 90f, w - 90f })
        {
            using var bracket = ArtKit.Closed([new(x - 14f, 20f), new(x + 14f, 20f), new(x + 14f, h - 4f), new(x - 14f, 30f)], 4f);
            ArtKit.Shape(c, bracket, ArtKit.Darker(Palette.Shelf, 0.25f), 4f, shade: false);
        }
        var board = new SKRect(-10f, 6f, w + 10f, 30f);
        using var top = ArtKit.RoundRect(board, 6f);
        ArtKit.WoodGrain(c, board, Palette.Shelf, 0f, 5);
        ArtKit.OutlinePath(c, top, 5f);
    }

    public static void Label(SKCanvas c, float w, float h)
    {
        using var tag = ArtKit.RoundRect(3f, 3f, w - 6f, h - 6f, 12f);
        ArtKit.Shape(c, tag, Palette.Cream, 3.5f);
    }

    public static void Board(SKCanvas c, float w, float h)
    {
        var (cx, cy, r) = (w * 0.46f, h / 2f, 232f);
        ArtKit.GroundShadow(c, cx + 8f, cy + 16f, r, r * 0.95f, 0.22f);
        using var handle = ArtKit.RoundRect(cx + r - 30f, cy - 34f, 130f, 68f, 30f);
        using var hole = ArtKit.Circle(cx + r + 62f, cy, 13f);
        using var grip = ArtKit.Cut(handle, hole);
        using var round = ArtKit.Circle(cx, cy, r);
        using var whole = ArtKit.Union(round, grip);
        c.Save();
        c.ClipPath(whole, SKClipOperation.Intersect, true);
        ArtKit.WoodGrain(c, new SKRect(0, 0, w, h), Palette.Wood, 0f, 9);
        c.Restore();
        ArtKit.Shade(c, whole, ArtKit.Darker(Palette.Wood, 0.25f), 0.05f);
        ArtKit.OutlinePath(c, whole, 6f);
        using var ring = ArtKit.Stroke(ArtKit.WithAlpha(ArtKit.Darker(Palette.Wood, 0.3f), 0.6f), 4f);
        c.DrawCircle(cx, cy, r - 16f, ring);
    }
}
