using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Dough;

namespace Piccolo.Game.Content.Art;

/// <summary>Pictures of the dough scene: ingredients, bowl, pouring, dough, shapes, tools, backdrop.</summary>
public static class DoughArt
{
    public static void Register(PictureBook book)
    {
        TableIngredientArt.Register(book);
        BowlArt.Register(book);
        BowlContentArt.Register(book);
        PourArt.Register(book);
        DoughPieceArt.Register(book);
        ToolArt.Register(book);
        BackdropArt.Register(book);
        FrameArt.Register(book);
    }
}
