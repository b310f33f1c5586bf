using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Tests.Main;

/// <summary>The order in pictures under the words of the cloud.</summary>
[Collection(Piccolo.Game.Tests.GameStaticsCollection.Name)]
public sealed class OrderPicturesTests
{
    [Fact]
    public void Every_order_shows_big_pictures_inside_the_cloud_in_at_most_two_rows()
    {
        using var host = MainHost.Start();
        host.MakeCurrent();
        var pictures = GameObject.Find(Paths.Cloud)!.GetComponentInChildren<OrderPictures>()!;
        var longest = GameMenager.instance!.orders.orders
            .MaxBy(o => o.toppings.Count + o.cheeses.Count + o.seasoning.Count + (o.putSauceOnPizza ? 1 : 0))!;
        pictures.Show(longest);
        host.Step();
        host.MakeCurrent();

        var t = pictures.Transform;
        // The shape, the sauce, the pieces and the baking degree.
        var count = 1 + (longest.putSauceOnPizza ? 1 : 0) + longest.toppings.Count + longest.cheeses.Count + 1 + longest.seasoning.Count;
        Assert.True(count >= 6, "the catalogue's longest order is shorter than this test expects");
        Assert.Equal(count, t.ChildCount);
        var half = t.Size.X / 2;
        var rows = new HashSet<float>();
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            rows.Add(MathF.Round(child.LocalPosition.Y, 2));
            // A picture is the order for a child who cannot read: big enough to see at a glance.
            Assert.InRange(child.Size.X, 90f, 200f);
            Assert.InRange(MathF.Abs(child.LocalPosition.X) + (child.Size.X / 2), 0f, half + 0.01f);
            Assert.InRange(MathF.Abs(child.LocalPosition.Y) + (child.Size.Y / 2), 0f, (t.Size.Y / 2) + 0.01f);
        }
        Assert.InRange(rows.Count, 1, 2);
    }
}
