using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Tests.SauceScene;

/// <summary>The pictures of the objects on the cutting board, read pixel by pixel.</summary>
public class CutPieceArtTests
{
    private static readonly PictureBook s_book = ArtBook.Create();

    /// <summary>The pixel at a logical point (from the top left) of a painted picture, as RGBA 0..1.</summary>
    private static (float R, float G, float B, float A) At(Sprite sprite, float x, float y)
    {
        var t = sprite.Texture;
        var sx = t.Width / sprite.Size.X;
        var sy = t.Height / sprite.Size.Y;
        var col = Math.Clamp((int)(x * sx), 0, t.Width - 1);
        // Texture rows run from the bottom.
        var row = Math.Clamp(t.Height - 1 - (int)(y * sy), 0, t.Height - 1);
        var i = ((row * t.Width) + col) * 4;
        var px = t.Pixels;
        return (px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f, px[i + 3] / 255f);
    }

    private static Sprite Paint(string id) => PictureBook.PaintOne(s_book.Entries.Single(e => e.Id == id), 1f, null);

    private static float Luminance((float R, float G, float B, float A) p) => (0.2126f * p.R) + (0.7152f * p.G) + (0.0722f * p.B);

    [Fact]
    public void The_garlic_s_cut_lines_stand_out_from_the_white_bulb()
    {
        // The first piece ends at the first cut (picture x 102); the bulb's middle is at y 150.
        var piece = Paint(ArtIds.GarlicPart(1));
        var line = At(piece, 100.5f, 160f);
        var bulb = At(piece, 80f, 160f);
        Assert.True(line.A > 0.9f && bulb.A > 0.9f, "the sample points are not on the bulb");
        var contrast = Luminance(bulb) - Luminance(line);
        Assert.True(contrast > 0.3f, $"the cut line is only {contrast:0.00} darker than the bulb");
    }

    [Fact]
    public void The_sideways_tomato_s_shadow_lies_flat_on_the_board()
    {
        // Under the lying tomato's left end: the flat shadow is there; turned with the tomato it
        // stood up at the far right instead.
        var left = Paint(ArtIds.TomatoSidePart(1));
        Assert.InRange(At(left, 50f, 266f).A, 0.04f, 0.6f);
        var right = Paint(ArtIds.TomatoSidePart(3));
        Assert.True(At(right, 270f, 150f).A < 0.02f, $"a shadow stands beside the tomato ({At(right, 270f, 150f).A:0.00})");
    }
}
