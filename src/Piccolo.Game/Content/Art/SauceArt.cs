/*
 * Fills a picture book by pairing an id and a pixel size with a painter from the cutting, piece,
 * mill or bowl art classes. It draws nothing itself; the painters are handed over as delegates.
 * Four pictures also carry an anchor, given as fractions of the picture with y measured upwards.
 */
using System.Numerics;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Food;
using Piccolo.Game.Content.Art.Sauce;

namespace Piccolo.Game.Content.Art;

/// <summary>The sauce scene's own pictures: the cutting board and knife, the pieces, the mills' cranks and streams.</summary>
public static class SauceArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.CuttingBoard, 560, 380, CuttingArt.Board);
        // The tip is in pixels with y downwards, so x is divided by the width, while y is divided
        // by the height and then flipped.
        book.Add(ArtIds.Knife, CuttingArt.KnifeW, CuttingArt.KnifeH, CuttingArt.Knife,
            new Vector2(CuttingArt.KnifeTip.X / CuttingArt.KnifeW, 1f - (CuttingArt.KnifeTip.Y / CuttingArt.KnifeH)));
        book.Add(ArtIds.KnifeBlock, 150, 140, CuttingArt.Block);
        for (var i = 1; i <= 3; i++)
        {
            // A for loop has one i for its whole run, so the lambdas need this copy per pass; a
            // painter that captured i would read 4 once the loop had ended.
            var part = i;
            book.Add(ArtIds.TomatoPart(part), CutPieceArt.Size, CutPieceArt.Size, (c, _, _) => CutPieceArt.Tomato(c, part));
            book.Add(ArtIds.TomatoSidePart(part), CutPieceArt.Size, CutPieceArt.Size, (c, _, _) => CutPieceArt.TomatoSide(c, part));
            book.Add(ArtIds.GarlicPart(part), CutPieceArt.Size, CutPieceArt.Size, (c, _, _) => CutPieceArt.Garlic(c, part));
        }
        book.Add(ArtIds.MillHandle, MillArt.HandleW, MillArt.HandleH, MillArt.Handle,
            new Vector2(MillArt.Axle.X / MillArt.HandleW, 0.5f));
        var top = new Vector2(0.5f, 1f);
        book.Add(ArtIds.SaltStream, MillArt.StreamW, MillArt.StreamH, MillArt.Salt, top);
        book.Add(ArtIds.PepperStream, MillArt.StreamW, MillArt.StreamH, MillArt.Pepper, top);
        book.Add(ArtIds.TomatoFall, BowlFallArt.FallW, BowlFallArt.FallH, BowlFallArt.Tomato);
        book.Add(ArtIds.GarlicFall, BowlFallArt.FallW, BowlFallArt.FallH, BowlFallArt.Garlic);
        book.Add(ArtIds.OreganoFall, BowlFallArt.FallW, BowlFallArt.FallH, BowlFallArt.Oregano);
        book.Add(ArtIds.SauceSwirl2, SauceBowlPainter.Width, SauceBowlPainter.Height, BowlFallArt.Swirl2);
        book.Add(ArtIds.SauceSwirl3, SauceBowlPainter.Width, SauceBowlPainter.Height, BowlFallArt.Swirl3);
    }
}
