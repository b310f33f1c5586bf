using System.Numerics;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Delivery;

namespace Piccolo.Game.Content.Art;

/// <summary>Pictures of the delivery: the young cook, the pizza bases and sauce, the steam, the speech cloud and the button.</summary>
public static class DeliveryArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.DeliveryCook, DeliveryCookPainter.Width, DeliveryCookPainter.Height, DeliveryCookPainter.Paint, new Vector2(0.5f, 0f));
        foreach (var shape in ArtIds.DeliveryShapes)
        {
            book.Add(ArtIds.DeliveryBase(shape), DeliveryPizzaPainter.Size, DeliveryPizzaPainter.Size, DeliveryPizzaPainter.Base(shape));
            book.Add(ArtIds.DeliverySauce(shape), DeliveryPizzaPainter.Size, DeliveryPizzaPainter.Size, DeliveryPizzaPainter.Sauce(shape));
        }
        book.Add(ArtIds.DeliverySteam, 160, 130, DeliveryPizzaPainter.Steam);
        book.Add(ArtIds.DeliverySpeechCloud, 540, 330, DeliveryUiPainter.SpeechCloud);
        book.Add(ArtIds.DeliveryNextOrder, 220, 220, DeliveryUiPainter.NextOrder);
    }
}
