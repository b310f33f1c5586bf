using System.Numerics;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>
/// Presses from the X server's test mouse on the real window, each made whole before the window
/// looks at its events again, as a short tap during a slow swap is.
/// </summary>
[Collection(WindowCollection.Name)]
public class RawTapWindowTests(WindowFixture fixture)
{
    [SkippableTheory]
    [InlineData(true, 0, 1, 1)] // a tap Raylib cannot see: the raw events bring it, once
    [InlineData(true, 150, 1, 0)] // a long press: one press, no extra tap
    [InlineData(false, 0, 0, 0)] // a tap outside the window is nobody's
    public void A_press_made_between_two_looks_counts_once_where_it_was(bool inside, int heldMs, int presses, int wholeTaps)
    {
        var platform = fixture.Require();
        Skip.If(fixture.Log.Exists(l => l.StartsWith("Input: short taps are read from the window alone", StringComparison.Ordinal)), "no raw button events here");
        using var mouse = X11TestInput.Open();
        Skip.If(mouse is null, "no test mouse (XTest) on this display");
        var corner = Rl.GetWindowPosition();
        var (x, y) = inside ? ((int)corner.X + (WindowFixture.Width / 4), (int)corner.Y + (WindowFixture.Height / 4)) : ((int)corner.X - 20, (int)corner.Y + 10);
        mouse.MoveTo(x, y);
        Frames(platform, 100);

        mouse.Button(true);
        var held = heldMs > 0 ? Frames(platform, heldMs) : default;
        mouse.Button(false);
        var seen = Frames(platform, 300);

        Assert.Equal((presses, wholeTaps), (held.Presses + seen.Presses, held.WholeTaps + seen.WholeTaps));
        if (wholeTaps > 0)
        {
            Assert.True(Vector2.Distance(new Vector2(0.25f, 0.25f), seen.TapAt) < 0.01f, $"tap at {seen.TapAt}");
        }
    }

    /// <summary>Frames for about <paramref name="ms"/>: presses, and presses begun and ended within one frame.</summary>
    private static (int Presses, int WholeTaps, Vector2 TapAt) Frames(RaylibPlatform platform, int ms)
    {
        var (presses, taps, at) = (0, 0, Vector2.Zero);
        var raw = new RawInput();
        var end = Environment.TickCount64 + ms;
        while (Environment.TickCount64 < end)
        {
            platform.BeginFrame(raw);
            presses += raw.PointerWentDown ? 1 : 0;
            if (raw.PointerWentDown && raw.PointerWentUp && !raw.PointerDown)
            {
                taps++;
                at = raw.PointerView;
            }
            platform.Present(new DrawList());
            Thread.Sleep(5);
        }
        return (presses, taps, at);
    }
}
