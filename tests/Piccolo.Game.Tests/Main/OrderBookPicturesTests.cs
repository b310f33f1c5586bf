/*
 * Opens the baking scene with a long order, opens the order book and checks by geometry that no
 * picture touches the round doodle in the pad's corner. Positions are brought into the pad's own
 * units, with the origin at its centre and y upwards, before they are compared. The check uses the
 * constants in OrderArt, so moving or resizing the doodle there moves the test with it.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Art.Main;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Tests.Baking;

namespace Piccolo.Game.Tests.Main;

/// <summary>The pictures on the open order book's pad.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class OrderBookPicturesTests
{
    [Fact]
    public void A_long_order_s_pictures_stay_clear_of_the_pizza_doodled_in_the_corner()
    {
        // The order is set in this callback so that the book is filled from it when the scene
        // opens.
        var b = BakingHost.Open(gm =>
        {
            var all = Catalogues.Shared!.Toppings.toppingsCatgegories.SelectMany(t => t.toppings).ToDictionary(t => t.name);
            gm.orderedPizza = new Pizza
            {
                dough = Catalogues.Shared.Doughs.testa[0],
                shape = Shapes.star,
                putSauceOnPizza = true,
                bakedOption = BakedOption.hard,
                toppings = [all["salami"], all["mushroom"]],
                cheeses = [Catalogues.Shared.Cheeses.cheeses[0], Catalogues.Shared.Cheeses.cheeses[1]],
                seasoning = [Catalogues.Shared.Seasonings.seasonings.First(s => s.name == "parsley")],
            };
        });
        b.Driver.Tap("Canvas/OrderBookHolder/" + OrderBook.ButtonName);
        var panel = b.Find("Canvas/OrderBookHolder/" + OrderBook.PanelName)!.Transform;
        var pictures = panel.Child(OrderBook.PicturesName);
        // Shape, sauce, two toppings, two cheeses, the bake and one seasoning make eight. The
        // dough has no picture here.
        Assert.Equal(8, pictures.ChildCount);

        // The doodle, in the pad's own units (its centre, y up).
        var size = panel.Size;
        // Turns distances from the right and bottom edges into centre-based coordinates. On a pad
        // of 400 by 300, a doodle 50 from the right and 40 from the bottom would lie at (200 - 50,
        // 40 - 150) = (150, -110).
        var doodle = new System.Numerics.Vector2((size.X / 2f) - OrderArt.BookStickerFromRight, OrderArt.BookStickerFromBottom - (size.Y / 2f));
        var over = new List<string>();
        for (var i = 0; i < pictures.ChildCount; i++)
        {
            var p = pictures.GetChild(i);
            // A picture's position is relative to its holder, so the holder's own offset is added
            // to reach the pad's units.
            var centre = new System.Numerics.Vector2(pictures.LocalPosition.X + p.LocalPosition.X, pictures.LocalPosition.Y + p.LocalPosition.Y);
            // The nearest point of the picture's square to the doodle's centre lies outside the doodle.
            var nearest = System.Numerics.Vector2.Clamp(doodle, centre - (p.Size / 2f), centre + (p.Size / 2f));
            // Circle against square: with a 60-wide picture at (0, 0) and the doodle's centre at
            // (50, 0), the nearest point is (30, 0), 20 away, so a radius of 20 or more counts as
            // an overlap. Touching counts too.
            if (System.Numerics.Vector2.Distance(nearest, doodle) <= OrderArt.BookStickerRadius)
            {
                // Names are collected, not asserted one at a time, so a failure lists every
                // picture in the way. The index stands in for a picture with no sprite.
                over.Add(p.GameObject.GetComponent<Image>()!.Sprite?.Name ?? i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        Assert.Empty(over);
        // Two rows, so the pictures stay big enough to see at a glance.
        Assert.All(Enumerable.Range(0, pictures.ChildCount), i => Assert.True(pictures.GetChild(i).Size.X >= 60f));
        Assert.Empty(b.Host.Exceptions);
    }
}
