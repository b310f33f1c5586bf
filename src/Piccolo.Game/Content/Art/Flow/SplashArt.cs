using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Flow;

/// <summary>
/// The splash: tiled kitchen wall, a wooden counter, the arched title and a big happy pizza on a
/// board. The steam puff and the tomato are separate so the scene can loop them.
/// </summary>
public static class SplashArt
{
    public const string Title = "Piccolo Pizza";

    /// <summary>Where the pizza sits on the splash card, for placing the steam and the tomato.</summary>
    public static readonly SKPoint PizzaCentre = new(384f, 700f);
    public const float PizzaRadius = 240f;

    /// <summary>The pizza lies on the counter, seen a little from above.</summary>
    public const float Tilt = 0.8f;

    private static readonly SKColor[] s_letters =
    [
        Palette.Coral, ArtKit.Hex("#FFA62B"), ArtKit.Hex("#FFD93D"), ArtKit.Hex("#6CCB4A"), ArtKit.Hex("#3DB2F5"),
    ];

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.SplashTitle, BackdropArt.ScreenWidth, BackdropArt.ScreenHeight, Paint);
        book.Add(ArtIds.SplashSteam, 120, 160, PaintSteam, new System.Numerics.Vector2(0.5f, 0f));
        book.Add(ArtIds.SplashTomato, 150, 150, (c, w, h) =>
        {
            HouseStyle.GroundShadow(c, w / 2f, h - 12f, w * 0.3f, 7f, 0.25f);
            FoodDrawing.Tomato(c, w / 2f, (h / 2f) + 4f, w * 0.38f);
        }, new System.Numerics.Vector2(0.5f, 0.05f));
    }

    private static void Paint(SKCanvas canvas, float w, float h)
    {
        var counterTop = h * 0.58f;
        HouseStyle.Tiles(canvas, new SKRect(0, 0, w, counterTop), 64f, ArtKit.Hex("#DDF2FF"), ArtKit.Hex("#B3DBEF"), ArtKit.Hex("#CBEAFB"));
        ArtKit.FillRect(canvas, new SKRect(0, 0, w, counterTop), ArtKit.Radial(w / 2f, h * 0.26f, w * 0.75f, ArtKit.WithAlpha(SKColors.White, 0.75f), ArtKit.WithAlpha(SKColors.White, 0f)));
        // Bunting across the top of the wall.
        Bunting(canvas, w, 24f);

        // The counter: its top seen from above, a rounded front edge, the wooden front below.
        HouseStyle.WoodGrain(canvas, new SKRect(0, counterTop, w, h * 0.9f), ArtKit.Hex("#E3A25C"), 0f, 5);
        ArtKit.FillRect(canvas, new SKRect(0, counterTop, w, counterTop + 40f), ArtKit.Vertical(counterTop, counterTop + 40f, ArtKit.WithAlpha(HouseStyle.Outline, 0.25f), ArtKit.WithAlpha(HouseStyle.Outline, 0f)));
        HouseStyle.Line(canvas, -10f, counterTop, w + 10f, counterTop, 6f);
        HouseStyle.WoodGrain(canvas, new SKRect(0, h * 0.9f, w, h), ArtKit.Hex("#B9743A"), 0f, 8);
        using (var lip = ArtKit.RoundRect(new SKRect(-10f, (h * 0.9f) - 12f, w + 10f, (h * 0.9f) + 14f), 12f))
        {
            HouseStyle.Shape(canvas, lip, ArtKit.Hex("#C98748"), 6f);
        }

        // The pizza on its wooden peel, both squashed a little as if lying on the counter.
        var c = PizzaCentre;
        canvas.Save();
        canvas.Scale(1f, Tilt, c.X, c.Y);
        using (var peel = ArtKit.Circle(c.X, c.Y + 10f, PizzaRadius + 34f))
        using (var handle = ArtKit.RoundRect(new SKRect(c.X + PizzaRadius, c.Y - 26f, c.X + PizzaRadius + 150f, c.Y + 46f), 30f))
        using (var board = ArtKit.Union(peel, handle))
        {
            HouseStyle.DropShadow(canvas, board, 0f, 18f, 12f, 0.3f);
            HouseStyle.Shape(canvas, board, ArtKit.Hex("#C98748"), 7f);
            using var ring = ArtKit.Stroke(ArtKit.WithAlpha(ArtKit.Hex("#8C5A2E"), 0.5f), 4f);
            canvas.DrawCircle(c.X, c.Y + 10f, PizzaRadius + 18f, ring);
        }
        canvas.Restore();
        // The pizza is squashed less than the board, so its smile stays round.
        canvas.Save();
        canvas.Scale(1f, 0.9f, c.X, c.Y);
        using (var under = ArtKit.Circle(c.X, c.Y, PizzaRadius))
        {
            HouseStyle.DropShadow(canvas, under, 0f, 10f, 6f, 0.3f);
        }
        FoodDrawing.Pizza(canvas, c.X, c.Y, PizzaRadius, face: true, seed: 11);
        canvas.Restore();

        FoodDrawing.Tomato(canvas, 90f, h * 0.84f, 50f);
        FoodDrawing.BasilLeaf(canvas, 160f, h * 0.875f, 32f, 20f);
        FoodDrawing.BasilLeaf(canvas, 80f, h * 0.64f, 28f, -30f);
        FoodDrawing.MushroomSlice(canvas, 690f, h * 0.86f, 38f, 10f);

        // The title, arched, with a cream cloud behind it so it always reads.
        using (var cloud = ArtKit.Cloud(new SKRect(40f, 70f, w - 40f, 330f)))
        {
            HouseStyle.DropShadow(canvas, cloud, 0f, 10f, 8f, 0.2f);
            HouseStyle.Shape(canvas, cloud, ArtKit.Hex("#FFFDF6"), 7f);
        }
        HouseStyle.TextOnArc(canvas, "Piccolo", w / 2f, 205f, 700f, 118f, s_letters, HouseStyle.Outline, 20f, 8f);
        HouseStyle.TextOnArc(canvas, "Pizza", w / 2f, 305f, 900f, 104f, [Palette.Coral], HouseStyle.Outline, 20f, 8f);
        HouseStyle.Twinkle(canvas, 90f, 110f, 26f, Palette.Lemon, 4f);
        HouseStyle.Twinkle(canvas, w - 80f, 130f, 34f, Palette.Lemon, 4.5f);
        HouseStyle.Twinkle(canvas, w - 140f, 300f, 18f, SKColors.White, 3.5f);
    }

    private static void Bunting(SKCanvas canvas, float w, float y)
    {
        using (var rope = ArtKit.Stroke(HouseStyle.Outline, 4f))
        {
            using var sag = ArtKit.Bend(new(0, y), new(w / 2f, y + 60f), new(w, y));
            canvas.DrawPath(sag, rope);
        }
        var flags = new[] { Palette.Coral, ArtKit.Hex("#FFD93D"), ArtKit.Hex("#6CCB4A"), ArtKit.Hex("#3DB2F5"), Palette.Candy };
        for (var i = 0; i < 9; i++)
        {
            var t = (i + 0.5f) / 9f;
            var x = t * w;
            var yy = y + (4f * 30f * t * (1f - t));
            using var flag = ArtKit.Closed([new SKPoint(x - 26f, yy), new SKPoint(x + 26f, yy), new SKPoint(x, yy + 48f)], 5f);
            HouseStyle.Shape(canvas, flag, flags[i % flags.Length], 4f);
        }
    }

    /// <summary>A soft column of steam puffs, pivot at its foot, to rise and fade over the pizza.</summary>
    private static void PaintSteam(SKCanvas canvas, float w, float h)
    {
        var puffs = new SKPath();
        try
        {
            // Round puffs that shrink and sway as they rise.
            for (var i = 0; i < 5; i++)
            {
                var t = i / 4f;
                var r = w * (0.3f - (0.16f * t));
                var x = (w / 2f) + (MathF.Sin(t * 5f) * w * 0.14f);
                var y = h - (w * 0.3f) - 4f - (t * (h - (w * 0.52f)));
                using var puff = ArtKit.Circle(x, y, r);
                var merged = ArtKit.Union(puffs, puff);
                puffs.Dispose();
                puffs = merged;
            }
            using var fill = ArtKit.Fill(ArtKit.WithAlpha(SKColors.White, 0.92f));
            canvas.DrawPath(puffs, fill);
            HouseStyle.Shade(canvas, puffs, ArtKit.WithAlpha(ArtKit.Hex("#D6E6F2"), 0.95f), 0.1f);
            HouseStyle.OutlinePath(canvas, puffs, 4.5f, ArtKit.WithAlpha(ArtKit.Hex("#9FB7C9"), 0.9f));
            HouseStyle.Highlight(canvas, (w / 2f) - (w * 0.1f), h - (w * 0.42f), w * 0.07f, w * 0.04f, 0.9f);
        }
        finally
        {
            puffs.Dispose();
        }
    }
}
