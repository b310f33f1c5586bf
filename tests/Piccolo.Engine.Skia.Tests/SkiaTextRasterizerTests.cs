/*
 * Draws short strings with SkiaTextRasterizer and checks where the visible pixels land, so the
 * tests compare layout numbers and need no stored pictures. Ink.Of scans a texture and reduces it
 * to a bounding box in logical pixels plus a count of separate ink rows, and the tests assert on
 * those with a few pixels of slack. Two static rasterizers are shared: the default one and the
 * built-in-only one. The theories with a builtIn flag run both, since the layout rules hold
 * whichever of them draws the letters.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;

namespace Piccolo.Engine.Skia.Tests;

public class SkiaTextRasterizerTests
{
    private static readonly SkiaTextRasterizer s_system = new();
    private static readonly SkiaTextRasterizer s_builtIn = SkiaTextRasterizer.BuiltInOnly();
    private static readonly Color s_brown = new(0.35f, 0.23f, 0.13f);

    /// <summary>
    /// Pairs each TextAlign value with both rasterizers. The values come from the enum itself, so a
    /// new one joins the theory unasked and must fit the arithmetic the test does on its number.
    /// </summary>
    public static TheoryData<TextAlign, bool> Alignments()
    {
        var data = new TheoryData<TextAlign, bool>();
        foreach (var align in Enum.GetValues<TextAlign>())
        {
            data.Add(align, false);
            data.Add(align, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Text_sits_where_its_alignment_puts_it_inside_the_box(TextAlign align, bool builtIn)
    {
        var tex = (builtIn ? s_builtIn : s_system).Rasterize("Hi", new TextStyle(20, s_brown, align), 200, 100, 1f);

        var ink = Ink.Of(tex);

        Assert.True(ink.Found, "some text was drawn");
        Assert.True(ink.Left >= 0 && ink.Right <= 200 && ink.Top >= 0 && ink.Bottom <= 100);
        // The enum's number is read as a cell in a grid three wide: the remainder is the column
        // and the quotient the row. Value 5 gives 5 % 3 = 2, the right edge, and 5 / 3 = 1, the
        // middle row. Reordering TextAlign breaks both switches.
        switch ((int)align % 3)
        {
            case 0: Assert.True(ink.Left < 8, $"left edge at {ink.Left}"); break;
            case 1: Assert.InRange(ink.CenterX, 96, 104); break;
            default: Assert.True(ink.Right > 192, $"right edge at {ink.Right}"); break;
        }
        switch ((int)align / 3)
        {
            case 0: Assert.True(ink.Top < 12, $"top edge at {ink.Top}"); break;
            // Neither letter of "Hi" goes below the baseline, so the ink's middle need not be the
            // line's middle; hence 50 ± 6 here against 100 ± 4 across.
            case 1: Assert.InRange(ink.CenterY, 44, 56); break;
            default: Assert.True(ink.Bottom > 88, $"bottom edge at {ink.Bottom}"); break;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Long_text_wraps_inside_the_width_or_shrinks_to_one_line(bool builtIn)
    {
        var raster = builtIn ? s_builtIn : s_system;
        const string Text = "one two three four five six";
        var style = new TextStyle(20, s_brown, TextAlign.TopLeft);

        var wrapped = Ink.Of(raster.Rasterize(Text, style, 120, 200, 1f));
        // Same box, no wrapping: the only way to stay within 120 is to draw the letters smaller.
        var single = Ink.Of(raster.Rasterize(Text, style with { Wrap = false }, 120, 200, 1f));

        Assert.True(wrapped.Right <= 120);
        Assert.True(wrapped.Height > 50, $"three lines or more, ink {wrapped.Height} high");
        // Rows are told apart by an empty pixel row between them. No letter of this text hangs
        // below the baseline, so neighbouring lines don't run together, and the gap under the dot
        // of an "i" is covered by taller letters beside it.
        Assert.True(wrapped.Rows >= 3, $"{wrapped.Rows} ink rows");
        Assert.True(single.Right <= 120);
        Assert.Equal(1, single.Rows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_line_height_puts_each_baseline_at_the_bottom_of_its_band(bool builtIn)
    {
        var raster = builtIn ? s_builtIn : s_system;
        var style = new TextStyle(20, s_brown, TextAlign.TopLeft, LineHeight: 50);
        // Capitals sit on the baseline: the ink of line i ends at 50 × (i + 1), padding aside.
        var one = Ink.Of(raster.Rasterize("HH", style, 200, 200, 1f));
        var three = Ink.Of(raster.Rasterize("HH\nHH\nHH", style, 200, 200, 1f));
        Assert.InRange(one.Bottom, 46, 53);
        // Two more lines at 50 each move the last baseline down by 100. Taking the difference
        // cancels the padding, so the range can be tighter than the one above.
        Assert.InRange(three.Bottom - one.Bottom, 98, 102);
    }

    [Fact]
    public void Line_breaks_split_lines_and_trailing_breaks_do_not_move_centred_text()
    {
        var style = new TextStyle(24, s_brown, TextAlign.Center);

        var two = Ink.Of(s_system.Rasterize("A\nB", style, 100, 120, 1f));
        var plain = Ink.Of(s_system.Rasterize("Shape: heart", style, 200, 120, 1f));
        // Same box as the plain text, so the edges compare directly. Were the trailing space or
        // break counted in the layout, centring would push the ink to the left or up.
        var trailing = Ink.Of(s_system.Rasterize("Shape: heart \n", style, 200, 120, 1f));

        Assert.Equal(2, two.Rows);
        Assert.Equal((plain.Left, plain.Top, plain.Right, plain.Bottom), (trailing.Left, trailing.Top, trailing.Right, trailing.Bottom));
    }

    [Fact]
    public void Outline_goes_round_the_letters_in_its_own_colour()
    {
        var plainStyle = new TextStyle(30, Color.White, TextAlign.Center);
        var outlined = plainStyle with { Outline = s_brown, OutlineWidth = 4 };

        var plain = Ink.Of(s_system.Rasterize("Pizza", plainStyle, 200, 80, 1f));
        var tex = s_system.Rasterize("Pizza", outlined, 200, 80, 1f);
        var ink = Ink.Of(tex);

        // An outline of 4 on each side could add 8; asking for 6 leaves room for soft edges that
        // Ink does not count. A stroke that only straddled the letter's edge would add 2 a side, 4
        // in all, and fail.
        Assert.True(ink.Right - ink.Left >= plain.Right - plain.Left + 6, "outline widens the ink");
        // White must survive inside the letters, so the outline may not cover the fill. The brown
        // cannot pass for it, with a red of 0.35.
        Assert.Contains(Ink.OpaqueColours(tex), c => c.R > 0.95f && c.G > 0.95f);
        Assert.Contains(Ink.OpaqueColours(tex), c => MathF.Abs(c.R - s_brown.R) < 0.02f && MathF.Abs(c.B - s_brown.B) < 0.02f);
    }

    [Fact]
    public void Density_sizes_the_texture_and_keeps_the_layout()
    {
        var style = new TextStyle(20, s_brown, TextAlign.Left);

        var one = s_system.Rasterize("Olive", style, 100, 40, 1f);
        var two = s_system.Rasterize("Olive", style, 100, 40, 2f);

        Assert.Equal((200, 80, 2f), (two.Width, two.Height, two.Density));
        // Ink divides by the texture's density, so both boxes are in logical pixels and may differ
        // only by the rounding of edges.
        var a = Ink.Of(one);
        var b = Ink.Of(two);
        Assert.InRange(b.Left, a.Left - 1, a.Left + 1);
        Assert.InRange(b.Right, a.Right - 1, a.Right + 1);
        Assert.InRange(b.CenterY, a.CenterY - 1, a.CenterY + 1);
    }

    [Theory]
    [InlineData("", 20f, 100, 40)]
    [InlineData("Mozzarella", 200f, 60, 30)]
    [InlineData("Tomato", 20f, 0, 0)]
    [InlineData("Tomato", 0f, 50, 20)]
    public void Odd_requests_give_a_texture_and_keep_any_ink_in_the_box(string text, float size, int width, int height)
    {
        var tex = s_system.Rasterize(text, new TextStyle(size, s_brown), width, height, 2f);

        // A side of 0 counts as 1 before the density is applied, so the 0 × 0 request gives a 2 ×
        // 2 texture.
        Assert.Equal((Math.Max(1, width) * 2, Math.Max(1, height) * 2), (tex.Width, tex.Height));
        var ink = Ink.Of(tex);
        // Only the oversized "Mozzarella" row expects ink: empty text, a zero size and a zero
        // width each leave the texture blank. Height needs no term of its own, as the one row with
        // no height has no width either.
        Assert.Equal(text.Length > 0 && size > 0 && width > 0, ink.Found);
    }

    [Fact]
    public void A_missing_family_falls_back_to_a_face_that_still_draws()
    {
        var raster = new SkiaTextRasterizer(["No Such Family At All"]);

        var ink = Ink.Of(raster.Rasterize("Baked", new TextStyle(20, s_brown), 100, 40, 1f));

        Assert.True(raster.UsingFallback);
        Assert.False(string.IsNullOrWhiteSpace(raster.FontName));
        Assert.True(ink.Found);
        Assert.False(string.IsNullOrWhiteSpace(s_system.FontName));
        Assert.True(s_builtIn.UsingStrokeFont);

        // The host says so once, in plain words, and the game goes on.
        using var host = new GameHost(new HostOptions { Canvas = new(768, 1024), Scenes = new SceneBuildList().Add("S", _ => { }), TextRasterizer = raster });
        // The line is already there when the constructor returns, since the host has been neither
        // started nor stepped. The step below must not add a second.
        var line = Assert.Single(host.Memory.Lines, l => l.StartsWith("Text:", StringComparison.Ordinal));
        Assert.Contains("No Such Family At All", line);
        host.Step();
        Assert.Equal(1, host.Memory.Lines.Count(l => l.StartsWith("Text:", StringComparison.Ordinal)));
        // Whether this machine has the preferred font is unknown, so the test asks only that a
        // problem is reported exactly when the fallback is in use.
        Assert.Equal(s_system.UsingFallback, s_system.Problem is not null);
    }
}

/// <summary>Where the opaque pixels of a text texture are, top-down, in logical pixels.</summary>
internal sealed record Ink(bool Found, float Left, float Top, float Right, float Bottom, int Rows)
{
    public float CenterX => (Left + Right) / 2;
    public float CenterY => (Top + Bottom) / 2;
    public float Height => Bottom - Top;

    public static Ink Of(Texture2D tex)
    {
        var rgba = tex.ToTopDownRgba();
        // The first inked pixel replaces these extremes through Min and Max; a right still at -1
        // after the scan means no ink was found.
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1, rows = 0;
        var inRow = false;
        for (var y = 0; y < tex.Height; y++)
        {
            var any = false;
            for (var x = 0; x < tex.Width; x++)
            {
                // Four bytes a pixel, row by row, alpha last. In a texture 200 wide, pixel (3, 1)
                // has its alpha at (200 + 3) × 4 + 3 = 815. The threshold leaves out the faint
                // half of smoothed edges.
                if (rgba[(((y * tex.Width) + x) * 4) + 3] > 128)
                {
                    any = true;
                    left = Math.Min(left, x);
                    // Right and bottom are exclusive: a lone pixel at x = 5 gives left 5 and right
                    // 6, so the width is a plain difference.
                    right = Math.Max(right, x + 1);
                    top = Math.Min(top, y);
                    bottom = y + 1;
                }
            }
            // Counts only the step from an empty pixel row to an inked one, so a line of text many
            // pixels high adds one.
            if (any && !inRow)
            {
                rows++;
            }
            inRow = any;
        }
        var d = tex.Density;
        return right < 0 ? new Ink(false, 0, 0, 0, 0, 0) : new Ink(true, left / d, top / d, right / d, bottom / d, rows);
    }

    /// <summary>
    /// Yields the colour of nearly solid pixels and skips smoothed edges, whose alpha is lower. It
    /// is lazy, so each call scans the texture afresh, and a search stops at its first match.
    /// </summary>
    public static IEnumerable<Color> OpaqueColours(Texture2D tex)
    {
        for (var y = 0; y < tex.Height; y++)
        {
            for (var x = 0; x < tex.Width; x++)
            {
                var c = tex.GetPixel(x, y);
                if (c.A > 0.99f)
                {
                    yield return c;
                }
            }
        }
    }
}
