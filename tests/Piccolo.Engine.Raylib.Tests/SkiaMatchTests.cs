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
        long sum = 0;
        long channels = 0;
        for (var i = 0; i < cpu.Length; i++)
        {
            if (i % 4 == 3)
            {
                continue;
            }
            sum += Math.Abs(cpu[i] - gpu[i]);
            channels++;
        }
        var mean = sum / (double)channels / 255.0;
        Assert.True(mean < 0.03, $"mean difference {mean:P2}");
    }
}
