/*
 * Drives the dough scene through simulated pointer input and checks how the ladle, the mix bar and
 * the bowl pictures react to stirring. Tests that need a mixable bowl start from ReadyToMix, which
 * picks a dough, pours its ingredients and lets half a second pass; the others open the scene
 * bare. From there a test grabs or drags the ladle, wiggles it at a point, and reads the slider,
 * positions or sprites. The shared collection keeps xUnit from running these tests in parallel
 * with others that use the game's statics.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Tests.DoughScene;

namespace Piccolo.Game.Tests.BowlWork;

[Collection(GameStaticsCollection.Name)]
public sealed class LadleTests
{
    private static DoughHost ReadyToMix()
    {
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        d.PourAll();
        d.Host.StepSeconds(0.5f);
        return d;
    }

    [Fact]
    public void Before_the_last_ingredient_the_ladle_does_not_move()
    {
        // Choosing a dough without pouring leaves the bowl unready, so thirty moves at the stir
        // point must add nothing to the bar.
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        var home = d.Ladle.Transform.Position;
        d.GrabLadleIntoBowl();
        d.Wiggle(d.StirPoint, 30);
        d.Driver.Release();
        DoughHost.Near(home, d.Ladle.Transform.Position);
        Assert.Equal(0f, d.MixSlider.Value);
    }

    [Fact]
    public void Only_moves_inside_the_bowl_count_and_the_arrow_shows_on_the_move_after_the_bar_is_full()
    {
        var d = ReadyToMix();
        Assert.True(d.MixSlider.GameObject.ActiveSelf);
        // Beside the bowl: the ladle moves, nothing mixes.
        d.Driver.Drag(d.WorldOf(d.Ladle), DoughHost.Canvas(300, 300), 10, release: false);
        d.Wiggle(DoughHost.Canvas(300, 300), 40);
        Assert.Equal(0f, d.MixSlider.Value);
        Assert.NotEqual(d.Ladle.GetComponent<Ladle>()!.StartPosition, d.Ladle.Transform.Position);

        d.Driver.MoveTo(d.StirPoint);
        d.Driver.Wait(0.05f);
        var before = d.MixSlider.Value;
        // One counted move is worth 0.002 of the bar, and entering the bowl may already have added
        // some. From 0.004 that leaves 0.996 / 0.002 = 498 moves; rounding stops a float result
        // just under 498 from losing one.
        var moves = (int)MathF.Round((1f - before) / 0.002f);
        d.Wiggle(d.StirPoint, moves);
        Assert.Equal(1f, d.MixSlider.Value);
        Assert.False(d.Controller.forwardBtn!.ActiveSelf);
        d.Wiggle(d.StirPoint + new Vector2(0.05f, 0), 1);
        Assert.True(d.Controller.forwardBtn!.ActiveSelf);

        // Done: the ladle is home and stays there.
        d.Driver.Wait(0.1f);
        var ladle = d.Ladle.GetComponent<Ladle>()!;
        DoughHost.Near(ladle.StartPosition, d.Ladle.Transform.Position);
        d.Wiggle(d.StirPoint, 20);
        d.Driver.Release();
        d.Host.StepSeconds(2.5f);
        // A fresh grab after the release must fail as well, not just the continued drag above.
        d.Driver.Drag(d.WorldOf(d.Ladle), d.StirPoint, 10);
        DoughHost.Near(ladle.StartPosition, d.Ladle.Transform.Position);
    }

    [Fact]
    public void The_bowl_cycles_its_pictures_every_three_tenths_and_resumes_where_it_left_off()
    {
        var d = ReadyToMix();
        var bowl = d.Controller.imageAfterIngridientsInBowl!;
        string[] cycle = [ArtIds.DoughMix1, ArtIds.DoughMix2, ArtIds.DoughMix3, ArtIds.DoughMix4];
        var ball = d.Controller.DoughShapeInBowl!.GetComponent<Image>()!;
        Assert.Equal(0f, ball.Color.A);

        d.GrabLadleIntoBowl();
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            // Held still inside the region, the cycle goes on.
            var before = bowl.Sprite?.Name;
            // The 0.4 s limit leaves slack over the 0.3 s period, yet is too short to let two
            // changes pass as one.
            Assert.True(d.Host.StepUntil(() => bowl.Sprite?.Name != before, 0.4f));
            seen.Add(bowl.Sprite!.Name);
        }
        Assert.Equal([cycle[0], cycle[1], cycle[2], cycle[3], cycle[0], cycle[1]], seen);
        Assert.True(ball.Color.A >= 1f);

        // Out of the bowl and back: the next picture, not the first.
        d.Driver.MoveTo(DoughHost.Canvas(300, 300));
        // Half a second is longer than one period, so an unchanged picture shows that the cycle
        // has paused.
        d.Driver.Wait(0.5f);
        Assert.Equal(cycle[1], bowl.Sprite!.Name);
        d.Driver.MoveTo(d.StirPoint);
        Assert.True(d.Host.StepUntil(() => bowl.Sprite!.Name != cycle[1], 0.5f));
        Assert.Equal(cycle[2], bowl.Sprite!.Name);
        d.Driver.Release();
    }

    [Fact]
    public void While_it_stirs_the_ladle_is_drawn_inside_the_bowl_behind_its_front()
    {
        var d = ReadyToMix();
        var rim = d.Find("doughMaking/BowlRim")!;
        Assert.False(rim.GetComponent<Image>()!.Enabled);

        d.GrabLadleIntoBowl();
        d.Wiggle(d.StirPoint, 3);
        Assert.True(rim.GetComponent<Image>()!.Enabled);
        // The higher sibling index is what draws the rim over the ladle.
        Assert.True(rim.Transform.GetSiblingIndex() > d.Ladle.Transform.GetSiblingIndex());

        // Lifted out beside the bowl, the ladle is in front again.
        d.Driver.MoveTo(DoughHost.Canvas(300, 250));
        d.Host.Step();
        Assert.False(rim.GetComponent<Image>()!.Enabled);
        d.Driver.Release();
    }
}
