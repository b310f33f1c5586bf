using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Food;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

/// <summary>
/// The food of the catalogues: cheeses, toppings (raw and baked), seasonings and the sauce
/// ingredients. Menu icons are about 150 px with no background (the menu button frames them);
/// cheese pieces that lie on the pizza are 84–96 px,
/// topping pieces at most 32 px (the topping step enlarges them).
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
        // Piece pictures are small in logical pixels (the topping step sizes a piece from its
        // picture: sides up to 16 px three times, up to 32 px twice) and painted finely, from the
        // full-size design, so they stay crisp at the size they land on the pizza.
        AddTopping(book, "egg", MeatPainter.EggMenu, 110, 110, 14, 14, MeatPainter.EggPiece);
        AddTopping(book, "salami", MeatPainter.SalamiMenu, 90, 90, 30, 30, MeatPainter.SalamiPiece);
        AddTopping(book, "ham", MeatPainter.HamMenu, 90, 90, 30, 30, MeatPainter.HamPiece);
        AddTopping(book, "bacon", MeatPainter.BaconMenu, 110, 64, 32, 19, MeatPainter.BaconPiece);
        AddTopping(book, "sausage", MeatPainter.SausageMenu, 76, 76, 25, 25, MeatPainter.SausagePiece);
        AddTopping(book, "mushroom", VegetablePainter.MushroomMenu, 90, 90, 30, 30, VegetablePainter.MushroomPiece);
        AddTopping(book, "olive", VegetablePainter.OliveMenu, 70, 70, 22, 22, VegetablePainter.OlivePiece);
        AddTopping(book, "corn", VegetablePainter.CornMenu, 80, 76, 26, 25, VegetablePainter.CornPiece);
        AddTopping(book, "onion", VegetablePainter.OnionMenu, 90, 90, 30, 30, VegetablePainter.OnionPiece);
        AddTopping(book, "tomato", VegetablePainter.TomatoMenu, 90, 90, 30, 30, VegetablePainter.TomatoPiece);
        AddTopping(book, "tuna", SeafoodPainter.TunaMenu, 84, 80, 28, 27, SeafoodPainter.TunaPiece);
        AddTopping(book, "shrimp", SeafoodPainter.ShrimpMenu, 96, 88, 32, 29, SeafoodPainter.ShrimpPiece);
        AddTopping(book, "anchovy", SeafoodPainter.AnchovyMenu, 110, 52, 32, 15, SeafoodPainter.AnchovyPiece);
        AddTopping(book, "mussel", SeafoodPainter.MusselMenu, 90, 90, 30, 30, SeafoodPainter.MusselPiece);
    }

    /// <param name="designWidth">The size the piece's painter draws in.</param>
    /// <param name="width">The piece picture's logical size (at most 32 on a side).</param>
    private static void AddTopping(PictureBook book, string name, Painter menu, int designWidth, int designHeight, int width, int height, PiecePainter piece)
    {
        book.Add(ArtIds.ToppingMenu(name), Menu, Menu, menu);
        // Fine enough for the piece's size on the pizza (up to 3 x 3 times its logical size).
        var detail = MathF.Ceiling(MathF.Max(designWidth / (float)width, designHeight / (float)height));
        void Design(SKCanvas c, float w, float h, bool baked)
        {
            c.Save();
            c.Scale(w / designWidth, h / designHeight);
            piece(c, designWidth, designHeight, baked);
            c.Restore();
        }
        book.Add(ArtIds.ToppingPiece(name), width, height, (c, w, h) => Design(c, w, h, false), detail: detail);
        book.Add(ArtIds.ToppingBaked(name), width, height,
            (c, w, h) => HouseStyle.Baked(c, w, h, () => Design(c, w, h, true), 0.3f), detail: detail);
    }

    private static void RegisterCheeses(PictureBook book)
    {
        // Pieces lie on the pizza at 1.4 times their size: painted finer so they stay crisp.
        static void Piece(PictureBook book, string id, int size, Painter painter) => book.Add(id, size, size, painter, detail: 2f);
        book.Add(ArtIds.CheeseMozzarellaMenu, Menu, Menu, CheesePainter.MozzarellaMenu);
        Piece(book, ArtIds.CheeseMozzarellaPiece, 90, CheesePainter.MozzarellaPiece);
        book.Add(ArtIds.CheeseCheddarMenu, Menu, Menu, CheesePainter.CheddarMenu);
        Piece(book, ArtIds.CheeseCheddarPiece, 92, CheesePainter.CheddarPiece);
        book.Add(ArtIds.CheeseParmesanMenu, Menu, Menu, CheesePainter.ParmesanMenu);
        Piece(book, ArtIds.CheeseParmesanPiece, 84, CheesePainter.ParmesanPiece);
        book.Add(ArtIds.CheeseFetaMenu, Menu, Menu, CheesePainter.FetaMenu);
        Piece(book, ArtIds.CheeseFetaPiece, 84, CheesePainter.FetaPiece);
        book.Add(ArtIds.CheeseGorgonzolaMenu, Menu, Menu, CheesePainter.GorgonzolaMenu);
        Piece(book, ArtIds.CheeseGorgonzolaPiece, 88, CheesePainter.GorgonzolaPiece);
        book.Add(ArtIds.CheeseEmmentalMenu, Menu, Menu, CheesePainter.EmmentalMenu);
        Piece(book, ArtIds.CheeseEmmentalPiece, 96, CheesePainter.EmmentalPiece);
    }
}
