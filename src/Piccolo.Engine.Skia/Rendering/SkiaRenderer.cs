using System.Numerics;
using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>
/// Draws a frame's draw list into an offscreen picture: for screenshots, headless runs and
/// tests. The list's view rectangle fills the whole picture (world y up, picture y down).
/// </summary>
public sealed class SkiaRenderer : IRenderer
{
    private static readonly SKRect s_unit = new(0, 0, 1, 1);
    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly TextureImageCache _images = new();
    private readonly SKPaint _itemPaint = new() { IsAntialias = true };
    private readonly SKPaint _maskPaint = new() { IsAntialias = true, BlendMode = SKBlendMode.DstIn };
    private readonly SKPath _wedge = new();
    private SKSurface _surface;
    private bool _disposed;

    public SkiaRenderer(int width, int height)
    {
        _surface = CreateSurface(width, height);
        Width = width;
        Height = height;
    }

    /// <summary>Picture size in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Textures currently held as Skia images.</summary>
    public int CachedImageCount => _images.Count;

    /// <summary>Changes the picture size; the next frame draws at the new size.</summary>
    public void Resize(int width, int height)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (width == Width && height == Height)
        {
            return;
        }
        var surface = CreateSurface(width, height);
        _surface.Dispose();
        _surface = surface;
        Width = width;
        Height = height;
    }

    public void Render(DrawList list)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(list);
        var canvas = _surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(ToSkColor(list.Background));
        var view = list.View;
        if (view.Width > 0 && view.Height > 0)
        {
            var toDevice = new WorldToDevice(view, Width, Height);
            foreach (var item in list.Items)
            {
                DrawItem(canvas, list, item, toDevice);
            }
        }
        canvas.ResetMatrix();
        canvas.Flush();
        _images.EndFrame();
    }

    /// <summary>The last frame as top-down RGBA8 rows (not premultiplied).</summary>
    public byte[] RenderToPixels()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        if (!_surface.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
        {
            throw new InvalidOperationException("could not read the rendered picture");
        }
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>The last frame as a texture (rows bottom-first, as every texture).</summary>
    public Texture2D RenderToTexture(string name = "frame") =>
        Texture2D.FromTopDownRgba(Width, Height, RenderToPixels(), 1f, name);

    /// <summary>The last frame encoded as PNG.</summary>
    public byte[] EncodePng()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var image = _surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("could not encode the rendered picture");
        return data.ToArray();
    }

    /// <summary>Writes the last frame as a PNG file, making its folder if needed.</summary>
    public void SavePng(string path)
    {
        var png = EncodePng();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        File.WriteAllBytes(path, png);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        _images.Dispose();
        _itemPaint.Dispose();
        _maskPaint.Dispose();
        _wedge.Dispose();
        _surface.Dispose();
    }

    private void DrawItem(SKCanvas canvas, DrawList list, in DrawItem item, in WorldToDevice toDevice)
    {
        if (item.Texture is null || item.Tint.A <= 0f)
        {
            return;
        }
        if (item.Fill != FillMethod.None && item.FillAmount <= 0f)
        {
            return;
        }
        var hasMask = item.Mask >= 0 && item.Mask < list.Masks.Count && list.Masks[item.Mask].Texture is not null;
        if (!hasMask)
        {
            DrawQuad(canvas, item, toDevice);
            return;
        }

        // Masked: draw into a layer clipped to the mask quad (soft at its edge, like an
        // antialiased clip), then keep only what lies under the mask's alpha. The mask is
        // sampled clamped to its texture as the window does, so a mask without its own picture
        // (the small white texture) covers its quad in full instead of fading to its edges.
        var mask = list.Masks[item.Mask];
        var maskMatrix = toDevice.Compose(mask.Transform, mask.Uv, out var maskSrc, mask.Texture);
        if (!maskMatrix.IsInvertible || maskSrc.Width <= 0 || maskSrc.Height <= 0)
        {
            return;
        }
        var maskImage = _images.Get(mask.Texture, ref maskSrc);
        var bounds = maskMatrix.MapRect(s_unit);
        bounds = new SKRect(MathF.Floor(bounds.Left), MathF.Floor(bounds.Top), MathF.Ceiling(bounds.Right), MathF.Ceiling(bounds.Bottom));
        canvas.Save();
        canvas.SetMatrix(maskMatrix);
        canvas.ClipRect(s_unit, SKClipOperation.Intersect, true);
        canvas.ResetMatrix();
        canvas.SaveLayer(bounds, null);
        DrawQuad(canvas, item, toDevice);
        canvas.SetMatrix(maskMatrix);
        var imageToUnit = SKMatrix.CreateScale(1f / maskSrc.Width, 1f / maskSrc.Height)
            .PreConcat(SKMatrix.CreateTranslation(-maskSrc.Left, -maskSrc.Top));
        using (var shader = maskImage.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, s_sampling, imageToUnit))
        {
            _maskPaint.Shader = shader;
            canvas.DrawPaint(_maskPaint);
            _maskPaint.Shader = null;
        }
        canvas.Restore();
        canvas.Restore();
    }

    private void DrawQuad(SKCanvas canvas, in DrawItem item, in WorldToDevice toDevice)
    {
        var matrix = toDevice.Compose(item.Transform, item.Uv, out var src, item.Texture);
        canvas.Save();
        canvas.SetMatrix(matrix);
        ClipFill(canvas, item, FlipsOf(item.Uv));

        SKColorFilter? tint = null;
        if (item.Tint != Color.White)
        {
            tint = SKColorFilter.CreateBlendMode(ToSkColor(item.Tint), SKBlendMode.Modulate);
        }
        _itemPaint.ColorFilter = tint;
        canvas.DrawImage(_images.Get(item.Texture, ref src), src, s_unit, s_sampling, _itemPaint);
        _itemPaint.ColorFilter = null;
        tint?.Dispose();
        canvas.Restore();
    }

    /// <summary>
    /// Clips the unit square to the filled part. The canvas matrix may mirror the square to
    /// undo a flipped texture rectangle, so the fill is measured in the item's own square.
    /// </summary>
    private void ClipFill(SKCanvas canvas, in DrawItem item, (bool X, bool Y) flips)
    {
        if (item.Fill == FillMethod.None || item.FillAmount >= 1f)
        {
            return;
        }
        var amount = Math.Clamp(item.FillAmount, 0f, 1f);
        switch (item.Fill)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(flips.X ? new SKRect(1 - amount, 0, 1, 1) : new SKRect(0, 0, amount, 1), SKClipOperation.Intersect, true);
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(flips.Y ? new SKRect(0, 1 - amount, 1, 1) : new SKRect(0, 0, 1, amount), SKClipOperation.Intersect, true);
                break;
            case FillMethod.Radial360:
                BuildWedge(_wedge, amount, flips);
                canvas.ClipPath(_wedge, SKClipOperation.Intersect, true);
                break;
        }
    }

    /// <summary>A clockwise wedge from the top of the square (y up), wide enough to cover its corners.</summary>
    private static void BuildWedge(SKPath path, float amount, (bool X, bool Y) flips)
    {
        path.Reset();
        const int Steps = 48;
        var sweep = amount * MathF.Tau;
        var count = Math.Max(1, (int)MathF.Ceiling(Steps * amount));
        path.MoveTo(0.5f, 0.5f);
        for (var i = 0; i <= count; i++)
        {
            var a = sweep * i / count;
            var x = 0.5f + MathF.Sin(a);
            var y = 0.5f + MathF.Cos(a);
            path.LineTo(flips.X ? 1 - x : x, flips.Y ? 1 - y : y);
        }
        path.Close();
    }

    private static (bool X, bool Y) FlipsOf(RectF uv) => (uv.Width < 0, uv.Height < 0);

    private static SKSurface CreateSurface(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"picture size {width}x{height} must be positive");
        }
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKSurface.Create(info) ?? throw new InvalidOperationException($"could not make a {width}x{height} picture");
    }

    internal static SKColor ToSkColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Maps world units (y up) to picture pixels (y down).</summary>
    private readonly struct WorldToDevice(RectF view, int width, int height)
    {
        private readonly float _sx = width / view.Width;
        private readonly float _sy = height / view.Height;
        private readonly float _x0 = view.X;
        private readonly float _yTop = view.Y + view.Height;

        /// <summary>
        /// The matrix from the unit square to pixels, and the texture rectangle in image pixels
        /// (image rows are texture rows, bottom-first, so v maps straight to image y).
        /// A flipped texture rectangle is drawn as a mirrored unit square.
        /// </summary>
        public SKMatrix Compose(Matrix3x2 m, RectF uv, out SKRect src, Texture2D texture)
        {
            var u0 = uv.X;
            var u1 = uv.X + uv.Width;
            var v0 = uv.Y;
            var v1 = uv.Y + uv.Height;
            if (uv.Width < 0)
            {
                (u0, u1) = (u1, u0);
                m = new Matrix3x2(-1, 0, 0, 1, 1, 0) * m;
            }
            if (uv.Height < 0)
            {
                (v0, v1) = (v1, v0);
                m = new Matrix3x2(1, 0, 0, -1, 0, 1) * m;
            }
            src = new SKRect(u0 * texture.Width, v0 * texture.Height, u1 * texture.Width, v1 * texture.Height);
            return new SKMatrix(
                _sx * m.M11, _sx * m.M21, _sx * (m.M31 - _x0),
                -_sy * m.M12, -_sy * m.M22, _sy * (_yTop - m.M32),
                0, 0, 1);
        }
    }
}
