using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;
using Piccolo.Game.Tests.DoughScene;

namespace Piccolo.Game.Tests.SauceScene;

/// <summary>The gestures a child tries besides the game's own: each gets where the game's own gesture gets.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class AddedGestureTests
{
    /// <summary>The hands' timers tick on their own time; they say nothing of what was done.</summary>
    private static readonly string[] s_timerLines = ["SHOWTUTORIAL", "waitFor7sec", "waitFor1sec"];

    private static SortedSet<string> Lines(IEnumerable<string> log) =>
        new(log.Where(l => !s_timerLines.Contains(l)), StringComparer.Ordinal);

    /// <summary>A swipe of the finger down across the food at the line, from above its middle to below its end.</summary>
    private static void Swipe(SauceHost s, float besideLine = 0f)
    {
        var top = s.Line.p1!.Transform.Position;
        var bottom = s.Line.p2!.Transform.Position;
        var x = top.X + besideLine;
        s.Driver.Drag(new Vector2(x, top.Y - 0.3f), new Vector2(x, bottom.Y - 0.3f), 12);
    }

    private static (SortedSet<string> Lines, int Pieces) CutTomato(bool swipe)
    {
        var s = SauceHost.Open();
        s.Tap(0);
        var from = s.Log.Count;
        if (!swipe)
        {
            s.CutAll();
        }
        else
        {
            for (var i = 0; i < 20 && s.Controller.cuttingPanel!.ActiveSelf; i++)
            {
                s.WaitForKnife();
                Swipe(s, besideLine: 0.25f);
                s.Host.StepUntil(() => !s.Controller.cuttingPanel.ActiveSelf || (!s.Host.Input.Guided && Game.OneTap.SauceOneTap.CanCut(s.Knife)), 5f);
            }
            Assert.False(s.Controller.cuttingPanel!.ActiveSelf);
        }
        var cuts = s.Count(SauceLines.Cut) + s.Count(SauceLines.CutEnd);
        Assert.True(s.Host.StepUntil(() => s.Slot(0).enabledForDrag, 5f));
        Assert.Equal(0, s.Slot(0).RemainingCutts);
        return (Lines(s.Log.Skip(from)), cuts);
    }

    [Fact]
    public void Swiping_down_across_the_food_cuts_the_tomatoes_as_the_knife_strokes_do()
    {
        var stroked = CutTomato(swipe: false);
        var swiped = CutTomato(swipe: true);
        Assert.True(swiped.Pieces > 0);
        Assert.Equal(stroked.Pieces, swiped.Pieces);
        Assert.Equal(stroked.Lines, swiped.Lines);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(0f)]
    public void A_swipe_far_beside_the_line_or_sideways_cuts_nothing(float beside)
    {
        var s = SauceHost.Open();
        s.Tap(0);
        s.WaitForKnife();
        if (beside > 0f)
        {
            Swipe(s, beside);
        }
        else
        {
            // Across the line sideways, not down it.
            var top = s.Line.p1!.Transform.Position;
            var bottom = s.Line.p2!.Transform.Position;
            var y = (top.Y + bottom.Y) / 2f;
            s.Driver.Drag(new Vector2(top.X - 1f, y), new Vector2(top.X + 1f, y), 12);
        }
        s.Host.StepSeconds(1.5f);
        Assert.Equal(0, s.Count(SauceLines.Cut));
    }

    private static (SortedSet<string> Lines, bool Finished) Mill(bool dragged)
    {
        var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "salt"), SauceHost.Shipped(cat, "pepper")]);
        var mill = s.Mill(0);
        var from = s.Log.Count;
        if (dragged)
        {
            s.Driver.Drag(SauceHost.WorldOf(mill.GameObject), s.Bowl, 20);
        }
        else
        {
            s.Tap(0);
        }
        Assert.True(s.Host.StepUntil(() => mill.onRightPlaceForUse, 3f), "the mill never reached the bowl");
        s.Host.StepSeconds(0.8f);
        var at = s.GrabHandle(mill);
        s.Turn(mill, at, 90f);
        s.Turn(mill, 90f, 90f - (360f * mill.circleTimes) - 10f);
        s.Driver.Release();
        return (Lines(s.Log.Skip(from)), s.Count(SauceLines.MillFinished) == 1);
    }

    [Fact]
    public void A_mill_dragged_to_the_bowl_starts_and_grinds_as_a_tapped_one()
    {
        var tapped = Mill(dragged: false);
        var dragged = Mill(dragged: true);
        Assert.True(tapped.Finished && dragged.Finished);
        Assert.Equal(tapped.Lines, dragged.Lines);
    }

    [Fact]
    public void A_mill_dragged_elsewhere_stays_on_the_table()
    {
        var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "salt"), SauceHost.Shipped(cat, "pepper")]);
        var mill = s.Mill(0);
        var at = SauceHost.WorldOf(mill.GameObject);
        s.Driver.Drag(at, at + new Vector2(0f, 2f), 20);
        s.Host.StepSeconds(2f);
        Assert.False(mill.onRightPlaceForUse);
        Assert.Equal(0, s.Count(BowlLines.ClickSalt));
    }

    private static (SortedSet<string> Lines, int Moves) Stir(bool fingerOnFood)
    {
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        d.PourAll();
        d.Host.StepSeconds(0.5f);
        var from = d.Log.Count;
        // The game's way: the scoop in the food, the finger above it; the tried way: the finger on the food.
        var food = d.WorldOf(d.Find("doughMaking/Bowl/fillRegion")!);
        var at = fingerOnFood ? food : d.StirPoint;
        d.Driver.Drag(d.WorldOf(d.Ladle), at, 10, release: false);
        var moves = 0;
        while (!d.Controller.forwardBtn!.ActiveSelf && moves++ < 900)
        {
            var a = moves * 0.25f;
            d.Driver.MoveTo(at + new Vector2(MathF.Cos(a) * 0.4f, MathF.Sin(a) * 0.15f));
        }
        d.Driver.Release();
        Assert.True(d.Controller.forwardBtn.ActiveSelf, "the arrow never showed");
        return (Lines(d.Log.Skip(from)), moves);
    }

    [Fact]
    public void Circling_the_finger_over_the_food_stirs_as_circling_the_scoop_in_it_does()
    {
        var scoop = Stir(fingerOnFood: false);
        var finger = Stir(fingerOnFood: true);
        Assert.Equal(scoop.Lines, finger.Lines);
        Assert.InRange(finger.Moves, scoop.Moves - 30, scoop.Moves + 30);
    }
}
