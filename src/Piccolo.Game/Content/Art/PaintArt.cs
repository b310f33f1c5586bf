/*
 * Fills a PictureBook with the sauce painting scene's pictures, pairing each id with a size and a
 * painter callback. The painters do the drawing; this class only binds them to their ids.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Paint;

namespace Piccolo.Game.Content.Art;

/// <summary>Pictures of the sauce painting scene: the sauce bowl, its stream, the plate and the sauce pattern.</summary>
public static class PaintArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.PaintSauceBowl, SauceBowlArt.Width, SauceBowlArt.Height, SauceBowlArt.Paint);
        // The three stream pictures share one painter and size; only the frame number, 0 to 2,
        // differs, so they can replace one another in place.
        book.Add(ArtIds.PaintStream1, SauceStreamArt.Width, SauceStreamArt.Height, (c, w, h) => SauceStreamArt.Paint(c, w, h, 0));
        book.Add(ArtIds.PaintStream2, SauceStreamArt.Width, SauceStreamArt.Height, (c, w, h) => SauceStreamArt.Paint(c, w, h, 1));
        book.Add(ArtIds.PaintStream3, SauceStreamArt.Width, SauceStreamArt.Height, (c, w, h) => SauceStreamArt.Paint(c, w, h, 2));
        book.Add(ArtIds.SaucePattern, SaucePatternArt.Size, SaucePatternArt.Size, SaucePatternArt.Paint);
        book.Add(ArtIds.PaintPlate, PlateArt.Size, PlateArt.Size, PlateArt.Paint);
    }
}
