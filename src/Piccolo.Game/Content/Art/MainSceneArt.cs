/*
 * Fills a picture book with the counter, order and delivery pictures, giving each an id, a pixel
 * size and the method that paints it, then hands the same book to CustomerArt for its own
 * pictures.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Main;

namespace Piccolo.Game.Content.Art;

/// <summary>Pictures of the counter scene, the order, the order book, the customers and the delivery.</summary>
public static class MainSceneArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.MainCounterBg, 768, 1024, CounterBackground.Paint);
        // The logo takes its size from LogoArt, so a change there carries over; the sizes written
        // as numbers must be kept in step with their painters by hand.
        book.Add(ArtIds.MainLogo, LogoArt.Width, LogoArt.Height, LogoArt.Paint);
        book.Add(ArtIds.MainLogoShine, 160, 160, LogoArt.Shine);
        book.Add(ArtIds.PhoneBase, 260, 180, PhoneArt.Base);
        book.Add(ArtIds.PhoneHandset, 260, 110, PhoneArt.Handset);
        book.Add(ArtIds.PhoneRingWave, 120, 120, PhoneArt.RingWave);
        book.Add(ArtIds.OrderCloud, 520, 420, OrderArt.Cloud);
        book.Add(ArtIds.OrderAccept, 130, 130, OrderArt.Accept);
        book.Add(ArtIds.OrderBookButton, 130, 130, OrderArt.BookButton);
        book.Add(ArtIds.OrderBookPanel, 600, 760, OrderArt.BookPanel);
        book.Add(ArtIds.DeliverBg, 768, 1024, DeliverBackground.Paint);
        book.Add(ArtIds.PizzaBox, 300, 120, OrderArt.PizzaBox);
        CustomerArt.Register(book);
    }
}
