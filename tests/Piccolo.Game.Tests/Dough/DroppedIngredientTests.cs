using Piccolo.Engine;

namespace Piccolo.Game.Tests.DoughScene;

/// <summary>An ingredient let go beside the bowl goes back to its place on the table.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class DroppedIngredientTests
{
    [Fact]
    public void A_flour_bag_dropped_above_the_back_button_slides_home_in_front_of_it()
    {
        var d = DoughHost.Open();
        d.Choose("Classic");
        Assert.True(d.Host.StepUntil(() => d.Slot(0).enabledForDrag, 10f));
        var flour = d.Slot(0).Transform;
        var home = flour.Position;
        var back = d.Find("doughMaking/BackBtn")!.Transform;

        // Let go straight above the back button: the way home runs across it.
        d.Driver.Drag(d.WorldOf(flour.GameObject), DoughHost.Canvas(back.LocalPosition.X, back.LocalPosition.Y + 130f), 20);
        var behind = 0;
        Assert.True(d.Host.StepUntil(() =>
        {
            behind += DrawOrder.DrawnAfter(flour, back) ? 0 : 1;
            return System.Numerics.Vector3.Distance(flour.Position, home) < 1e-3f;
        }, 5f), "the bag never came home");
        Assert.Equal(0, behind);
        Assert.Empty(d.Host.Exceptions);
    }
}
