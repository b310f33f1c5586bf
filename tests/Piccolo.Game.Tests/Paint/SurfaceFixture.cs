using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Tests.PaintScene;

/// <summary>
/// A small painting surface alone on a canvas: one reference pixel per texel, a grey surface and a
/// pattern whose every pixel is different, so each painted pixel tells where it came from.
/// </summary>
internal sealed class SurfaceFixture
{
    public static readonly byte[] Grey = [200, 200, 200, 255];

    private SurfaceFixture(GameHost host, PaintingSurface surface)
    {
        Host = host;
        Surface = surface;
    }

    public GameHost Host { get; }

    public PaintingSurface Surface { get; }

    public InputDriver Driver => Host.Driver;

    /// <summary>The sauce bowl of the real scene is stood in for by this switch.</summary>
    public bool BowlDragged { get; set; } = true;

    public IReadOnlyList<string> Log => Host.Memory.Lines;

    public GameMenager Manager => Host.Manager();

    public static SurfaceFixture Open(int width = 128, int height = 64, int radius = 16, int patternWidth = 8, int patternHeight = 8)
    {
        PaintingSurface? surface = null;
        var list = new SceneBuildList().Add("Fixture", _ =>
        {
            new GameObject("GameMenager").AddComponent<GameMenager>();
            var canvas = Ui.Canvas();
            var go = Ui.Node(canvas.Transform, "CanvasMachine", 0, 0, width, height);
            go.Layer = 8;
            go.AddComponent<RawImage>();
            go.AddComponent<SurfaceCollider>();
            surface = go.AddComponent<PaintingSurface>();
            surface.paintLayerMask = 1 << 8;
            var undo = go.AddComponent<PaintUndoManager>();
            undo.paintEngine = surface;
            surface.undoController = undo;
        });
        var host = SceneHost.Open(null, new SceneStart { Scenes = list, ShippedContent = false });
        var s = surface!;
        var fixture = new SurfaceFixture(host, s);
        s.BowlIsDragged = () => fixture.BowlDragged;
        var start = new Texture2D(width, height);
        for (var i = 0; i < start.Pixels.Length; i += 4)
        {
            Grey.CopyTo(start.Pixels[i..]);
        }
        s.SetDrawingTexture(start);
        s.drawEnabled = true;
        s.SetVectorBrush(VectorBrush.Round, radius, radius, Color.White, Pattern(patternWidth, patternHeight), false, false, false, false);
        return fixture;
    }

    /// <summary>Pattern pixel n (in storage order) is (n, 100, 50, 255).</summary>
    public static Texture2D Pattern(int w, int h)
    {
        var t = new Texture2D(w, h);
        for (var n = 0; n < w * h; n++)
        {
            t.Pixels[n * 4] = (byte)n;
            t.Pixels[(n * 4) + 1] = 100;
            t.Pixels[(n * 4) + 2] = 50;
            t.Pixels[(n * 4) + 3] = 255;
        }
        return t;
    }

    /// <summary>The world point over the middle of texel (x, y).</summary>
    public Vector2 At(float x, float y) =>
        new Vector2(x + 0.5f - (Surface.texWidth / 2f), y + 0.5f - (Surface.texHeight / 2f)) / Camera.CanvasUnitsPerWorldUnit;

    /// <summary>Far off the canvas.</summary>
    public static Vector2 Outside => new(3f, 3f);

    public byte[] Pixel(int x, int y) => Surface.pixels.AsSpan(((y * Surface.texWidth) + x) * 4, 4).ToArray();

    public bool Painted(int x, int y) => !Pixel(x, y).SequenceEqual(Grey);

    public void SetPixel(int x, int y, byte[] rgba) => rgba.CopyTo(Surface.pixels, ((y * Surface.texWidth) + x) * 4);

    /// <summary>What the surface would hold after patches at exactly these centres, on the grey start.</summary>
    public byte[] StampedAt(params (int X, int Y)[] centres)
    {
        var now = (byte[])Surface.pixels.Clone();
        Surface.undoPixels.CopyTo(Surface.pixels, 0);
        foreach (var (x, y) in centres)
        {
            Surface.StampPattern(x, y);
        }
        var expected = (byte[])Surface.pixels.Clone();
        now.CopyTo(Surface.pixels, 0);
        return expected;
    }
}
