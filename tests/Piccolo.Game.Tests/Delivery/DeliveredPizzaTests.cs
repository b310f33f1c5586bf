/*
 * Follows the pizza into the delivery scene and compares what is shown there with the earlier
 * steps. The first test plays the baking step, notes the look of crust and inside, then taps
 * forward into the delivery. The second opens the delivery directly through DeliveryHost with a
 * topping made for the test. Both find the carried pizza's parts by paths under Picture.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Baking;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Scenes.Paint;
using Piccolo.Game.Scenes.Toppings;
using Piccolo.Game.Tests.Baking;

namespace Piccolo.Game.Tests.Delivery;

/// <summary>The pizza the cook carries out: what came out of the oven, its pieces sized as they were put on.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class DeliveredPizzaTests
{
    private const string Picture = DeliveryLayout.PizzaName + "/Picture";

    [Theory]
    [InlineData(false, 6)]
    [InlineData(false, 9)]
    [InlineData(true, 6)]
    [InlineData(true, 9)]
    public void The_customer_gets_the_pizza_as_it_came_out_of_the_oven(bool sauce, int steps)
    {
        var b = BakingHost.Open(gm =>
        {
            gm.pizza.dough = Catalogues.Shared!.Doughs.testa[1];
            gm.pizza.shape = Shapes.heart;
            gm.pizza.putSauceOnPizza = sauce;
            gm.ShapeMask = ArtBook.Get(ArtIds.ShapeHeart);
            gm.mask = ArtBook.Get(ArtIds.MaskHeart);
            // As the painting step hands it over: the dough colour in the base's pixels.
            gm.textura = DoughBase.Of(gm.ShapeMask, gm.pizza.dough.color, sauce ? "painted" : "plain pizza");
        });
        b.BakeAndOpenShelf(steps);
        var c = b.Controller;
        var ovenCrust = c.pizzaParent!.GetComponent<Image>()!;
        var ovenInside = c.pizza!.GetComponent<RawImage>()!;
        var (crustSprite, crustColour) = (ovenCrust.Sprite!.Name, ovenCrust.Color);
        // Noted before the tap leaves the baking scene. ToArray copies the pixels, so later
        // changes to the texture cannot alter the expected values.
        var (insidePixels, insideColour) = (ovenInside.Texture!.Pixels.ToArray(), ovenInside.Color);

        b.Tap(b.Find(BakingLayout.SeasoningPanelName + "/" + BakingLayout.SeasoningForwardName)!);
        // The scene change takes effect during a step, so the active scene is read only after one.
        b.Host.Step();
        Assert.Equal(SceneNames.Deliver, b.Host.Scenes.Active.Name);
        var crust = b.Find(Picture + "/Base")!.GetComponent<Image>()!;
        var inside = b.Find(Picture + "/Painted/Texture")!.GetComponent<RawImage>()!;
        Assert.Equal(crustSprite, crust.Sprite!.Name);
        Assert.Equal(crustColour, crust.Color);
        // Compared by content, so the delivery may use another texture object as long as its
        // pixels are equal.
        Assert.Equal(insidePixels, inside.Texture!.Pixels.ToArray());
        Assert.Equal(insideColour, inside.Color);
    }

    /// <summary>
    /// In these rows both sides grow by the same whole factor: 10 by 12 becomes 30 by 36 (three
    /// times), 40 by 20 becomes 80 by 40 (twice), and 64 by 64 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 40, 40)]
    [InlineData(10, 12, 30, 36)]
    [InlineData(40, 20, 80, 40)]
    [InlineData(12, 48, 36, 144)]
    [InlineData(64, 64, 64, 64)]
    public void A_delivered_topping_has_the_size_the_topping_step_gave_it(int w, int h, float expectedW, float expectedH)
    {
        var order = DeliveryHost.Order();
        var sprite = Sprite.Whole(new Texture2D(w, h, 1f, $"fixture {w}x{h}"));
        // Only the made pizza gets this topping; the order keeps its own. The name matters, as the
        // piece is looked up by it below.
        var made = DeliveryHost.MadeFor(order, p => p.toppings = [new Topping { name = "fixture", OnPizzaSprite = sprite, posOnPizza = new Vector3(10, 20, 0) }]);
        using var host = DeliveryHost.Open(order, made);
        host.MakeCurrent();
        var piece = host.Find(Picture + "/fixture")!;
        Assert.Equal(new Vector2(expectedW, expectedH), piece.Transform.Size);
        // The check above pins the numbers; this one ties the delivery to PieceSize.For, so a
        // change to either alone shows up.
        Assert.Equal(PieceSize.For(sprite, new Vector2(w, h)), piece.Transform.Size);
    }
}
