using Piccolo.Engine.Skia;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>The window and the offscreen renderer draw one list alike.</summary>
[Collection(WindowCollection.Name)]
public class SkiaMatchTests(WindowFixture fixture)
{
    [SkippableFact]
    public void Raylib_and_Skia_draw_the_same_frame()
    {
        var platform = fixture.Require();
        var list = Pictures.Scene(new SkiaTextRasterizer());

        var gpu = platform.Renderer.RenderAndCapture(list).ToTopDownRgba();
        using var skia = new SkiaRenderer(WindowFixture.Width, WindowFixture.Height);
        skia.Render(list);
        var cpu = skia.RenderToPixels();

        Assert.Equal(cpu.Length, gpu.Length);
        var whole = MeanDifference(cpu, gpu, -3.75f, -5f, 3.75f, 5f);
        Assert.True(whole < 0.03, $"mean difference {whole:P2}");

        // Inside the quad masked by a mask without its own picture (where the two once differed most).
        var masked = MeanDifference(cpu, gpu, -2.9f, -4.3f, -0.9f, -2.9f);
        Assert.True(masked < 0.01, $"mean difference under the white mask {masked:P2}");
    }

    /// <summary>Mean colour difference (0..1) over a world rectangle of two top-down frames.</summary>
    private static double MeanDifference(byte[] a, byte[] b, float left, float bottom, float right, float top)
    {
        int PixelX(float x) => Math.Clamp((int)((x + 3.75f) / 7.5f * WindowFixture.Width), 0, WindowFixture.Width);
        int PixelY(float y) => Math.Clamp((int)((5f - y) / 10f * WindowFixture.Height), 0, WindowFixture.Height);
        long sum = 0;
        long channels = 0;
        for (var y = PixelY(top); y < PixelY(bottom); y++)
        {
            for (var x = PixelX(left); x < PixelX(right); x++)
            {
                var i = ((y * WindowFixture.Width) + x) * 4;
                for (var c = 0; c < 3; c++)
                {
                    sum += Math.Abs(a[i + c] - b[i + c]);
                    channels++;
                }
            }
        }
        return sum / (double)channels / 255.0;
    }
}
