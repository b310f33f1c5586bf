using System.Numerics;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>Small made-up pictures and draw lists that exercise every drawing path.</summary>
internal static class Pictures
{
    public static Texture2D Solid(Color c, int size = 8)
    {
        var t = new Texture2D(size, size, 1f, "solid");
        t.Fill(c);
        return t;
    }

    /// <summary>Yellow and red squares, 8 texels each, with a blue bottom row to show which way is up.</summary>
    public static Texture2D Checker()
    {
        var t = new Texture2D(64, 64, 1f, "checker");
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var c = y < 8 ? new Color(0.1f, 0.3f, 0.9f) : (((x / 8) + (y / 8)) % 2 == 0 ? new Color(1f, 0.85f, 0.2f) : new Color(0.85f, 0.2f, 0.15f));
                t.SetPixel(x, y, c);
            }
        }
        t.MarkDirty();
        return t;
    }

    /// <summary>A disc with a soft rim on a clear ground; as a mask it keeps a circle.</summary>
    public static Texture2D Disc(Color c, int size = 128)
    {
        var t = new Texture2D(size, size, 1f, "disc");
        var r = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r));
                var a = Math.Clamp(r - 2f - d, 0f, 1f);
                t.SetPixel(x, y, c.WithAlpha(a));
            }
        }
        t.MarkDirty();
        return t;
    }

    public static Texture2D Gradient()
    {
        var t = new Texture2D(64, 16, 1f, "gradient");
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                t.SetPixel(x, y, Color.Lerp(new Color(0.2f, 0.7f, 0.3f), new Color(0.95f, 0.5f, 0.9f), x / 63f));
            }
        }
        t.MarkDirty();
        return t;
    }

    /// <summary>A quad of <paramref name="size"/> world units centred at <paramref name="centre"/>, turned by degrees.</summary>
    public static Matrix3x2 Quad(Vector2 centre, Vector2 size, float degrees = 0f) =>
        Matrix3x2.CreateTranslation(-0.5f, -0.5f)
        * Matrix3x2.CreateScale(size)
        * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(centre);

    public static DrawItem Item(Texture2D tex, Matrix3x2 transform, Color? tint = null, FillMethod fill = FillMethod.None, float amount = 1f, int mask = -1, RectF? uv = null) => new()
    {
        Texture = tex,
        Uv = uv ?? new RectF(0, 0, 1, 1),
        Transform = transform,
        Tint = tint ?? Color.White,
        Fill = fill,
        FillAmount = amount,
        Mask = mask,
    };

    /// <summary>A frame with turned, tinted, mirrored, filled and masked quads, and a line of text when given a rasteriser.</summary>
    public static DrawList Scene(ITextRasterizer? text = null)
    {
        var checker = Checker();
        var disc = Disc(Color.White);
        var gradient = Gradient();
        var list = new DrawList();
        list.Masks.Add(new MaskShape { Texture = disc, Uv = new RectF(0, 0, 1, 1), Transform = Quad(new Vector2(1.6f, -2.2f), new Vector2(3f, 3f), 20f) });
        list.Items.Add(Item(checker, Quad(new Vector2(-1.8f, 2.8f), new Vector2(3f, 3f), 15f)));
        list.Items.Add(Item(disc, Quad(new Vector2(1.8f, 2.8f), new Vector2(2.5f, 2.5f)), new Color(0.3f, 0.6f, 1f, 0.8f)));
        list.Items.Add(Item(gradient, Quad(new Vector2(0f, 0.6f), new Vector2(6f, 1f)), fill: FillMethod.Horizontal, amount: 0.65f));
        list.Items.Add(Item(checker, Quad(new Vector2(-2f, -0.9f), new Vector2(2f, 1.5f)), fill: FillMethod.Vertical, amount: 0.4f));
        list.Items.Add(Item(gradient, Quad(new Vector2(1.8f, -0.9f), new Vector2(2f, 1f)), uv: new RectF(1, 0, -1, 1)));
        list.Items.Add(Item(disc, Quad(new Vector2(-2f, -3.2f), new Vector2(2.4f, 2.4f)), new Color(1f, 0.5f, 0.1f), FillMethod.Radial360, 0.62f));
        list.Items.Add(Item(checker, Quad(new Vector2(1.6f, -2.2f), new Vector2(3.4f, 3.4f), -10f), mask: 0));

        // A mask image without a picture of its own: the small white texture, turned.
        list.Masks.Add(new MaskShape { Texture = Solid(Color.White, 2), Uv = new RectF(0, 0, 1, 1), Transform = Quad(new Vector2(-1.9f, -3.6f), new Vector2(2.6f, 2f), 8f) });
        list.Items.Add(Item(Solid(new Color(0.2f, 0.5f, 0.9f)), Quad(new Vector2(-1.9f, -3.6f), new Vector2(3.2f, 2.6f)), mask: 1));
        if (text is not null)
        {
            var style = new TextStyle(40f, new Color(0.35f, 0.23f, 0.13f), Outline: Color.White, OutlineWidth: 4f);
            list.Items.Add(Item(text.Rasterize("Piccolo 123", style, 300, 60, 2f), Quad(new Vector2(0f, 4.4f), new Vector2(3f, 0.6f), 5f)));
        }
        return list;
    }
}
