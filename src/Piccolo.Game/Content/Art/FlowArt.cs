using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Flow;

namespace Piccolo.Game.Content.Art;

/// <summary>The start-up cards, the transition card and the advert pictures.</summary>
public static class FlowArt
{
    public static void Register(PictureBook book)
    {
        IntroArt.Register(book);
        SplashArt.Register(book);
        TransitionCardArt.Register(book);
        AdArt.Register(book);
    }
}
