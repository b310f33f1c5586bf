using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The order in pictures, for children who cannot read yet: the dough in its shape and colour,
/// the sauce, then every topping, cheese and seasoning, in rows inside this object's rectangle.
/// </summary>
public class OrderPictures : Behaviour
{
    /// <summary>The side of one picture (canvas units).</summary>
    public float size = 52f;

    /// <summary>The space between two pictures, as a share of a side.</summary>
    public float gap = 0.12f;

    public void Show(Pizza order)
    {
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            Destroy(Transform.GetChild(i).GameObject);
        }
        var pictures = new List<(Sprite Sprite, Color Tint)>();
        if (Enum.IsDefined(order.shape) && ArtBook.Has("shape_" + order.shape))
        {
            pictures.Add((ArtBook.Get("shape_" + order.shape), order.dough?.color ?? Color.White));
        }
        if (order.putSauceOnPizza)
        {
            pictures.Add((ArtBook.Get(ArtIds.SauceTomatoTable), Color.White));
        }
        pictures.AddRange(order.toppings.Where(t => t.MenuSprite is not null).Select(t => (t.MenuSprite!, Color.White)));
        pictures.AddRange(order.cheeses.Where(c => c.MenuSprite is not null).Select(c => (c.MenuSprite!, Color.White)));
        pictures.AddRange(order.seasoning.Where(s => s.tableSprite is not null).Select(s => (s.tableSprite!, Color.White)));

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
        for (var i = 0; i < pictures.Count; i++)
        {
            var row = i / perRow;
            var inRow = row == rows - 1 ? pictures.Count - (row * perRow) : perRow;
            var x = ((i % perRow) - ((inRow - 1) / 2f)) * step;
            var y = (((rows - 1) / 2f) - row) * step;
            var image = Ui.Image(Transform, "Picture", pictures[i].Sprite, x, y, side, side);
            image.PreserveAspect = true;
            image.Color = pictures[i].Tint;
        }
    }
}
