using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Food;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

/// <summary>
/// The food of the catalogues: cheeses, toppings (raw and baked), seasonings and the sauce
/// ingredients. Menu icons are about 150 px with no background (the menu button frames them);
/// pieces that lie on the pizza are 70–110 px.
/// </summary>
public static class FoodArt
{
    private const int Menu = 150;

    public static void Register(PictureBook book)
    {
        RegisterCheeses(book);
        RegisterToppings(book);
        RegisterSeasonings(book);
        RegisterSauce(book);
    }

    private static void RegisterSauce(PictureBook book)
    {
        book.Add(ArtIds.SauceTomatoTable, 180, 180, SaucePainter.TomatoTable);
        book.Add(ArtIds.SauceTomatoCut, 210, 170, SaucePainter.TomatoCut);
        book.Add(ArtIds.SauceTomatoPiece, 60, 56, SaucePainter.TomatoPiece);
        book.Add(ArtIds.SauceGarlicTable, 160, 180, SaucePainter.GarlicTable);
        book.Add(ArtIds.SauceGarlicCut, 200, 160, SaucePainter.GarlicCut);
        book.Add(ArtIds.SauceGarlicPiece, 44, 40, SaucePainter.GarlicPiece);
        book.Add(ArtIds.SauceWaterTable, 160, 210, SaucePainter.WaterTable);
        book.Add(ArtIds.SauceOreganoTable, 150, 220, SaucePainter.OreganoTable);
        book.Add(ArtIds.SauceOilTable, 110, 250, SaucePainter.OilTable);
        book.Add(ArtIds.SauceSaltMill, 110, 260, MillPainter.Salt);
        book.Add(ArtIds.SaucePepperMill, 110, 260, MillPainter.Pepper);
        // Bowl contents share the mixing bowl's frame so they line up with it.
        int bw = SauceBowlPainter.Width, bh = SauceBowlPainter.Height;
        book.Add(ArtIds.SauceWaterBowl, bw, bh, SauceBowlPainter.Water);
        book.Add(ArtIds.SauceOreganoBowl, bw, bh, SauceBowlPainter.Oregano);
        book.Add(ArtIds.SauceOilBowl, bw, bh, SauceBowlPainter.Oil);
        book.Add(ArtIds.SauceBowlRed, bw, bh, SauceBowlPainter.RedSauce);
    }

    private static void RegisterSeasonings(PictureBook book)
    {
        foreach (var herb in Enum.GetValues<SeasoningPainter.Herb>())
        {
            var name = herb.ToString().ToLowerInvariant();
            book.Add(ArtIds.SeasoningJar(name), 120, 170, (c, w, h) => SeasoningPainter.Jar(c, w, h, herb));
            book.Add(ArtIds.SeasoningPiece(name), 80, 80, (c, w, h) => SeasoningPainter.Piece(c, w, h, herb));
        }
    }

    /// <summary>Paints a topping piece, raw or after the oven.</summary>
    private delegate void PiecePainter(SKCanvas canvas, float width, float height, bool baked);

    private static void RegisterToppings(PictureBook book)
    {
        AddTopping(book, "egg", MeatPainter.EggMenu, 110, 110, MeatPainter.EggPiece);
        AddTopping(book, "salami", MeatPainter.SalamiMenu, 90, 90, MeatPainter.SalamiPiece);
        AddTopping(book, "ham", MeatPainter.HamMenu, 90, 90, MeatPainter.HamPiece);
        AddTopping(book, "bacon", MeatPainter.BaconMenu, 110, 64, MeatPainter.BaconPiece);
        AddTopping(book, "sausage", MeatPainter.SausageMenu, 76, 76, MeatPainter.SausagePiece);
        AddTopping(book, "mushroom", VegetablePainter.MushroomMenu, 90, 90, VegetablePainter.MushroomPiece);
        AddTopping(book, "olive", VegetablePainter.OliveMenu, 70, 70, VegetablePainter.OlivePiece);
        AddTopping(book, "corn", VegetablePainter.CornMenu, 80, 76, VegetablePainter.CornPiece);
        AddTopping(book, "onion", VegetablePainter.OnionMenu, 90, 90, VegetablePainter.OnionPiece);
        AddTopping(book, "tomato", VegetablePainter.TomatoMenu, 90, 90, VegetablePainter.TomatoPiece);
        AddTopping(book, "tuna", SeafoodPainter.TunaMenu, 84, 80, SeafoodPainter.TunaPiece);
        AddTopping(book, "shrimp", SeafoodPainter.ShrimpMenu, 96, 88, SeafoodPainter.ShrimpPiece);
        AddTopping(book, "anchovy", SeafoodPainter.AnchovyMenu, 110, 52, SeafoodPainter.AnchovyPiece);
        AddTopping(book, "mussel", SeafoodPainter.MusselMenu, 90, 90, SeafoodPainter.MusselPiece);
    }

    private static void AddTopping(PictureBook book, string name, Painter menu, int width, int height, PiecePainter piece)
    {
        book.Add(ArtIds.ToppingMenu(name), Menu, Menu, menu);
        book.Add(ArtIds.ToppingPiece(name), width, height, (c, w, h) => piece(c, w, h, false));
        book.Add(ArtIds.ToppingBaked(name), width, height, (c, w, h) => ArtKit.Baked(c, w, h, () => piece(c, w, h, true), 0.3f));
    }

    private static void RegisterCheeses(PictureBook book)
    {
        book.Add(ArtIds.CheeseMozzarellaMenu, Menu, Menu, CheesePainter.MozzarellaMenu);
        book.Add(ArtIds.CheeseMozzarellaPiece, 90, 90, CheesePainter.MozzarellaPiece);
        book.Add(ArtIds.CheeseCheddarMenu, Menu, Menu, CheesePainter.CheddarMenu);
        book.Add(ArtIds.CheeseCheddarPiece, 92, 92, CheesePainter.CheddarPiece);
        book.Add(ArtIds.CheeseParmesanMenu, Menu, Menu, CheesePainter.ParmesanMenu);
        book.Add(ArtIds.CheeseParmesanPiece, 84, 84, CheesePainter.ParmesanPiece);
        book.Add(ArtIds.CheeseFetaMenu, Menu, Menu, CheesePainter.FetaMenu);
        book.Add(ArtIds.CheeseFetaPiece, 84, 84, CheesePainter.FetaPiece);
        book.Add(ArtIds.CheeseGorgonzolaMenu, Menu, Menu, CheesePainter.GorgonzolaMenu);
        book.Add(ArtIds.CheeseGorgonzolaPiece, 88, 88, CheesePainter.GorgonzolaPiece);
        book.Add(ArtIds.CheeseEmmentalMenu, Menu, Menu, CheesePainter.EmmentalMenu);
        book.Add(ArtIds.CheeseEmmentalPiece, 96, 96, CheesePainter.EmmentalPiece);
    }
}
