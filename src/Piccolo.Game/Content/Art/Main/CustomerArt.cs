using System.Numerics;
using Piccolo.Engine.Skia;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>The cook who carries the pizza, and the four customers, each in every mood: char_&lt;name&gt;_&lt;mood&gt;, pivot at the bottom centre.</summary>
internal static class CustomerArt
{
    public static readonly CustomerLook[] Looks = [MiaLook.Look, LeoLook.Look, RosaLook.Look, SamLook.Look];

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.DeliverChef, CustomerRig.Width, CustomerRig.Height,
            (canvas, _, _) => CustomerRig.Paint(canvas, ChefLook.Look, ChefLook.Carrying), new Vector2(0.5f, 0f));
        foreach (var look in Looks)
        {
            foreach (var mood in CustomerMood.All)
            {
                var l = look;
                var m = mood;
                book.Add(ArtIds.Character(look.Key, mood.Suffix), CustomerRig.Width, CustomerRig.Height,
                    (canvas, _, _) => CustomerRig.Paint(canvas, l, m), new Vector2(0.5f, 0f));
            }
        }
    }
}
