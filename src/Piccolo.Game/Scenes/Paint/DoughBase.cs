using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// The pizza base to paint on: a readable copy of the shape's dough picture with the dough
/// colour multiplied into its pixels. The colour belongs to the dough alone, so the canvas
/// itself is shown untinted and sauce painted on it stays the bowl's red on every dough.
/// </summary>
public static class DoughBase
{
    public static Texture2D Of(Sprite shape, Color dough, string name)
    {
        var copy = ReadableCopy.Of(shape, name);
        Tint(copy.Pixels, dough);
        copy.MarkDirty();
        return copy;
    }

    /// <summary>Multiplies every opaque texel's colour by <paramref name="dough"/>; alpha is kept.</summary>
    public static void Tint(Span<byte> rgba, Color dough)
    {
        if (dough.R >= 1f && dough.G >= 1f && dough.B >= 1f)
        {
            return;
        }
        var r = Factor(dough.R);
        var g = Factor(dough.G);
        var b = Factor(dough.B);
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            if (rgba[i + 3] == 0)
            {
                continue;
            }
            var wasBlack = rgba[i] == 0 && rgba[i + 1] == 0 && rgba[i + 2] == 0;
            rgba[i] = Times(rgba[i], r);
            rgba[i + 1] = Times(rgba[i + 1], g);
            rgba[i + 2] = Times(rgba[i + 2], b);
            // The brush never paints on pure black: a dark dough must not make new black spots.
            if (!wasBlack && rgba[i] == 0 && rgba[i + 1] == 0 && rgba[i + 2] == 0)
            {
                rgba[i] = 1;
            }
        }
    }

    private static int Factor(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    private static byte Times(byte value, int factor) => (byte)(((value * factor) + 127) / 255);
}
