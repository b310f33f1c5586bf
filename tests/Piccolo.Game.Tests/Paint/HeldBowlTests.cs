/*
 * Drives one long drag of the sauce bowl through the input driver and checks which way it faces,
 * how it tilts, where it sits in the view and what it is drawn over. The finger stays down from
 * the pizza's middle to the right edge, on to the order book and back to the left, so each check
 * depends on the moves before it; only then is the bowl released. OnScreen works from the
 * picture's transformed corners, so its tilt and turn count as well as its position.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Tests.PaintScene;

/// <summary>The bowl of sauce while the child holds it.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class HeldBowlTests
{
    /// <summary>Whether the picture's corners all lie between the view's sides (above, the bowl never goes higher than "topy").</summary>
    private static bool OnScreen(GameObject picture)
    {
        var t = picture.Transform;
        var half = t.Size / 2f;
        // World positions are measured from the middle of the view, so a side lies at half the
        // canvas, converted from canvas units to world units.
        var limit = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight) / 2f / Camera.CanvasUnitsPerWorldUnit;
        foreach (var corner in new[] { new Vector2(-half.X, -half.Y), new(half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y) })
        {
            var w = t.TransformPoint(corner);
            // The small slack forgives float rounding when the bowl sits exactly against a side.
            if (MathF.Abs(w.X) > limit.X + 1e-3f)
            {
                return false;
            }
        }
        return true;
    }

    [Fact]
    public void Held_over_the_right_of_the_pizza_the_bowl_turns_round_stays_on_screen_and_goes_over_the_buttons()
    {
        var p = PaintHost.Open();
        var picture = p.Find(PaintScenePlayer.BowlPath)!;
        var forward = p.Find("Canvas/" + StepPlaceholder.ForwardName)!.Transform;
        var book = p.Find("Canvas/OrderBookHolder/" + OrderBook.ButtonName)!.Transform;
        var ticket = p.Find(OrderTicket.TicketPath)!.Transform;
        p.TakeBowl();

        // To the right edge of the sauce, then up past the order book to the forward arrow's corner.
        var radius = LayoutKit.PizzaSize * LayoutKit.SauceInset / 2f / Camera.CanvasUnitsPerWorldUnit;
        var right = p.PizzaCentre + new Vector2(radius * 0.9f, 0f);
        p.Driver.MoveAlong(Enumerable.Range(1, 20).Select(i => Vector2.Lerp(p.PizzaCentre, right, i / 20f)));
        // Waiting slightly longer than the ease lets the stream reach the finger, which the
        // position check below relies on.
        p.Driver.Wait(bowlWithSaucePaint.EaseSeconds + 0.1f);
        Assert.True(p.Bowl.TurnedRound);
        Assert.True(p.Bowl.StreamOnFinger);
        Assert.True(Vector2.Distance(right, new Vector2(p.Bowl.Transform.Position.X, p.Bowl.Transform.Position.Y)) < 1e-3f);
        Assert.True(OnScreen(picture), "the bowl hangs off the right of the screen");
        // Turned round, the bowl pours from its other side, so the same tilt carries the opposite
        // sign.
        Assert.Equal(-bowlWithSaucePaint.PourTilt, p.Bowl.Transform.Rotation, 3);
        foreach (var button in new[] { forward, book, ticket })
        {
            Assert.True(DrawOrder.DrawnAfter(picture.Transform, button), $"the bowl passes behind {button.GameObject.Name}");
        }
        var corner = InputDriver.WorldOf(book.GameObject);
        p.Driver.MoveAlong(Enumerable.Range(1, 20).Select(i => Vector2.Lerp(right, corner, i / 20f)));
        Assert.True(OnScreen(picture), "the bowl hangs off the screen by the order book");

        // Back on the left it faces the usual way; let go, it glides home into the scene.
        var left = p.PizzaCentre - new Vector2(radius * 0.9f, 0f);
        p.Driver.MoveAlong(Enumerable.Range(1, 30).Select(i => Vector2.Lerp(corner, left, i / 30f)));
        Assert.False(p.Bowl.TurnedRound);
        Assert.Equal(bowlWithSaucePaint.PourTilt, p.Bowl.Transform.Rotation, 3);
        Assert.True(OnScreen(picture));
        p.Driver.Release();
        p.Driver.Wait(1.5f);
        Assert.Equal("Content", p.Bowl.Transform.Parent!.GameObject.Name);
        // A negative X scale here would mean the bowl went home still mirrored.
        Assert.True(p.Bowl.Transform.LocalScale.X > 0f);
        Assert.Empty(p.Host.Exceptions);
    }
}
