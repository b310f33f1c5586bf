/*
 * Checks how the toppings scene moves between its toppings and cheeses panels and on to the oven,
 * and what the pizza keeps and shows on the way. The callback passed to Open prepares the game
 * manager's pizza before the scene reads it; the tests then compare the scene's controller, the
 * pieces lying on the pizza and the manager's records. Pieces and records have to agree after each
 * move.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Toppings;

namespace Piccolo.Game.Tests.ToppingsScene;

/// <summary>
/// The scene and its manager rely on static state, so xUnit must not run these tests beside others
/// of the same collection.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class PanelTests
{
    [Fact]
    public void The_catalogue_takes_no_more_cheeses_and_categories_than_the_step_has_places_for()
    {
        using var t = ToppingsHost.Open();
        // The reader's limits and the places laid out in the scene have to match, so a change to
        // one needs the other.
        Assert.Equal(CatalogueReader.MaxCheeses, t.Controller.cheesesOnTable.Count);
        Assert.Equal(CatalogueReader.MaxToppingCategories, t.Controller.categoryBtnsToppings!.GetComponentsInChildren<Scenes.Toppings.ToppingCategoryBtn>().Count);
    }

    [Fact]
    public void Coming_back_from_the_oven_opens_the_cheeses_with_the_toppings_redrawn_where_they_were_and_no_cheese()
    {
        var salami = new Vector3(50, 60, 0);
        var egg = new Vector3(-40, -20, 0);
        using var t = ToppingsHost.Open(gm =>
        {
            // Scene index 7 stands for arriving from the oven. The scene then opens on the cheeses
            // and sets the index back to 6.
            gm.indexOfScene = 7;
            gm.pizza.shape = Shapes.heart;
            gm.pizza.toppings =
            [
                new Topping { name = "salami", OnPizzaSprite = ArtBook.Get(ArtIds.ToppingSalamiPiece), posOnPizza = salami },
                new Topping { name = "egg", OnPizzaSprite = ArtBook.Get(ArtIds.ToppingEggPiece), posOnPizza = egg },
            ];
            // This cheese is here only to be dropped: coming back clears the cheeses but keeps the
            // toppings.
            gm.pizza.cheeses = [new Cheese { name = "feta", OnPizzaSprite = ArtBook.Get(ArtIds.CheeseFetaPiece) }];
        });

        var c = t.Controller;
        Assert.True(c.cheesesPanel!.ActiveSelf);
        Assert.False(c.toppingsPanel!.ActiveSelf);
        Assert.Equal("heart", c.pizzaParent!.Name);
        // The pizza hangs under whichever panel is in use, so it has to have moved to the cheeses
        // panel.
        Assert.Same(c.cheesesPanel.Transform, c.pizzaParent.Transform.Parent);
        Assert.Empty(t.Manager.pizza.cheeses);
        Assert.Equal(2, t.Manager.pizza.toppings.Count);
        var pieces = t.Pieces();
        // Compared as sequences, so the pieces must also keep the order of their records, salami
        // before egg.
        Assert.Equal([salami, egg], pieces.Select(p => p.Transform.LocalPosition));
        // The egg gets its own scale of 3 where the salami has 1.4. Size is set separately from
        // scale, so both are checked.
        Assert.Equal([new Vector3(1.4f), new Vector3(3f)], pieces.Select(p => p.Transform.LocalScale));
        Assert.Equal([new Vector2(60, 60), new Vector2(42, 42)], pieces.Select(p => p.Transform.Size));
        Assert.Equal(6, t.Manager.indexOfScene);
    }

    [Fact]
    public void Back_from_the_cheeses_takes_the_toppings_off_and_keeps_the_cheeses()
    {
        using var t = ToppingsHost.Open();
        t.ChooseTopping("vegetables", "olive");
        t.Tap(t.OnPizza(-50, 0));
        t.Tap(t.OnPizza(50, 0));
        t.ToCheeses();
        t.Tap(t.CheeseButton("feta"));
        t.Tap(t.OnPizza(0, 60));
        // Two olives and one feta, so that the step back has something to remove and something to
        // keep.
        Assert.Equal(3, t.Pieces().Count);

        t.Tap(t.Find("Canvas/BackBtn")!);

        var c = t.Controller;
        Assert.True(c.toppingsPanel!.ActiveSelf);
        Assert.False(c.cheesesPanel!.ActiveSelf);
        Assert.Empty(t.Manager.pizza.toppings);
        var feta = Assert.Single(t.Manager.pizza.cheeses);
        var piece = Assert.Single(t.Pieces());
        // The remaining piece must lie where its record says, which shows that picture and record
        // still belong together.
        Assert.Equal(feta.posOnPizza, piece.Transform.LocalPosition);
        Assert.Same(ArtBook.Get(ArtIds.CheeseFetaPiece), piece.GetComponent<Image>()!.Sprite);
        // The tick is put away until something is chosen again; no cheese is chosen any more.
        Assert.Equal(0, c.checkedImage!.Transform.GetSiblingIndex());
        Assert.Equal("", c.currentCheese.name);
    }

    [Fact]
    public void A_quick_double_tap_on_the_toppings_arrow_opens_the_cheeses_and_goes_no_further()
    {
        using var t = ToppingsHost.Open();
        var arrow = ToppingsHost.WorldOf(t.Find("Canvas/" + ToppingsLayout.ForwardName)!);
        // Both taps use the position taken before the first one, so the second lands where the
        // toppings arrow used to be, even though the panel has changed.
        t.Driver.Tap(arrow);
        t.Driver.Tap(arrow);
        t.Host.StepSeconds(3f);
        Assert.Equal(SceneNames.CheesesAndToppings, t.Host.Scenes.Active.Name);
        Assert.True(t.Controller.cheesesPanel!.ActiveSelf);

        // The cheese panel's arrow, lower down, goes on to the oven.
        var onward = ToppingsHost.WorldOf(t.Find("Canvas/" + ToppingsLayout.ForwardName)!);
        // Positions are in world units, so the distance is converted to canvas units. The gap is
        // what keeps the second tap of a double tap from hitting this arrow.
        Assert.True(Vector2.Distance(arrow, onward) * Camera.CanvasUnitsPerWorldUnit > 130f);
        t.Driver.Tap(onward);
        Assert.True(t.Host.StepUntil(() => t.Host.Scenes.Active.Name == SceneNames.BakeAndSeasonings, 5f));
    }

    [Fact]
    public void The_pizza_shows_the_painted_picture_when_there_is_one_and_the_plain_base_otherwise()
    {
        // The block closes the first host before the second one opens, as the two would otherwise
        // share static state.
        using (var plain = ToppingsHost.Open(gm => gm.pizza.dough = new Dough { name = "Golden", color = new Color(1f, 0.8f, 0.5f, 1f) }))
        {
            var c = plain.Controller;
            Assert.Equal("circle", c.pizzaParent!.Name);
            Assert.True(c.pizzaParent.ActiveSelf);
            Assert.Equal(new Color(1f, 0.8f, 0.5f, 1f), c.pizzaParent.GetComponent<Image>()!.Color);
            Assert.Same(ArtBook.Get(ArtIds.ShapeCircle), c.pizzaParent.GetComponent<Image>()!.Sprite);
            // Without a painted picture the overlay has no texture, and the dough colour shows on
            // the base shape alone.
            Assert.Null(c.pizza!.GetComponent<RawImage>()!.Texture);
        }
        var painted = new Texture2D(64, 64, 1f, "painted");
        using var t = ToppingsHost.Open(gm =>
        {
            gm.pizza.shape = Shapes.star;
            gm.pizza.dough = new Dough { name = "Wholegrain", color = new Color(0.77f, 0.54f, 0.32f, 1f) };
            // The painted picture, the shape and the mask are set together here, since the scene
            // takes the base from the shape and cuts the picture with the mask.
            gm.textura = painted;
            gm.ShapeMask = ArtBook.Get(ArtIds.ShapeStar);
            gm.mask = ArtBook.Get(ArtIds.MaskStar);
        });
        var ctl = t.Controller;
        Assert.Equal("star", ctl.pizzaParent!.Name);
        Assert.Same(painted, ctl.pizza!.GetComponent<RawImage>()!.Texture);
        // The dough colour is in the painted picture's base; a tint over it would colour the sauce.
        Assert.Equal(Color.White, ctl.pizza.GetComponent<RawImage>()!.Color);
        Assert.Equal(new Color(0.77f, 0.54f, 0.32f, 1f), ctl.pizzaParent.GetComponent<Image>()!.Color);
        Assert.Same(ArtBook.Get(ArtIds.MaskStar), ctl.pizza.Transform.Parent!.GameObject.GetComponent<Image>()!.Sprite);
        // The shape objects all exist in the scene, and choosing one must leave the others
        // switched off.
        Assert.Single(t.Controller.shapes, s => s.ActiveSelf);
    }
}
