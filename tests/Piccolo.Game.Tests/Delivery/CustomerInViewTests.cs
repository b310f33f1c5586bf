/*
 * Plays whole deliveries and measures, as the host steps, how far the customer's visible pixels
 * reach to the left and right. Painted turns the solid columns of the current picture into world
 * x, and the test keeps the widest reach and compares it with half the canvas width. Transparent
 * margins are thus free to cross the edge.
 */
using Piccolo.Engine;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.Delivery;

/// <summary>The customer at the delivery is seen whole, from the door to the answer and back.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class CustomerInViewTests
{
    /// <summary>The painted part of an image's picture (its solid columns), as world x from left to right.</summary>
    private static (float Left, float Right) Painted(Image image)
    {
        var sprite = image.Sprite!;
        var t = sprite.Texture;
        var px = t.Pixels;
        // Starts past both ends, so the first solid pixel sets both values.
        int first = t.Width, last = -1;
        for (var y = 0; y < t.Height; y++)
        {
            for (var x = 0; x < t.Width; x++)
            {
                // Alpha is the last of four bytes: with a width of 4, x 1 and y 2 read byte (2 x 4
                // + 1) x 4 + 3 = 39.
                if (px[(((y * t.Width) + x) * 4) + 3] > 40)
                {
                    first = Math.Min(first, x);
                    last = Math.Max(last, x);
                }
            }
        }
        var r = image.Transform;
        // A column becomes a share of the width, measured from the pivot and scaled to the image.
        // With 100 columns, solid from 10 to 89, pivot 0.5 and size 200, the local ends are -80
        // and 80; last + 1 takes the far side of the last column.
        var left = r.TransformPoint(new System.Numerics.Vector2(((first / (float)t.Width) - r.Pivot.X) * r.Size.X, 0f)).X;
        var right = r.TransformPoint(new System.Numerics.Vector2((((last + 1) / (float)t.Width) - r.Pivot.X) * r.Size.X, 0f)).X;
        return (left, right);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void The_customer_stays_inside_the_screen_the_whole_delivery(bool happy, int customer)
    {
        var order = DeliveryHost.Order();
        var made = DeliveryHost.MadeFor(order, p =>
        {
            if (!happy)
            {
                // The order asks for hard, so this gives light, and the bake alone makes the
                // judging fail.
                p.bakedOption = p.bakedOption == Piccolo.Game.Core.BakedOption.light ? Piccolo.Game.Core.BakedOption.hard : Piccolo.Game.Core.BakedOption.light;
            }
        });
        using var host = DeliveryHost.Open(order, made, customer);
        var edge = Camera.CanvasWidth / 2f / Camera.CanvasUnitsPerWorldUnit;
        var worst = (Left: 0f, Right: 0f, Picture: "");
        var seen = new HashSet<string>();
        // The condition is also the probe: it measures the picture before it asks whether the
        // button can be pressed.
        Assert.True(host.StepUntil(() =>
        {
            host.MakeCurrent();
            var body = host.Controller().Character!.Transform.Child("Body").GameObject.GetComponent<Image>()!;
            var (left, right) = Painted(body);
            seen.Add(body.Sprite!.Name);
            if (right > worst.Right || left < worst.Left)
            {
                worst = (MathF.Min(worst.Left, left), MathF.Max(worst.Right, right), body.Sprite.Name);
            }
            return host.Pressable();
        }, 40f), "the button never came");
        // Step on a while: the customer has gone back to the door.
        host.StepSeconds(3f);
        // With one picture only, the bounds would say nothing about the answering pose.
        Assert.True(seen.Count >= 2, "the customer never answered");
        Assert.True(worst.Right <= edge && worst.Left >= -edge,
            $"{worst.Picture} reaches {worst.Right * Camera.CanvasUnitsPerWorldUnit:0} (the edge is at {Camera.CanvasWidth / 2f})");
    }
}
