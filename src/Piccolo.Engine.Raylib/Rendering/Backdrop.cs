using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// What fills the window beside the game view: a pattern tiled at its own proportions (never
/// stretched), anchored on the view's centre so both sides match, and a soft shadow that lifts
/// the view off it. Without a pattern, a plain warm colour.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>The shadow's width in reference pixels.</summary>
    private const float ShadowReference = 22f;

    private static readonly RlColor s_plain = new(226, 196, 160, 255);

    private Texture2D? _pattern;
    private RlTexture _gpu;
    private int _version = -1;

    /// <summary>Reference pixels of the view's height (the game's canvas): the pattern's logical pixels are these.</summary>
    private readonly float _referenceHeight;

    public Backdrop(Texture2D? pattern, float referenceHeight)
    {
        _pattern = pattern;
        _referenceHeight = referenceHeight;
    }

    /// <summary>The pattern tiled beside the view (null: the plain colour); may arrive after the window opens.</summary>
    public Texture2D? Pattern
    {
        get => _pattern;
        set
        {
            if (!ReferenceEquals(value, _pattern))
            {
                Dispose();
                _version = -1;
                _pattern = value;
            }
        }
    }

    /// <summary>
    /// Fills the window beside the view. Nothing is cleared: the bars and the view (always opaque)
    /// cover every pixel, and a software driver's clear of a multisampled window costs as much as
    /// drawing it whole again.
    /// </summary>
    public void Draw(in ViewLayout layout)
    {
        if (!layout.HasBars)
        {
            return;
        }
        if (_pattern is null || !DrawPattern(layout))
        {
            DrawPlain(layout);
        }
        DrawShadow(layout);
    }

    public void Dispose()
    {
        if (_gpu.Id != 0)
        {
            Rl.UnloadTexture(_gpu);
            _gpu = default;
        }
    }

    private unsafe void Upload(Texture2D pattern)
    {
        if (_gpu.Id != 0 && _version == pattern.Version)
        {
            return;
        }
        Dispose();
        uint id;
        fixed (byte* px = pattern.Pixels)
        {
            id = Rlgl.LoadTexture(px, pattern.Width, pattern.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        _gpu = new RlTexture { Id = id, Width = pattern.Width, Height = pattern.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Rl.GenTextureMipmaps(ref _gpu);
        Rl.SetTextureFilter(_gpu, TextureFilter.Trilinear);
        Rl.SetTextureWrap(_gpu, TextureWrap.Repeat);
        _version = pattern.Version;
        // The GPU copy is all the backdrop draws from (a picture painted by code gets them back if read).
        pattern.ReleasePixels();
    }

    private bool DrawPattern(in ViewLayout layout)
    {
        var pattern = _pattern!;
        Upload(pattern);
        if (_gpu.Id == 0)
        {
            return false;
        }
        var scale = layout.Height / _referenceHeight;
        var tileW = pattern.Width / pattern.Density * scale;
        var tileH = pattern.Height / pattern.Density * scale;
        var cx = layout.X + (layout.Width / 2f);
        var cy = layout.Y + (layout.Height / 2f);
        float w = layout.WindowWidth;
        float h = layout.WindowHeight;

        float x0 = layout.X;
        float y0 = layout.Y;
        float x1 = layout.X + layout.Width;
        float y1 = layout.Y + layout.Height;

        // Texture rows run bottom-first, so v grows upwards on the screen. Only the bars: the
        // view covers the rest, and a software driver pays for every pixel drawn twice.
        Rlgl.SetTexture(_gpu.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Bar(0, 0, x0, h);
        Bar(x1, 0, w, h);
        Bar(x0, 0, x1, y0);
        Bar(x0, y1, x1, h);
        Rlgl.End();
        Rlgl.SetTexture(0);
        return true;

        void Bar(float ax, float ay, float bx, float by)
        {
            if (bx <= ax || by <= ay)
            {
                return;
            }
            Corner(ax, ay);
            Corner(ax, by);
            Corner(bx, by);
            Corner(bx, ay);
        }

        void Corner(float x, float y)
        {
            Rlgl.TexCoord2f((x - cx) / tileW, (cy - y) / tileH);
            Rlgl.Vertex2f(x, y);
        }
    }

    /// <summary>The bars in the plain colour (before the pattern is painted).</summary>
    private static void DrawPlain(in ViewLayout layout)
    {
        var x1 = layout.X + layout.Width;
        var y1 = layout.Y + layout.Height;
        Rl.DrawRectangle(0, 0, layout.X, layout.WindowHeight, s_plain);
        Rl.DrawRectangle(x1, 0, layout.WindowWidth - x1, layout.WindowHeight, s_plain);
        Rl.DrawRectangle(layout.X, 0, layout.Width, layout.Y, s_plain);
        Rl.DrawRectangle(layout.X, y1, layout.Width, layout.WindowHeight - y1, s_plain);
    }

    /// <summary>A band darkening towards the view on each side that has a bar.</summary>
    private void DrawShadow(in ViewLayout layout)
    {
        var size = MathF.Max(4f, ShadowReference * layout.Height / _referenceHeight);
        float x0 = layout.X;
        float y0 = layout.Y;
        float x1 = layout.X + layout.Width;
        float y1 = layout.Y + layout.Height;
        const byte Dark = 70;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        if (layout.Width < layout.WindowWidth)
        {
            Band(x0 - size, y0, x0, y1, left: true);
            Band(x1, y0, x1 + size, y1, left: false);
        }
        if (layout.Height < layout.WindowHeight)
        {
            BandVertical(x0, y0 - size, x1, y0, top: true);
            BandVertical(x0, y1, x1, y1 + size, top: false);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        static void Band(float ax, float ay, float bx, float by, bool left)
        {
            var a0 = left ? (byte)0 : Dark;
            var a1 = left ? Dark : (byte)0;
            Vertex(ax, ay, a0);
            Vertex(ax, by, a0);
            Vertex(bx, by, a1);
            Vertex(bx, ay, a1);
        }

        static void BandVertical(float ax, float ay, float bx, float by, bool top)
        {
            var a0 = top ? (byte)0 : Dark;
            var a1 = top ? Dark : (byte)0;
            Vertex(ax, ay, a0);
            Vertex(ax, by, a1);
            Vertex(bx, by, a1);
            Vertex(bx, ay, a0);
        }

        static void Vertex(float x, float y, byte alpha)
        {
            Rlgl.Color4ub(70, 40, 20, alpha);
            Rlgl.TexCoord2f(0, 0);
            Rlgl.Vertex2f(x, y);
        }
    }
}
