/*
 * Paints two backgrounds and registers them: a 768 by 1024 transition overlay and a 256 by 256
 * kitchen tile pattern. The overlay is built from back to front, with sunburst, warm glow, checked
 * border, scattered food, stars and finally the large pizza. Its scatter comes from one random
 * generator with a fixed seed, so the picture comes out the same each time, but the order of the
 * draws matters. The pattern uses no randomness, and its flowers are spaced to carry on evenly
 * when it is repeated.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Shared;

/// <summary>Full-screen pieces: the transition overlay and the kitchen tiles beside the view.</summary>
public static class BackdropArt
{
    public const int ScreenWidth = 768;
    public const int ScreenHeight = 1024;
    public const int PatternSize = 256;

    /// <summary>
    /// The food positions and the pizza's radius of 250 are plain numbers that suit this overlay
    /// size, so a new screen size means placing them again.
    /// </summary>
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.TransitionOverlay, ScreenWidth, ScreenHeight, PaintOverlay);
        book.Add(ArtIds.KitchenPattern, PatternSize, PatternSize, PaintKitchen);
    }

    /// <summary>A warm sunburst with a red-and-cream tablecloth border, food all around and a big smiling pizza.</summary>
    private static void PaintOverlay(SKCanvas canvas, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        var all = new SKRect(0, 0, w, h);
        ArtKit.Sunburst(canvas, all, cx, cy, 28, ArtKit.Hex("#FFD45A"), ArtKit.Hex("#FFC23D"), 4f);
        ArtKit.FillRect(canvas, all, ArtKit.Radial(cx, cy, h * 0.6f, ArtKit.WithAlpha(ArtKit.Hex("#FFF4C8"), 0.85f), ArtKit.WithAlpha(ArtKit.Hex("#FFB030"), 0f)));
        Tablecloth(canvas, w, h, 48f);

        // One generator serves both loops: ten values for the food's tilt, then two for each star
        // and a third for its size if it is kept. Adding a spot therefore moves the stars too.
        var rng = new Random(12);
        var spots = new (float X, float Y)[]
        {
            (150, 160), (620, 160), (130, 880), (640, 880), (384, 140), (384, 910),
            (100, 320), (668, 700), (668, 320), (100, 700),
        };
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y) = spots[i];
            canvas.Save();
            // Turns the canvas about the item's own centre by -25 up to 25 degrees, so the item
            // tilts without leaving its spot.
            canvas.RotateDegrees(((float)rng.NextDouble() * 50f) - 25f, x, y);
            switch (i % 4)
            {
                case 0:
                    FoodDrawing.Tomato(canvas, x, y, 44f);
                    break;
                case 1:
                    FoodDrawing.Slice(canvas, x, y, 120f, face: false, seed: i);
                    break;
                case 2:
                    FoodDrawing.SalamiDisc(canvas, x, y, 36f, i);
                    break;
                default:
                    FoodDrawing.BasilLeaf(canvas, x, y, 40f, 30f);
                    break;
            }
            canvas.Restore();
        }
        for (var i = 0; i < 14; i++)
        {
            var x = 70f + ((float)rng.NextDouble() * (w - 140f));
            var y = 70f + ((float)rng.NextDouble() * (h - 140f));
            // Drops stars in a 560-wide square around the centre, which holds the pizza and a
            // margin of 30. With the centre at (384, 512), a star at (500, 600) is skipped and one
            // at (500, 850) stays, so fewer than 14 may appear.
            if (MathF.Abs(x - cx) < 280f && MathF.Abs(y - cy) < 280f)
            {
                continue;
            }
            HouseStyle.Twinkle(canvas, x, y, 12f + ((float)rng.NextDouble() * 10f), SKColors.White, 3f);
        }
        HouseStyle.GroundShadow(canvas, cx + 10f, cy + 245f, 230f, 34f, 0.28f);
        FoodDrawing.Pizza(canvas, cx, cy, 250f, face: true, seed: 3);
        // These two lie about 276 and 262 from the centre, just outside the pizza's rim, within
        // the square the random stars keep out of.
        HouseStyle.Twinkle(canvas, cx - 190f, cy - 200f, 34f, SKColors.White, 4f);
        HouseStyle.Twinkle(canvas, cx + 215f, cy - 150f, 24f, SKColors.White, 4f);
    }

    /// <summary>A checked border, like a tablecloth hem, around the whole picture.</summary>
    private static void Tablecloth(SKCanvas canvas, float w, float h, float band)
    {
        var cell = band / 2f;
        var red = ArtKit.Hex("#E5483A");
        var cream = ArtKit.Hex("#FFF3E0");
        canvas.Save();
        // With the even-odd rule the inner rectangle counts as a hole, so the clip keeps only the
        // band and the checks leave the middle untouched.
        using (var frame = new SKPath { FillType = SKPathFillType.EvenOdd })
        {
            frame.AddRect(new SKRect(0, 0, w, h));
            frame.AddRect(new SKRect(band, band, w - band, h - band));
            canvas.ClipPath(frame, SKClipOperation.Intersect, true);
        }
        ArtKit.Checker(canvas, new SKRect(0, 0, w, h), cell, cream, red);
        canvas.Restore();
        // Drawn after the clip is lifted, because the line straddles the band's inner edge and the
        // clip would cut away the half towards the middle.
        using var edge = ArtKit.Stroke(HouseStyle.Outline, 6f);
        canvas.DrawRoundRect(new SKRect(band, band, w - band, h - band), 10f, 10f, edge);
    }

    /// <summary>Soft cream and peach tiles with a little flower on some; 256 wide so it repeats seamlessly.</summary>
    private static void PaintKitchen(SKCanvas canvas, float w, float h)
    {
        var tile = w / 4f;
        HouseStyle.Tiles(canvas, new SKRect(0, 0, w, h), tile, ArtKit.Hex("#FFF1DC"), ArtKit.Hex("#EFD2AE"), ArtKit.Hex("#FBE2C6"));
        using var petal = ArtKit.Fill(ArtKit.WithAlpha(ArtKit.Hex("#F4A261"), 0.55f));
        using var heart = ArtKit.Fill(ArtKit.WithAlpha(ArtKit.Hex("#E76F51"), 0.6f));
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                // Only tiles with an even row and an even column get a flower: four in all, at 32
                // and 160 both ways. They are 128 apart, and so is the next copy's first one, at
                // 256 + 32 = 288.
                if ((row + col) % 2 == 1 || (row % 2) == 1)
                {
                    continue;
                }
                var x = (col + 0.5f) * tile;
                var y = (row + 0.5f) * tile;
                for (var k = 0; k < 4; k++)
                {
                    var a = k * MathF.PI / 2f;
                    // Petals reach 8 + 6.5 = 14.5 from the centre, well inside the tile's half
                    // width of 32, so no flower is cut at the picture's edge.
                    canvas.DrawCircle(x + (MathF.Cos(a) * 8f), y + (MathF.Sin(a) * 8f), 6.5f, petal);
                }
                canvas.DrawCircle(x, y, 5f, heart);
            }
        }
    }
}
