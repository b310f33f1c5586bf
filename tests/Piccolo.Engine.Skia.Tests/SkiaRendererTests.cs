/*
 * Checks the offscreen Skia renderer by drawing small lists and reading single pixels back. Most
 * tests build their list with the Frames helpers, where one world unit is one pixel of a 40 x 40
 * picture, and render it through Frames.Render, which makes a new renderer for each call. The
 * tests for image caching and PNG output create their own renderer, because they need several
 * frames from one instance or another picture size. Frame.At takes world points with y up, while
 * Frame.Pixel takes rows counted from the top.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Engine.Skia.Tests;

public class SkiaRendererTests
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_green = new(0, 1, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    /// <summary>
    /// Each row gives a transform, one point that must be covered and one that must not. In the
    /// diamond row the half diagonal is 5 * 1.414 = 7.07: (25.5, 20.5) is 5.5 + 0.5 = 6 from the
    /// centre, counted along the axes, and inside, while (24.5, 24.5) is 9 away and outside. An
    /// unturned square would give the opposite for both points.
    /// </summary>
    [Theory]
    // scale only, then translate: an 8 x 4 box at (10, 20)
    [InlineData(10, 20, 8, 4, 0, 0, 0, 17.5f, 23.5f, 18.5f, 21)]
    // rotated a quarter turn counter-clockwise after scaling: the box stands up, left of its origin
    [InlineData(20, 20, 8, 4, 90, 0, 0, 16.5f, 27.5f, 21, 21)]
    // pivot in the centre, turned 45 degrees: a diamond round (20, 20)
    [InlineData(20, 20, 10, 10, 45, 0.5f, 0.5f, 25.5f, 20.5f, 24.5f, 24.5f)]
    // mirrored by a negative scale round its pivot
    [InlineData(20, 20, -10, 4, 0, 0, 0, 11, 22, 21, 22)]
    public void Transform_places_the_unit_square_scale_then_rotate_then_translate(
        float tx, float ty, float sx, float sy, float degrees, float px, float py,
        float inX, float inY, float outX, float outY)
    {
        // Matrix3x2 works on row vectors, so the leftmost factor applies first. The pivot is
        // subtracted while the square still has size 1, which is why it is given as a fraction:
        // 0.5 is the middle whatever the scale.
        var m = Matrix3x2.CreateTranslation(-px, -py)
            * Matrix3x2.CreateScale(sx, sy)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(tx, ty);
        var list = Frames.List();
        list.Items.Add(Frames.Quad(Frames.Solid(Color.White), m));

        var frame = Frames.Render(list);

        Assert.True(frame.At(inX, inY).R > 0.95f, $"({inX}, {inY}) should be covered");
        Assert.True(frame.At(outX, outY).R < 0.05f, $"({outX}, {outY}) should be background");
    }

    /// <summary>
    /// A negative width or height reads the rectangle backwards from its start. With u = 1 and w =
    /// -1 the left side of the quad samples the right column, so the top left turns from blue to
    /// white. The last row picks the bottom right quarter, a single green texel, for the whole
    /// quad.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, "blue", "white", "red", "green")]
    [InlineData(1, 0, -1, 1, "white", "blue", "green", "red")]
    [InlineData(0, 1, 1, -1, "red", "green", "blue", "white")]
    [InlineData(0.5f, 0, 0.5f, 0.5f, "green", "green", "green", "green")]
    public void Texture_rows_run_bottom_first_and_uv_picks_the_rectangle(
        float u, float v, float w, float h, string topLeft, string topRight, string bottomLeft, string bottomRight)
    {
        // Texture rows start at the bottom: row 0 is red, green; row 1 is blue, white.
        var tex = new Texture2D(2, 2);
        tex.SetPixel(0, 0, s_red);
        tex.SetPixel(1, 0, s_green);
        tex.SetPixel(0, 1, s_blue);
        tex.SetPixel(1, 1, Color.White);
        var list = Frames.List();
        var item = Frames.Quad(tex, Frames.FullView);
        item.Uv = new RectF(u, v, w, h);
        list.Items.Add(item);

        var frame = Frames.Render(list);

        Assert.Equal(topLeft, Name(frame.Pixel(4, 4)));
        Assert.Equal(topRight, Name(frame.Pixel(35, 4)));
        Assert.Equal(bottomLeft, Name(frame.Pixel(4, 35)));
        Assert.Equal(bottomRight, Name(frame.Pixel(35, 35)));
    }

    /// <summary>
    /// Half transparent (1, 0.5, 0) over the black background gives (0.5, 0.25, 0). The second quad
    /// covers 25 to 35 on both axes and multiplies per channel: (0.5, 1, 1) times (1, 0.5, 0.5) is
    /// an even 0.5.
    /// </summary>
    [Fact]
    public void Tint_multiplies_colour_and_alpha()
    {
        var list = Frames.List();
        list.Items.Add(Frames.Quad(Frames.Solid(Color.White), Frames.FullView, new Color(1f, 0.5f, 0f, 0.5f)));
        var tex = Frames.Solid(new Color(0.5f, 1f, 1f));
        list.Items.Add(Frames.Quad(tex, Matrix3x2.CreateScale(10) * Matrix3x2.CreateTranslation(25, 25), new Color(1f, 0.5f, 0.5f)));

        var frame = Frames.Render(list);

        AssertNear(new Color(0.5f, 0.25f, 0f), frame.At(5, 5));
        AssertNear(new Color(0.5f, 0.5f, 0.5f), frame.At(30, 30));
    }

    /// <summary>
    /// A coordinate of -1 means there is no such point to check. A horizontal fill of 0.25 covers
    /// 10 of 40 units from the left, a vertical one 10 from the bottom. The radial fill starts at
    /// the top and runs clockwise: 0.9 ends at 324 degrees, so (5, 35) at 315 is filled and (17,
    /// 38) at about 351 is empty. With FillMethod.None the amount is ignored, so 0 still draws the
    /// full quad.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 5, 20, 15, 20)]
    [InlineData(FillMethod.Vertical, 0.25f, 20, 5, 20, 15)]
    [InlineData(FillMethod.Radial360, 0.25f, 30, 30, 10, 30)]
    [InlineData(FillMethod.Radial360, 0.25f, 30, 30, 30, 10)]
    [InlineData(FillMethod.Radial360, 0.75f, 10, 10, 10, 30)]
    [InlineData(FillMethod.Radial360, 0.9f, 5, 35, 17, 38)]
    [InlineData(FillMethod.None, 0f, 35, 35, -1, -1)]
    [InlineData(FillMethod.Horizontal, 1f, 39, 20, -1, -1)]
    [InlineData(FillMethod.Horizontal, 0f, -1, -1, 1, 20)]
    public void Fill_amount_clips_the_quad(FillMethod method, float amount, float inX, float inY, float outX, float outY)
    {
        var list = Frames.List();
        var item = Frames.Quad(Frames.Solid(Color.White), Frames.FullView);
        item.Fill = method;
        item.FillAmount = amount;
        list.Items.Add(item);

        var frame = Frames.Render(list);

        if (inX >= 0)
        {
            Assert.True(frame.At(inX, inY).R > 0.95f, $"({inX}, {inY}) should be filled");
        }
        if (outX >= 0)
        {
            Assert.True(frame.At(outX, outY).R < 0.05f, $"({outX}, {outY}) should be empty");
        }
    }

    /// <summary>
    /// The texture is plain white, so the mirrored Uv cannot be seen by itself. What is checked is
    /// that the fill still starts at the left of the quad and does not flip along with the texture.
    /// </summary>
    [Fact]
    public void Fill_follows_a_mirrored_texture_rectangle_in_the_items_own_square()
    {
        var list = Frames.List();
        var item = Frames.Quad(Frames.Solid(Color.White), Frames.FullView);
        item.Uv = new RectF(1, 0, -1, 1);
        item.Fill = FillMethod.Horizontal;
        item.FillAmount = 0.25f;
        list.Items.Add(item);

        var frame = Frames.Render(list);

        Assert.True(frame.At(5, 20).R > 0.95f);
        Assert.True(frame.At(35, 20).R < 0.05f);
    }

    /// <summary>
    /// Four texels over 20 units are 5 units each, so the change from opaque to clear falls at x =
    /// 10. Blending between the texel centres at 7.5 and 12.5 makes the mask about half strong
    /// there, which explains the wide range for that probe.
    /// </summary>
    [Fact]
    public void Mask_keeps_the_item_under_its_alpha_with_soft_edges()
    {
        // The mask covers the left half; its texture goes from opaque (left) to clear (right).
        var maskTex = new Texture2D(4, 1);
        maskTex.SetPixel(0, 0, Color.White);
        maskTex.SetPixel(1, 0, Color.White);
        var list = Frames.List();
        list.Masks.Add(new MaskShape
        {
            Texture = maskTex,
            Uv = new RectF(0, 0, 1, 1),
            Transform = Matrix3x2.CreateScale(20, 40),
        });
        var item = Frames.Quad(Frames.Solid(Color.White), Frames.FullView);
        item.Mask = 0;
        list.Items.Add(item);
        // Drawn after the masked item, in an area the mask hides, so a mask that stayed in force
        // would swallow it.
        list.Items.Add(Frames.Quad(Frames.Solid(s_blue), Matrix3x2.CreateScale(4) * Matrix3x2.CreateTranslation(30, 2)));

        var frame = Frames.Render(list);

        Assert.True(frame.At(5, 20).R > 0.95f, "opaque part of the mask shows the item");
        Assert.InRange(frame.At(10, 20).R, 0.3f, 0.7f);
        Assert.True(frame.At(19, 20).R < 0.1f, "clear part of the mask hides the item");
        Assert.True(frame.At(30, 20).R < 0.02f, "outside the mask quad nothing shows");
        Assert.True(frame.At(31, 3).B > 0.95f, "unmasked items after a masked one draw normally");
    }

    /// <summary>
    /// The mask quad spans 5 to 35 on both axes. The probes at 5.5 and 34.5 hit its outermost
    /// pixels, which must be fully covered: a mask that faded towards its border would fail here
    /// although its middle is right.
    /// </summary>
    [Fact]
    public void Mask_without_its_own_picture_covers_its_whole_quad()
    {
        // A mask image with no sprite draws with the small white texture: opaque up to the quad's edge.
        var list = Frames.List();
        list.Masks.Add(new MaskShape
        {
            Texture = Frames.Solid(Color.White, 2, 2),
            Uv = new RectF(0, 0, 1, 1),
            Transform = Matrix3x2.CreateScale(30, 30) * Matrix3x2.CreateTranslation(5, 5),
        });
        var item = Frames.Quad(Frames.Solid(Color.White), Frames.FullView);
        item.Mask = 0;
        list.Items.Add(item);

        var frame = Frames.Render(list);

        foreach (var (x, y) in new[] { (20f, 20f), (5.5f, 20f), (34.5f, 20f), (20f, 5.5f), (20f, 34.5f), (5.5f, 5.5f) })
        {
            Assert.True(frame.At(x, y).R > 0.95f, $"inside the mask at ({x}, {y}): {frame.At(x, y)}");
        }
        Assert.True(frame.At(3, 20).R < 0.02f, "outside the mask quad nothing shows");
    }

    /// <summary>
    /// One renderer draws the same texture before and after a Fill. The new colour must show and
    /// the image count stay at 1, so the outdated image may not linger beside the new one. The 400
    /// empty frames then give the cache time to drop an image that is no longer used.
    /// </summary>
    [Fact]
    public void A_changed_texture_is_drawn_anew_and_unused_images_are_let_go()
    {
        var tex = Frames.Solid(s_red);
        var list = Frames.List();
        list.Items.Add(Frames.Quad(tex, Frames.FullView));
        using var r = new SkiaRenderer(Frames.Size, Frames.Size);
        r.Render(list);
        tex.Fill(s_green);
        r.Render(list);

        Assert.Equal("green", Name(new Frame(r.RenderToPixels(), Frames.Size, Frames.Size).Pixel(20, 20)));
        Assert.Equal(1, r.CachedImageCount);

        var empty = Frames.List();
        for (var i = 0; i < 400; i++)
        {
            r.Render(empty);
        }
        Assert.Equal(0, r.CachedImageCount);
    }

    /// <summary>
    /// The first item has no texture and must be passed over without stopping the frame. The second
    /// asks for mask 7 in a list without masks and must still draw; on the white background blue
    /// shows that it did.
    /// </summary>
    [Fact]
    public void Bad_items_are_skipped_and_a_missing_mask_draws_unmasked()
    {
        var list = Frames.List(Color.White);
        list.Items.Add(new DrawItem { Transform = Frames.FullView, Tint = Color.White, Mask = -1 });
        var stray = Frames.Quad(Frames.Solid(s_blue), Frames.FullView);
        stray.Mask = 7;
        list.Items.Add(stray);

        var frame = Frames.Render(list);

        Assert.Equal("blue", Name(frame.At(20, 20)));
    }

    /// <summary>
    /// At 75 x 100 the default view has 10 pixels per unit, so the red quad fills columns up to
    /// 37.5 and rows up to 50 from the top. The three probes lie inside it, to its right and below
    /// it.
    /// </summary>
    [Fact]
    public void Png_has_the_picture_size_and_the_view_maps_to_the_whole_picture()
    {
        var list = new DrawList { Background = s_green };
        // The default view is 7.5 x 10 world units centred on the origin; fill its top-left quarter.
        list.Items.Add(Frames.Quad(Frames.Solid(s_red), Matrix3x2.CreateScale(3.75f, 5f) * Matrix3x2.CreateTranslation(-3.75f, 0f)));
        var path = Path.Combine(Path.GetTempPath(), $"piccolo-frame-{Guid.NewGuid():N}", "frame.png");
        using (var r = new SkiaRenderer(75, 100))
        {
            r.Render(list);
            // The folder does not exist yet, so SavePng has to create it.
            r.SavePng(path);
        }

        using var png = SKBitmap.Decode(path);
        // The decoded bitmap holds its own pixels, so the folder can go before the checks and is
        // not left behind when one fails.
        Directory.Delete(Path.GetDirectoryName(path)!, true);
        Assert.Equal((75, 100), (png.Width, png.Height));
        Assert.Equal(new SKColor(255, 0, 0), png.GetPixel(30, 40));
        Assert.Equal(new SKColor(0, 255, 0), png.GetPixel(45, 40));
        Assert.Equal(new SKColor(0, 255, 0), png.GetPixel(30, 60));
    }

    /// <summary>
    /// Turns a colour into a word so that failures read well. A channel counts as on above 0.8;
    /// other combinations, black included, become "mixed" with their values.
    /// </summary>
    private static string Name(Color c) => (c.R > 0.8f, c.G > 0.8f, c.B > 0.8f) switch
    {
        (true, false, false) => "red",
        (false, true, false) => "green",
        (false, false, true) => "blue",
        (true, true, true) => "white",
        _ => $"mixed {c}",
    };

    /// <summary>
    /// Allows three steps of 255 per channel for rounding and, as blending can change it, compares
    /// alpha too.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        const float Tolerance = 3f / 255f;
        Assert.True(
            MathF.Abs(expected.R - actual.R) <= Tolerance && MathF.Abs(expected.G - actual.G) <= Tolerance
                && MathF.Abs(expected.B - actual.B) <= Tolerance && MathF.Abs(expected.A - actual.A) <= Tolerance,
            $"expected {expected}, got {actual}");
    }
}
