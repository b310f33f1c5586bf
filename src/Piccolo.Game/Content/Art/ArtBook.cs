using Piccolo.Engine;
using Piccolo.Engine.Skia;

namespace Piccolo.Game.Content.Art;

/// <summary>
/// Every picture of the game, painted by code. Each scene adds its own pictures through its
/// registrar; ids are stable strings that catalogues and layouts refer to.
/// </summary>
public static class ArtBook
{
    private static readonly Lazy<PictureBook> s_book = new(Create);

    /// <summary>The shared book; built (not painted) on first use, from any thread.</summary>
    public static PictureBook Book => s_book.Value;

    public static PictureBook Create()
    {
        var book = new PictureBook();
        SharedArt.Register(book);
        FlowArt.Register(book);
        MainSceneArt.Register(book);
        DoughArt.Register(book);
        FoodArt.Register(book);
        DeliveryArt.Register(book);
        Oven.OvenArt.Register(book);
        Toppings.ToppingsArt.Register(book);
        SauceArt.Register(book);
        Playground.PlaygroundArt.Register(book);
        Playground.CelebrationArt.Register(book);
        PaintArt.Register(book);
        Parents.ParentArt.Register(book);
        return book;
    }

    public static Sprite Get(string id) => Book.Get(id);

    public static bool Has(string id) => Book.Contains(id);
}
