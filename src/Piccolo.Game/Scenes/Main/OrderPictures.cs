using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The order in pictures, for children who cannot read yet: the dough in its shape and colour,
/// the sauce, then every topping, cheese, the baking degree and every seasoning, in rows inside
/// this object's rectangle.
/// </summary>
public class OrderPictures : Behaviour
{
    /// <summary>The side of one picture (canvas units).</summary>
    public float size = 52f;

    /// <summary>The space between two pictures, as a share of a side.</summary>
    public float gap = 0.12f;

    public void Show(Pizza order) => Show(Items(order, withDough: false));

    /// <summary>Lays out the given pictures; returns the images, in the same order.</summary>
    public List<Image> Show(IReadOnlyList<OrderItem> pictures)
    {
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            Destroy(Transform.GetChild(i).GameObject);
        }
        // Rows as long as they fit in the rectangle; an order with more rows than fit gets its
        // pictures shared over the rows that do, a little smaller, never hanging out below.
        var step = size * (1f + gap);
        var perRow = Math.Max(1, (int)(Transform.Size.X / step));
        var rows = (pictures.Count + perRow - 1) / perRow;
        var fitRows = Math.Max(1, (int)(Transform.Size.Y / step));
        if (rows > fitRows)
        {
            rows = fitRows;
            perRow = (pictures.Count + rows - 1) / rows;
            step = Math.Min(step, Transform.Size.X / perRow);
        }
        var side = step / (1f + gap);
        var images = new List<Image>(pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
        {
            var row = i / perRow;
            var inRow = row == rows - 1 ? pictures.Count - (row * perRow) : perRow;
            var x = ((i % perRow) - ((inRow - 1) / 2f)) * step;
            var y = (((rows - 1) / 2f) - row) * step;
            var image = Ui.Image(Transform, "Picture", pictures[i].Sprite, x, y, side, side);
            image.PreserveAspect = true;
            image.Color = pictures[i].Tint;
            images.Add(image);
        }
        return images;
    }

    /// <summary>
    /// The order's pictures: the dough (only where asked: the cloud shows it as the shape's
    /// colour), the shape in the dough's colour, the sauce, every topping and cheese, the baking
    /// degree and every seasoning. Parts without a picture are left out.
    /// </summary>
    public static List<OrderItem> Items(Pizza order, bool withDough)
    {
        var items = new List<OrderItem>();
        var tint = order.dough?.color ?? Color.White;
        if (withDough && order.dough is { DoughPicture: { } dough })
        {
            items.Add(new(OrderItemKind.Dough, order.dough.name, dough, tint));
        }
        if (Enum.IsDefined(order.shape) && ArtBook.Has("shape_" + order.shape))
        {
            items.Add(new(OrderItemKind.Shape, order.shape.ToString(), ArtBook.Get("shape_" + order.shape), tint));
        }
        if (order.putSauceOnPizza)
        {
            items.Add(new(OrderItemKind.Sauce, "", ArtBook.Get(ArtIds.SauceTomatoTable), Color.White));
        }
        items.AddRange(order.toppings.Where(t => t.MenuSprite is not null).Select(t => new OrderItem(OrderItemKind.Topping, t.name, t.MenuSprite!, Color.White)));
        items.AddRange(order.cheeses.Where(c => c.MenuSprite is not null).Select(c => new OrderItem(OrderItemKind.Cheese, c.name, c.MenuSprite!, Color.White)));
        if (ArtIds.Baked(order.bakedOption) is { } baked && ArtBook.Has(baked))
        {
            items.Add(new(OrderItemKind.Baking, order.bakedOption.ToString(), ArtBook.Get(baked), Color.White));
        }
        items.AddRange(order.seasoning.Where(s => s.tableSprite is not null).Select(s => new OrderItem(OrderItemKind.Seasoning, s.name, s.tableSprite!, Color.White)));
        return items;
    }
}
