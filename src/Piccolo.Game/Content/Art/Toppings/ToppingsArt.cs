using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Food;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Toppings;

/// <summary>
/// The cheese-and-topping step's own pictures: the three category buttons (a round button with
/// two foods of the category on it), the menu board, the cheese board, the pizza's
/// wooden board and the hand's tap ring. The foods themselves come from the food pictures.
/// </summary>
public static class ToppingsArt
{
    public const int CategorySize = 130;

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.CategoryMeat, CategorySize, CategorySize, (c, w, h) => Category(c, w, h, Palette.MeatTab, MeatPainter.SalamiMenu, MeatPainter.EggMenu));
        book.Add(ArtIds.CategoryVegetables, CategorySize, CategorySize, (c, w, h) => Category(c, w, h, Palette.VegetableTab, VegetablePainter.TomatoMenu, VegetablePainter.MushroomMenu));
        book.Add(ArtIds.CategorySeafood, CategorySize, CategorySize, (c, w, h) => Category(c, w, h, Palette.SeafoodTab, SeafoodPainter.ShrimpMenu, SeafoodPainter.MusselMenu));
        book.Add(ArtIds.CategoryRing, 150, 150, OpenRing);
        book.Add(ArtIds.ToppingMenuStrip, 740, 190, Strip);
        book.Add(ArtIds.CheeseShelf, 768, 260, CheeseBoard);
        book.Add(ArtIds.PizzaBoard, 600, 640, PizzaBoard);
        book.Add(ArtIds.TapRing, 120, 120, TapRing);
    }

    /// <summary>A round button in the category's colour with two of its foods, one in front of the other.</summary>
    private static void Category(SKCanvas c, float w, float h, SKColor colour, Painter back, Painter front)
    {
        var r = (w / 2f) - 6f;
        using var disc = ArtKit.Circle(w / 2f, h / 2f, r);
        HouseStyle.ShapeShaded(c, disc, ArtKit.Vertical(6f, h - 6f, ArtKit.Lighter(colour, 0.35f), colour), HouseStyle.Darker(colour, 0.2f), 6f, gloss: true, shadow: true);
        using var ring = ArtKit.Stroke(ArtKit.WithAlpha(Palette.White, 0.55f), 4f);
        c.DrawCircle(w / 2f, h / 2f, r - 9f, ring);
        Food(c, back, w * 0.38f, h * 0.42f, w * 0.56f);
        Food(c, front, w * 0.6f, h * 0.6f, w * 0.52f);
    }

    /// <summary>A sunny ring with a soft glow, laid around the open category's button.</summary>
    private static void OpenRing(SKCanvas c, float w, float h)
    {
        var r = (w / 2f) - 12f;
        using var glow = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Lemon, 0.7f), 14f);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
        c.DrawCircle(w / 2f, h / 2f, r, glow);
        using var ring = ArtKit.Stroke(Palette.Sunshine, 9f);
        c.DrawCircle(w / 2f, h / 2f, r, ring);
        using var edge = ArtKit.Stroke(Palette.Outline, 3.5f);
        c.DrawCircle(w / 2f, h / 2f, r + 6f, edge);
        c.DrawCircle(w / 2f, h / 2f, r - 6f, edge);
    }

    /// <summary>A 150 px food picture, drawn centred on (cx, cy) at <paramref name="size"/>.</summary>
    private static void Food(SKCanvas c, Painter painter, float cx, float cy, float size)
    {
        c.Save();
        c.Translate(cx - (size / 2f), cy - (size / 2f));
        c.Scale(size / 150f);
        painter(c, 150f, 150f);
        c.Restore();
    }

    /// <summary>A cream board with a wooden rim: the scrolling menu lies on it.</summary>
    private static void Strip(SKCanvas c, float w, float h)
    {
        var outer = new SKRect(6f, 10f, w - 6f, h - 6f);
        using var rim = ArtKit.RoundRect(outer, 40f);
        HouseStyle.DropShadow(c, rim, 0f, 6f, 6f, 0.25f);
        HouseStyle.Shape(c, rim, Palette.Board, 6f);
        c.Save();
        c.ClipPath(rim, SKClipOperation.Intersect, true);
        HouseStyle.WoodGrain(c, outer, Palette.Board, 0f, 11);
        c.Restore();
        HouseStyle.OutlinePath(c, rim, 6f);
        var inner = new SKRect(outer.Left + 16f, outer.Top + 16f, outer.Right - 16f, outer.Bottom - 16f);
        using var face = ArtKit.RoundRect(inner, 28f);
        HouseStyle.ShapeShaded(c, face, ArtKit.Vertical(inner.Top, inner.Bottom, Palette.White, Palette.Cream), HouseStyle.Darker(Palette.Cream, 0.08f), 4f);
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        ArtKit.Dots(c, inner, 34f, 4f, ArtKit.WithAlpha(HouseStyle.Darker(Palette.Cream, 0.12f), 0.6f));
        c.Restore();
    }

    /// <summary>A long wooden cheese board, its thick edge along the bottom.</summary>
    private static void CheeseBoard(SKCanvas c, float w, float h)
    {
        var body = new SKRect(14f, 24f, w - 14f, h - 18f);
        using var board = ArtKit.RoundRect(body, 46f);
        HouseStyle.DropShadow(c, board, 0f, 8f, 8f, 0.3f);
        HouseStyle.Shape(c, board, Palette.Board, 0f);
        c.Save();
        c.ClipPath(board, SKClipOperation.Intersect, true);
        HouseStyle.WoodGrain(c, body, ArtKit.Lighter(Palette.Board, 0.12f), 0f, 5);
        // The board's edge: a darker band along the bottom, like its thickness.
        ArtKit.FillRect(c, new SKRect(body.Left, body.Bottom - 22f, body.Right, body.Bottom), HouseStyle.Darker(Palette.Board, 0.25f));
        c.Restore();
        HouseStyle.OutlinePath(c, board, 7f);
    }

    /// <summary>A round wooden pizza board with its handle at the bottom.</summary>
    private static void PizzaBoard(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var r = (w / 2f) - 10f;
        using var handle = ArtKit.RoundRect(new SKRect(cx - 44f, r * 1.6f, cx + 44f, h - 8f), 30f);
        using var disc = ArtKit.Circle(cx, r + 8f, r);
        using var all = ArtKit.Union(disc, handle);
        HouseStyle.DropShadow(c, all, 0f, 10f, 12f, 0.3f);
        HouseStyle.Shape(c, all, Palette.Board, 0f);
        c.Save();
        c.ClipPath(all, SKClipOperation.Intersect, true);
        HouseStyle.WoodGrain(c, new SKRect(0, 0, w, h), ArtKit.Lighter(Palette.Board, 0.1f), 0f, 3);
        c.Restore();
        HouseStyle.Shade(c, all, HouseStyle.Darker(Palette.Board, 0.22f), 0.05f);
        HouseStyle.OutlinePath(c, all, 8f);
        using var hang = ArtKit.Circle(cx, h - 46f, 12f);
        HouseStyle.Shape(c, hang, HouseStyle.Darker(Palette.Board, 0.45f), 5f, shade: false);
    }

    /// <summary>Where the hand taps: a soft bright ring.</summary>
    private static void TapRing(SKCanvas c, float w, float h)
    {
        using var glow = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Sunshine, 0.45f), 16f);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
        c.DrawCircle(w / 2f, h / 2f, (w / 2f) - 18f, glow);
        using var ring = ArtKit.Stroke(Palette.White, 7f);
        c.DrawCircle(w / 2f, h / 2f, (w / 2f) - 18f, ring);
        using var edge = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Outline, 0.6f), 3f);
        c.DrawCircle(w / 2f, h / 2f, (w / 2f) - 13f, edge);
    }
}
