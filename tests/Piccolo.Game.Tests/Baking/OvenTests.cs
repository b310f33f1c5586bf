/*
 * Checks the oven from dial to finished bake: the clock text, the stage times, the pictures and
 * tints of the dough, and how the recorded toppings are drawn and baked. A test puts its pizza
 * into the manager in the callback of BakingHost.Open, sets the dial with TapDial, starts with
 * TapStart and then runs the clock to times measured from that start. One dial step is 30 degrees
 * and 1.3 s of baking. Results are read both from the pizza in the manager and from the scene
 * objects that show it.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Baking;

namespace Piccolo.Game.Tests.Baking;

[Collection(GameStaticsCollection.Name)]
public sealed class OvenTests
{
    /// <summary>
    /// Brings an angle into the range from 0 up to 360, so that equal directions compare equal: -30
    /// becomes 330 and -360 becomes 0. The second remainder is needed because % keeps the sign of a
    /// negative number in C#.
    /// </summary>
    private static float Turn(float degrees) => ((degrees % 360f) + 360f) % 360f;

    [Fact]
    public void Twelve_dial_taps_come_round_to_not_baked_and_start_is_refused_below_six_steps()
    {
        var b = BakingHost.Open();
        var c = b.Controller;
        var texts = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            b.TapDial(1);
            texts.Add(b.ClockText);
            Assert.Equal(Turn(-30f * (i + 1)), Turn(c.timerArrowForChange!.Transform.LocalRotation), 3);
        }
        // Entry i is the text after i + 1 taps: the sixth tap reaches light, the ninth hard, and
        // the twelfth wraps to zero steps.
        string[] expected = ["not baked", "not baked", "not baked", "not baked", "not baked", "light baked", "light baked", "light baked", "hard baked", "hard baked", "hard baked", "not baked"];
        Assert.Equal(expected, texts);
        Assert.Equal(0, c.timerSet);
        // The logged numbers run from 0 to 11 in tap order, so the twelfth tap logs 11 although it
        // leaves timerSet at 0.
        Assert.Equal(Enumerable.Range(0, 12).Select(BakingLines.Timer), b.Log.Where(l => l.StartsWith("Timer: ", StringComparison.Ordinal)));

        // Start is tried at zero steps and again at five, the highest setting that is still
        // refused.
        b.TapStart();
        b.TapDial(5);
        b.TapStart();
        // A bake begun by mistake would have moved the clock in these three seconds; lamp, start
        // button and log must all look untouched.
        b.Host.StepSeconds(3f);
        Assert.DoesNotContain(BakingLines.StartTime, b.Log);
        Assert.False(c.timeStarted);
        Assert.True(c.lamp!.ActiveSelf);
        Assert.Equal(0f, c.startTimeBtn!.Transform.LocalRotation);
        // One below light is the value of a pizza that has reached no baking stage.
        Assert.Equal(BakedOption.light - 1, b.Manager.pizza.bakedOption);
    }

    /// <summary>
    /// The end time is steps times 1.3 s: 6 gives 7.8, 8 gives 10.4 and 11 gives 14.3. Light comes
    /// at 6 x 1.3 = 7.8 s and hard at 9 x 1.3 = 11.7 s, so only the eleven-step case gets to hard.
    /// </summary>
    [Theory]
    [InlineData(6, 7.8, BakedOption.light)]
    [InlineData(8, 10.4, BakedOption.light)]
    [InlineData(11, 14.3, BakedOption.hard)]
    public void A_bake_takes_1_3_s_a_step_turns_light_at_step_six_and_hard_at_step_nine(int steps, double end, BakedOption degree)
    {
        var b = BakingHost.Open();
        var c = b.Controller;
        var gm = b.Manager;
        var circle = c.shapes[0].GetComponent<Image>()!;
        b.TapDial(steps);
        b.TapStart();
        // Read right after the start tap; the stage and end times below are counted from it.
        var t0 = b.Host.Time.TimeAsDouble;
        Assert.Contains(BakingLines.StartTime, b.Log);
        Assert.False(c.lamp!.ActiveSelf);
        Assert.Equal(-15f, c.startTimeBtn!.Transform.LocalRotation);
        var ticking = Assert.IsType<AudioSource>(c.clockText!.Transform.Parent!.GameObject.GetComponent<AudioSource>());
        Assert.True(ticking.Enabled);

        // Everything but the start button is locked while it bakes.
        b.TapDial(1);
        b.Tap(c.temperatureBtn!);
        b.Tap(c.heatersBtn!);
        b.TapStart();
        Assert.Equal(steps, c.timerSet);
        Assert.Equal(50, c.temperature);
        Assert.Equal(0, c.indexOfPoss);
        // The second start tap must not begin another bake, so the start line stands in the log
        // just once.
        Assert.Single(b.Log, BakingLines.StartTime);

        // Each stage is checked 0.05 s before and after its moment, which allows for the change
        // falling on a frame boundary.
        b.RunUntil(t0, 7.75);
        Assert.Equal((BakedOption)0, gm.pizza.bakedOption);
        Assert.False(c.forwardBtnBakePanel!.ActiveSelf);
        b.RunUntil(t0, 7.85);
        Assert.Equal(BakedOption.light, gm.pizza.bakedOption);
        Assert.Same(c.pizza_shapesBaked[0], circle.Sprite);
        if (degree == BakedOption.hard)
        {
            b.RunUntil(t0, 11.65);
            Assert.Equal(BakedOption.light, gm.pizza.bakedOption);
            b.RunUntil(t0, 11.75);
            Assert.Equal(BakedOption.hard, gm.pizza.bakedOption);
            Assert.Same(c.pizza_shapesMoreBaked[0], circle.Sprite);
        }
        b.RunUntil(t0, end - 0.05);
        // In the six-step case the clock already stands at 7.85 s, past the end, so the forward
        // button is showing. The longer bakes are really 0.05 s short of their end here.
        Assert.Equal(end < 8, c.forwardBtnBakePanel.ActiveSelf);
        b.RunUntil(t0, end + 0.05);
        Assert.True(c.forwardBtnBakePanel.ActiveSelf);
        Assert.True(c.lamp.ActiveSelf);
        Assert.Equal(0f, c.startTimeBtn.Transform.LocalRotation);
        // The running arrow ends at the angle set on the dial: eight steps are -240 degrees, which
        // Turn makes 120.
        Assert.Equal(Turn(-30f * steps), Turn(c.timeArrow!.Transform.LocalRotation), 3);
        Assert.False(ticking.Enabled);
        Assert.True(b.Find(Baking_Seasoning_SceneController.DownSideName)!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(degree, gm.pizza.bakedOption);
        Assert.Empty(b.Host.Exceptions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_sauce_the_painted_pizza_is_tinted_and_without_it_shows_the_light_baked_picture_in_both_stages(bool sauce)
    {
        // A texture made here can be recognised by reference, which tells the player's painted
        // picture from one the oven puts in its place.
        var painted = new Texture2D(16, 16, 1f, "painted");
        var b = BakingHost.Open(gm =>
        {
            gm.pizza.shape = Shapes.heart;
            gm.pizza.putSauceOnPizza = sauce;
            gm.textura = painted;
        });
        var c = b.Controller;
        var dough = b.Manager.pizza.dough!.color;
        var heart = c.shapes[2];
        Assert.Same(heart, c.pizzaParent);
        // The heart is the third shape, and just that one may be active.
        Assert.Equal([false, false, true, false], c.shapes.Select(s => s.ActiveSelf));
        var raw = c.pizza!.GetComponent<RawImage>()!;
        Assert.Same(heart.Transform.GetChild(0).GetChild(0).GameObject, c.pizza);
        Assert.Same(painted, raw.Texture);
        // The painted picture has the dough colour in its base: untinted, so the sauce stays red.
        Assert.Equal(Color.White, raw.Color);
        Assert.Equal(dough, heart.GetComponent<Image>()!.Color);

        b.TapDial(9);
        b.TapStart();
        var t0 = b.Host.Time.TimeAsDouble;
        b.RunUntil(t0, 7.85);
        var light = c.pizza_shapesBaked[2];
        AssertInside(light, raw, painted, sauce);
        // The oven's tint goes over the painted picture; the plain baked picture takes the dough colour too.
        Assert.Equal(sauce ? c.afterBake : dough * c.afterBake, raw.Color);
        b.RunUntil(t0, 11.75);
        // The inner picture is still the light one at the hard stage; the deeper bake shows in the
        // tint and in the sprite of the outer shape.
        AssertInside(light, raw, painted, sauce);
        Assert.Equal(sauce ? c.MoreBaked : dough * c.MoreBaked, raw.Color);
        Assert.Same(c.pizza_shapesMoreBaked[2], heart.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// With sauce the raw image must still hold the painted texture itself. Without it, it must
    /// hold a separate texture whose pixels equal those of the light baked sprite, so the
    /// comparison is by content and not by reference.
    /// </summary>
    private static void AssertInside(Sprite light, RawImage raw, Texture2D painted, bool sauce)
    {
        if (sauce)
        {
            Assert.Same(painted, raw.Texture);
            return;
        }
        var tex = raw.Texture!;
        Assert.NotSame(light.Texture, tex);
        var copy = Scenes.Paint.ReadableCopy.Of(light);
        Assert.Equal(copy.Pixels, tex.Pixels);
        // The span points into the copy's native block: the copy must outlive the comparison.
        GC.KeepAlive(copy);
    }

    [Fact]
    public void Eggs_are_drawn_at_three_other_pieces_at_1_4_and_the_eggs_bake_at_the_light_stage()
    {
        var toppings = Catalogues.Shared!.Toppings.toppingsCatgegories.SelectMany(t => t.toppings).ToList();
        var egg = toppings.First(t => t.name == "egg");
        var salami = toppings.First(t => t.name == "salami");
        var cheese = Catalogues.Shared.Cheeses.cheeses[0];
        var b = BakingHost.Open(gm =>
        {
            gm.pizza.toppings.Add(new Topping { name = "egg", OnPizzaSprite = egg.OnPizzaSprite, posOnPizza = new Vector3(-60, 40, 0) });
            gm.pizza.toppings.Add(new Topping { name = "salami", OnPizzaSprite = salami.OnPizzaSprite, posOnPizza = new Vector3(80, -30, 0) });
            gm.pizza.cheeses.Add(new Cheese { name = cheese.name, OnPizzaSprite = cheese.OnPizzaSprite, posOnPizza = new Vector3(0, 90, 0) });
        });
        var c = b.Controller;
        // The children come in recorded order, toppings first and then cheeses, so index 0 is the
        // egg, 1 the salami and 2 the cheese.
        var pieces = Enumerable.Range(0, c.pizza!.Transform.ChildCount).Select(i => c.pizza.Transform.GetChild(i)).ToList();
        Assert.Equal(3, pieces.Count);
        Assert.Equal([3f, 1.4f, 1.4f], pieces.Select(p => p.LocalScale.X));
        Assert.Equal([new Vector3(-60, 40, 0), new Vector3(80, -30, 0), new Vector3(0, 90, 0)], pieces.Select(p => p.LocalPosition));
        // The hidden stand-in got its own copy first, as the scene has always drawn it.
        Assert.Equal(2, c.eggsForBaking.Count);
        Assert.Contains(pieces[0].GameObject, c.eggsForBaking);

        b.TapDial(6);
        b.TapStart();
        // Eight seconds is just past the six-step bake's end at 7.8 s, when the light stage swaps
        // the egg picture. The salami keeps its sprite.
        b.RunUntil(b.Host.Time.TimeAsDouble, 8f);
        Assert.Equal(ArtBook.Get(ArtIds.ToppingEggBaked), pieces[0].GameObject.GetComponent<Image>()!.Sprite);
        Assert.Equal(salami.OnPizzaSprite, pieces[1].GameObject.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// A width of 10 is tripled to 30, 20 is doubled to 40 and 64 grows to 90. The height depends
    /// on the width too: 64 becomes 90 beside a width of 64 but 128 beside a width of 20.
    /// </summary>
    [Theory]
    [InlineData(20, 12, 40, 36)]
    [InlineData(10, 12, 30, 36)]
    [InlineData(64, 64, 90, 90)]
    [InlineData(20, 64, 40, 128)]
    public void Small_topping_pictures_are_drawn_larger(int w, int h, float drawnW, float drawnH)
    {
        var sprite = Sprite.Whole(new Texture2D(w, h, 1f, "tiny"));
        var b = BakingHost.Open(gm => gm.pizza.toppings.Add(new Topping { name = "corn", OnPizzaSprite = sprite }));
        var piece = b.Controller.pizza!.Transform.GetChild(0);
        Assert.Equal(new Vector2(drawnW, drawnH), piece.Size);
        // The 1.4 scale applies on top of the enlarged size, so a 40 wide piece covers 56 units of
        // its parent.
        Assert.Equal(1.4f, piece.LocalScale.X);
    }
}
