/*
 * Times two ways of drawing one scene into the same window. The quads and draw list are built
 * once, both sides are warmed up, then rounds of backend frames (BeginFrame and Present) alternate
 * with rounds of BareLoop frames, and the two medians give the printed ratio. BareLoop uploads its
 * own copies of the textures through the graphics context the platform opened, so it has to be
 * created after the platform and disposed before it.
 */
using System.Diagnostics;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Raylib;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Piccolo.Bench;

/// <summary>
/// A frame drawn through the backend against a bare Raylib loop drawing the same quads with
/// the same textures (plain, no masks). Vsync is off so the frame time is the drawing's own.
/// "--shot PATH" also saves the backend's frame, to look at.
/// </summary>
internal static class RenderBench
{
    private const int Width = 600;
    private const int Height = 800;
    private const int Warmup = 60;
    private const int Rounds = 4;
    private const int FramesPerRound = 100;

    public static int Run(string[] args)
    {
        var why = RaylibWindow.WhyNoDisplay();
        if (why is not null)
        {
            Console.WriteLine($"render: skipped ({why})");
            return 1;
        }
        var quads = BenchScene.Build();
        var list = BenchScene.ToDrawList(quads);
        RaylibPlatform platform;
        try
        {
            platform = new RaylibPlatform(new WindowOptions { Canvas = Piccolo.Game.Flow.GameCanvas.Size, Size = (Width, Height), VSync = false }, withAudio: false);
        }
        catch (WindowUnavailableException e)
        {
            // A display can be present and still refuse a window, so this is a skip with exit 1
            // like the check above.
            Console.WriteLine($"render: skipped ({e.Message})");
            return 1;
        }
        using (platform)
        {
            var bare = new BareLoop(quads, list.View, list.Background);
            var input = new RawInput();
            var backendTimes = new List<double>();
            var bareTimes = new List<double>();
            // Untimed frames for both sides, so first-use costs such as compiling methods stay out
            // of the medians.
            for (var i = 0; i < Warmup; i++)
            {
                platform.BeginFrame(input);
                platform.Present(list);
                bare.Frame();
            }
            var clock = new Stopwatch();
            // Taking turns spreads any drift in machine speed over both sides; 4 rounds of 100
            // give 400 samples each.
            for (var round = 0; round < Rounds; round++)
            {
                for (var i = 0; i < FramesPerRound; i++)
                {
                    clock.Restart();
                    platform.BeginFrame(input);
                    platform.Present(list);
                    backendTimes.Add(clock.Elapsed.TotalMilliseconds);
                }
                for (var i = 0; i < FramesPerRound; i++)
                {
                    clock.Restart();
                    bare.Frame();
                    bareTimes.Add(clock.Elapsed.TotalMilliseconds);
                }
            }
            bare.Dispose();
            // Runs after the timing, so the extra frame cannot touch the samples. A "--shot" with
            // no path after it is ignored.
            var shot = Array.IndexOf(args, "--shot");
            if (shot >= 0 && shot + 1 < args.Length)
            {
                platform.SaveScreenshot(args[shot + 1]);
                platform.Present(list);
            }
            var backend = Median(backendTimes);
            var plain = Median(bareTimes);
            Console.WriteLine($"render: ratio={backend / plain:F2} backend_ms={backend:F3} bare_ms={plain:F3} quads={quads.Count} uploads={platform.Renderer.TextureUploads}");
        }
        // The ratio is only reported: no limit is applied, so a slow backend still exits 0.
        return 0;
    }

    private static double Median(List<double> values)
    {
        // Sorts the caller's list in place. With an even count the upper middle value is taken:
        // index 200 of 400. An empty list would throw.
        values.Sort();
        return values[values.Count / 2];
    }

    /// <summary>The same quads through Raylib's own textured-rectangle call.</summary>
    private sealed class BareLoop : IDisposable
    {
        private readonly List<BenchQuad> _quads;
        private readonly Dictionary<int, RlTexture> _textures = [];
        private readonly float _scale;
        private readonly RectF _view;
        private readonly RlColor _background;

        public unsafe BareLoop(List<BenchQuad> quads, RectF view, Piccolo.Engine.Color background)
        {
            _quads = quads;
            _view = view;
            // Window pixels per view unit, taken from the width alone and used for both axes; a
            // view 6 wide gives 100.
            _scale = Width / view.Width;
            // The casts truncate, so 0.5 becomes 127; the background is forced opaque.
            _background = new RlColor((byte)(background.R * 255), (byte)(background.G * 255), (byte)(background.B * 255), (byte)255);
            foreach (var q in quads)
            {
                // Quads sharing a texture id share one upload.
                if (_textures.ContainsKey(q.Texture.Id))
                {
                    continue;
                }
                uint id;
                fixed (byte* px = q.Texture.Pixels)
                {
                    id = Rlgl.LoadTexture(px, q.Texture.Width, q.Texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                }
                var t = new RlTexture { Id = id, Width = q.Texture.Width, Height = q.Texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                // Updates the mipmap count in the struct, so it must come before the copy is
                // stored below; trilinear filtering needs those levels.
                Raylib_cs.Raylib.GenTextureMipmaps(ref t);
                Raylib_cs.Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                _textures[q.Texture.Id] = t;
            }
        }

        public void Frame()
        {
            Raylib_cs.Raylib.BeginDrawing();
            Raylib_cs.Raylib.ClearBackground(_background);
            foreach (var q in _quads)
            {
                var t = _textures[q.Texture.Id];
                var size = q.Size * _scale;
                // The view's Y grows upwards and the window's downwards: with YMax 8 and scale
                // 100, a centre at Y 6 lands 200 pixels from the top. This point is the quad's
                // centre, hence the origin of half its size in the draw call.
                var at = new Vector2((q.Centre.X - _view.X) * _scale, (_view.YMax - q.Centre.Y) * _scale);
                var tint = new RlColor((byte)(q.Tint.R * 255), (byte)(q.Tint.G * 255), (byte)(q.Tint.B * 255), (byte)(q.Tint.A * 255));

                // Rows are bottom-first, so the source runs upwards; screen rotation is clockwise.
                Raylib_cs.Raylib.DrawTexturePro(t, new Rectangle(0, t.Height, t.Width, -t.Height), new Rectangle(at.X, at.Y, size.X, size.Y), size / 2, -q.Degrees, tint);
            }
            Raylib_cs.Raylib.EndDrawing();
        }

        public void Dispose()
        {
            foreach (var t in _textures.Values)
            {
                Raylib_cs.Raylib.UnloadTexture(t);
            }
        }
    }
}
