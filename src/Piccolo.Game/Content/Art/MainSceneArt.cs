using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Main;

namespace Piccolo.Game.Content.Art;

/// <summary>Pictures of the counter scene, the order, the order book, the customers and the delivery.</summary>
public static class MainSceneArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.MainCounterBg, 768, 1024, CounterBackground.Paint);
        CustomerArt.Register(book);
    }
}
