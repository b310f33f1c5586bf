/*
 * Checks what a tap does once a topping or cheese is chosen: whether a piece lands, how big and
 * where it lies, and what is recorded. A typical test opens the scene, picks from a menu, taps a
 * point given relative to the pizza, and then compares the pieces on the pizza with the manager's
 * records. The later tests cover the menus themselves: the chosen tick, the reuse of buttons and
 * the unlock badges.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Toppings;

namespace Piccolo.Game.Tests.ToppingsScene;

[Collection(GameStaticsCollection.Name)]
public sealed class PlacingTests
{
    /// <summary>A picture of exactly that many logical pixels.</summary>
    private static Sprite Fixture(int w, int h) => Sprite.Whole(new Texture2D(w, h, 1f, $"fixture {w}x{h}"));

    /// <summary>
    /// Each side of up to 16 is tripled and each side from 17 to 32 doubled, so 16x17 becomes
    /// 48x34. If only one side is longer than 32, it takes the factor of the short one: 64x20
    /// doubles to 128x40, and 12x40 triples to 36x120. With both sides longer, the size stays the
    /// template's.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 40, 40)]
    [InlineData(10, 12, 30, 36)]
    [InlineData(16, 17, 48, 34)]
    [InlineData(64, 64, 0, 0)] // keeps the template's size
    [InlineData(64, 20, 128, 40)] // one long side follows the short one, keeping the proportions
    [InlineData(12, 40, 36, 120)]
    public void A_topping_lands_as_big_as_its_picture_says(int w, int h, float expectW, float expectH)
    {
        using var t = ToppingsHost.Open();
        t.ChooseTopping("meat_and_eggs", "salami");
        var salami = t.Controller.currentTopping!;
        var templateSize = ArtBook.Get(ArtIds.ToppingSalamiPiece).Size;
        // Swapped after the choice but before the tap, so the size must be worked out from the
        // picture at the moment of placing.
        salami.OnPizzaSprite = Fixture(w, h);

        t.Tap(t.OnPizza(-40, 30));

        var piece = Assert.Single(t.Pieces());
        // An expected width of 0 marks the case that keeps the template's size, which is that of
        // the salami picture.
        var expected = expectW == 0 ? templateSize : new Vector2(expectW, expectH);
        Assert.Equal(expected, piece.Transform.Size);
        Assert.Equal(new Vector3(1.4f), piece.Transform.LocalScale);
        Assert.True(piece.GetComponent<Image>()!.PreserveAspect);
    }

    [Fact]
    public void Every_shipped_topping_piece_is_small_enough_for_the_size_rule_and_the_egg_lies_three_times_bigger()
    {
        using var t = ToppingsHost.Open();
        var all = t.Controller.toppings.toppingsCatgegories.SelectMany(c => c.toppings).ToList();
        // A picture over 32 on both sides would skip the enlargement, and one over 32 on a single
        // side would be stretched after the other.
        Assert.All(all, x => Assert.True(x.OnPizzaSprite!.Size.X <= 32 && x.OnPizzaSprite.Size.Y <= 32, $"{x.name}: {x.OnPizzaSprite.Size}"));

        t.ChooseTopping("meat_and_eggs", "egg");
        t.Tap(t.OnPizza());
        var egg = Assert.Single(t.Pieces());
        // The egg's bigger look comes from its scale, on top of the size found by the usual rule.
        Assert.Equal(new Vector3(3f), egg.Transform.LocalScale);
        Assert.Equal(new Vector2(42, 42), egg.Transform.Size);
    }

    [Fact]
    public void Each_tap_on_the_pizza_puts_one_piece_where_the_finger_is_and_records_where_it_lies()
    {
        using var t = ToppingsHost.Open();
        t.ChooseTopping("vegetables", "mushroom");
        var at = t.OnPizza(-60, 40);

        t.Tap(at);
        t.Tap(t.OnPizza(90, -50));

        var pieces = t.Pieces();
        Assert.Equal(2, pieces.Count);
        var first = pieces[0];
        // The tap is a world position, so it is compared with the piece's world position. The
        // record below holds the local one, relative to the piece's parent.
        Assert.True(Vector2.Distance(at, new Vector2(first.Transform.Position.X, first.Transform.Position.Y)) < 1e-3f);
        var records = t.Manager.pizza.toppings;
        Assert.Equal(["mushroom", "mushroom"], records.Select(r => r.name));
        Assert.Equal(first.Transform.LocalPosition, records[0].posOnPizza);
        Assert.Same(ArtBook.Get(ArtIds.ToppingMushroomPiece), records[0].OnPizzaSprite);
        // The record carries the picture of the piece but not the one from the menu.
        Assert.Null(records[0].MenuSprite);
        // One line for each of the two taps, so neither was handled twice.
        Assert.Equal(2, t.Log.Count(l => l.StartsWith("POS: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("circle")]
    [InlineData("star")]
    [InlineData("heart")]
    public void A_tap_beside_the_pizza_puts_nothing_down(string shape)
    {
        using var t = ToppingsHost.Open(gm => gm.pizza.shape = Enum.Parse<Shapes>(shape));
        t.ChooseTopping("meat_and_eggs", "ham");

        // On the table, clear of the pizza; on the pizza's board; and on the crust or between points.
        t.Tap(t.OnPizza(-330, -200));
        t.Tap(t.OnPizza(250, 250));
        // A missing point throws, so the test cannot pass without having tried a see-through spot.
        t.Tap(BesideTheShape(t) ?? throw new InvalidOperationException("the mask fills its whole circle"));

        Assert.Empty(t.Pieces());
        Assert.Empty(t.Manager.pizza.toppings);
    }

    /// <summary>A point inside the drop area's circle where the sauce's mask is see-through (the crust, between points).</summary>
    private static Vector2? BesideTheShape(ToppingsHost t)
    {
        var mask = t.Controller.pizza!.Transform.Parent!;
        var tex = mask.GameObject.GetComponent<Image>()!.Sprite!.Texture;
        var size = mask.Size.X;
        // Searches ring by ring from 4 units inside the edge towards half the radius, in steps of
        // 4, with about 126 points on each ring. The first see-through point found is therefore
        // close to the rim.
        for (var r = (size / 2f) - 4f; r > size / 4f; r -= 4f)
        {
            for (var a = 0f; a < MathF.Tau; a += 0.05f)
            {
                var local = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
                // Turns a position measured from the centre into a pixel: 0 falls on the middle
                // column, and a quarter of the size to the right falls at 0.75 of the width. As
                // the radius stays below half the size, the index stays inside the texture.
                var x = (int)(((local.X / size) + 0.5f) * tex.Width);
                var y = (int)(((local.Y / size) + 0.5f) * tex.Height);
                // Only fully see-through pixels count, so a half-covered pixel on the soft edge is
                // passed over.
                if (tex.GetPixel(x, y).A == 0f)
                {
                    return t.OnPizza(local.X, local.Y);
                }
            }
        }
        return null;
    }

    [Fact]
    public void No_more_than_twenty_pieces_of_one_topping_but_another_topping_still_goes_on()
    {
        using var t = ToppingsHost.Open();
        t.ChooseTopping("meat_and_eggs", "salami");
        for (var i = 0; i < 21; i++)
        {
            // Lays the taps on a grid of five columns 40 apart, from (-80, -80) for the first to
            // (-80, 80) for the twenty-first, so that no two share a spot. The twenty-first is the
            // one to be refused.
            t.Tap(t.OnPizza((i % 5 * 40) - 80, (i / 5 * 40) - 80));
        }
        Assert.Equal(20, t.Manager.pizza.toppings.Count);
        Assert.Equal(20, t.Pieces().Count);

        t.Tap(t.MenuButton("ham"));
        t.Tap(t.OnPizza(10, 10));
        // The limit counts each topping by itself: 20 salami and 1 ham make 21 pieces.
        Assert.Equal(21, t.Pieces().Count);
        Assert.Equal("ham", t.Manager.pizza.toppings[^1].name);
    }

    [Fact]
    public void After_a_category_change_no_topping_is_chosen_and_the_tick_stays_where_it_was()
    {
        using var t = ToppingsHost.Open();
        t.ChooseTopping("meat_and_eggs", "salami");
        var tick = t.Controller.checkedImage!;
        var salamiButton = t.MenuButton("salami");
        Assert.Same(salamiButton.Transform, tick.Transform.Parent);

        t.OpenCategory("seafood");
        t.Tap(t.OnPizza());

        Assert.Null(t.Controller.currentTopping);
        Assert.Empty(t.Pieces());
        // The tick stays attached to the salami button and is hidden only because that button's
        // menu is closed.
        Assert.Same(salamiButton.Transform, tick.Transform.Parent);
        Assert.False(tick.ActiveInHierarchy);
    }

    [Fact]
    public void A_menu_is_built_once_and_shows_the_same_buttons_when_its_category_opens_again()
    {
        using var t = ToppingsHost.Open();
        t.OpenCategory("meat_and_eggs");
        var first = t.Controller.scrollMeat!.GetComponentsInChildren<ToppingChooseFromMenuBtn>();
        // The buttons follow this fixed order, so a reordered catalogue shows up here.
        Assert.Equal(["egg", "salami", "ham", "bacon", "sausage"], first.Select(b => b.topping.name));

        t.OpenCategory("vegetables");
        Assert.False(t.Controller.scrollMeat.ActiveInHierarchy);
        t.OpenCategory("meat_and_eggs");

        // A second build would add five more buttons, giving ten children. The next check shows
        // that they are also the very same buttons.
        Assert.Equal(5, t.Controller.scrollMeat.Transform.ChildCount);
        Assert.Equal(first, t.Controller.scrollMeat.GetComponentsInChildren<ToppingChooseFromMenuBtn>());
        Assert.True(t.Controller.meatLoaded && t.Controller.vegeLoaded && !t.Controller.seaLoaded);
    }

    [Fact]
    public void A_topping_whose_name_is_in_the_stored_unlocks_shows_no_badge()
    {
        using var t = ToppingsHost.Open();
        // Stored after the scene has opened but before the menu is built, which is when the badges
        // are decided. The name only has to occur somewhere in the stored text: bacon is found
        // inside crispybaconbits.
        Settings.SetString(GameMenager.ToppingsUnlockedKey, "#crispybaconbits");

        t.OpenCategory("meat_and_eggs");

        Assert.False(ToppingsHost.BadgeShows(t.MenuButton("bacon")));
        Assert.False(t.MenuButton("bacon").GetComponent<ToppingChooseFromMenuBtn>()!.topping.video_unlocked);
        // The sausage is not in the stored text and keeps its badge, while the salami shows none
        // without being named there.
        Assert.True(ToppingsHost.BadgeShows(t.MenuButton("sausage")));
        Assert.False(ToppingsHost.BadgeShows(t.MenuButton("salami")));
    }

    [Fact]
    public void Cheese_goes_on_at_its_own_size_and_is_recorded()
    {
        using var t = ToppingsHost.Open();
        t.ToCheeses();
        t.Tap(t.CheeseButton("cheddar"));
        t.Tap(t.OnPizza(30, 30));

        var piece = Assert.Single(t.Pieces());
        // Cheese skips the enlargement used for toppings and keeps the size of its picture; only
        // the scale of 1.4 is shared.
        Assert.Equal(ArtBook.Get(ArtIds.CheeseCheddarPiece).Size, piece.Transform.Size);
        Assert.Equal(new Vector3(1.4f), piece.Transform.LocalScale);
        Assert.Equal("cheddar", Assert.Single(t.Manager.pizza.cheeses).name);
        Assert.Contains(ToppingsLines.CheesePut, t.Log);
    }
}
