using Piccolo.Engine.Skia;

namespace Piccolo.Game.Content.Art;

public static class SharedArt
{
    public static void Register(PictureBook book)
    {
        _ = book;
    }
}
