using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;

namespace Piccolo.Game.Content.Art;

/// <summary>The pictures every scene shares: the tutorial hand, buttons, pop-ups, the overlay, badges.</summary>
public static class SharedArt
{
    public static void Register(PictureBook book)
    {
        HandArt.Register(book);
        ButtonArt.Register(book);
        PanelArt.Register(book);
        BadgeArt.Register(book);
        TicketArt.Register(book);
        BackdropArt.Register(book);
    }
}
