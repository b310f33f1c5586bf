namespace Piccolo.Engine;

/// <summary>
/// An RGBA8 picture held on the CPU. Rows run from the bottom (row 0 is the lowest), the way the
/// game's texture coordinates expect. Backends upload it when <see cref="Dirty"/> is set.
/// <para>
/// The pixels live outside the managed heap (<see cref="PixelBuffer"/>). Only the drawing thread
/// lets them go (<see cref="ReleasePixels"/>, <see cref="Replace(PixelBuffer, int, int, float)"/>),
/// and they are freed at once, so a span of <see cref="Pixels"/> is good on the drawing thread
/// for the call that took it. Work on another thread that reads them beyond that takes a lease
/// (<see cref="LeasePixels"/>): the memory then stays until the lease ends.
/// </para>
/// </summary>
public sealed class Texture2D
{
    private static int s_nextId;

    public Texture2D(int width, int height, float density = 1f, string name = "")
        : this(width, height, density, name, pending: false)
    {
    }

    private Texture2D(int width, int height, float density, string name, bool pending)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height} must be positive");
        }
        Width = width;
        Height = height;
        Density = density;
        Name = name;
        if (pending)
        {
            // No pixels until they are painted (Replace); reading them waits till then.
            _pending = new ManualResetEventSlim(false);
            _pixels = new PixelBuffer(0);
        }
        else
        {
            _pixels = new PixelBuffer(width * height * 4);
        }
        Id = Interlocked.Increment(ref s_nextId);
        Dirty = true;
        _dirtyTo = height;
    }

    /// <summary>Unique for the process; backends key their GPU copies by it.</summary>
    public int Id { get; }
    public string Name { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Texels per logical pixel (art is painted at the density the window needs).</summary>
    public float Density { get; private set; }

    /// <summary>
    /// RGBA8, premultiplied alpha is not used; row 0 is the bottom row. Reading them while the
    /// texture is <see cref="IsPending"/> waits until its picture is painted; reading them after
    /// they were let go (<see cref="ReleasePixels"/>) paints them again first. The span is good
    /// until the pixels are next let go or replaced: keep it no longer than the call at hand. The
    /// span points into the texture's own block, which a collected texture frees: the texture must
    /// stay reachable while the span is read (a field, or <see cref="GC.KeepAlive"/> after the last read).
    /// </summary>
    public Span<byte> Pixels => Current().Span;

    /// <summary>
    /// The pixels, held for a worker: they stay valid until the lease is disposed, even if the
    /// drawing thread lets them go meanwhile. Waits and paints again as <see cref="Pixels"/> does.
    /// </summary>
    public PixelLease LeasePixels()
    {
        while (true)
        {
            var pixels = Current();
            try
            {
                return pixels.Lease();
            }
            catch (ObjectDisposedException)
            {
                // Let go between the read and the lease: painted again on the next round.
            }
        }
    }

    private PixelBuffer Current()
    {
        Volatile.Read(ref _pending)?.Wait();
        return Volatile.Read(ref _pixels) ?? Restore();
    }

    // Null once let go: the picture's painter makes them again on the next read.
    private PixelBuffer? _pixels;
    private ManualResetEventSlim? _pending;
    private Func<Texture2D, PixelBuffer>? _repaint;
    private readonly Lock _restoring = new();

    /// <summary>
    /// The pixels can be painted again, exactly as they are, by <paramref name="repaint"/> (a
    /// picture painted by code). A backend holding a copy of them may then let them go. Any
    /// change to the pixels (<see cref="MarkDirty"/>, <see cref="Replace"/>…) ends this: the
    /// texture is its own again until it is given a painter once more.
    /// </summary>
    public void RepaintWith(Func<Texture2D, PixelBuffer> repaint)
    {
        ArgumentNullException.ThrowIfNull(repaint);
        lock (_restoring)
        {
            _repaint = repaint;
        }
    }

    /// <summary>True when the pixels could be let go now: they can be painted again and are not being painted.</summary>
    public bool CanReleasePixels => Volatile.Read(ref _repaint) is not null && !IsPending && Volatile.Read(ref _pixels) is not null;

    /// <summary>True while the pixels are let go (the next read of <see cref="Pixels"/> paints them again).</summary>
    public bool PixelsReleased => Volatile.Read(ref _pixels) is null;

    /// <summary>
    /// Lets the CPU pixels go, for a backend that holds the picture elsewhere (on the GPU). Only a
    /// texture that can be painted again (<see cref="RepaintWith"/>) and is not being painted
    /// (first or again) gives them up; others keep them and this returns false. Their memory is
    /// freed at once, or when the last lease on it ends (<see cref="LeasePixels"/>). Drawing
    /// thread only.
    /// </summary>
    public bool ReleasePixels()
    {
        // Being painted again on a worker right now: kept, rather than waiting for the painting.
        if (!_restoring.TryEnter())
        {
            return false;
        }
        try
        {
            if (_repaint is null || IsPending || _pixels is not { } pixels)
            {
                return false;
            }
            if (_keepAlpha && Volatile.Read(ref _alpha) is null)
            {
                Volatile.Write(ref _alpha, AlphaOf(pixels.Span, Width * Height));
            }
            Volatile.Write(ref _pixels, null);
            pixels.Dispose();
            return true;
        }
        finally
        {
            _restoring.Exit();
        }
    }

    /// <summary>
    /// Starts painting let-go pixels again on a worker, so a later read finds them there (or
    /// waits only for the rest of that painting). Returns at once; nothing to do when they are there.
    /// </summary>
    public void RestoreSoon()
    {
        if (Volatile.Read(ref _pixels) is not null || Interlocked.Exchange(ref _restoreQueued, 1) == 1)
        {
            return;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static t =>
        {
            try
            {
                _ = t.Current();
            }
            catch (InvalidOperationException)
            {
                // Said again, and seen, by the read that needs the pixels.
            }
            finally
            {
                Volatile.Write(ref t._restoreQueued, 0);
            }
        }, this, preferLocal: false);
    }

    private int _restoreQueued;

    private PixelBuffer Restore()
    {
        lock (_restoring)
        {
            if (_pixels is { } painted)
            {
                return painted;
            }
            var repaint = _repaint ?? throw new InvalidOperationException($"texture '{Name}' lost its pixels and has no painter");
            var pixels = repaint(this);
            if (pixels.Length < Width * Height * 4)
            {
                pixels.Dispose();
                throw new InvalidOperationException($"texture '{Name}' was painted again at another size ({pixels.Length} bytes for {Width}x{Height})");
            }
            // Same picture, same pixels: the backends' copies stay valid, nothing to upload.
            Volatile.Write(ref _pixels, pixels);
            return pixels;
        }
    }

    /// <summary>A change to the pixels: they can no longer be painted again as they are.</summary>
    private void OwnPixels()
    {
        Volatile.Write(ref _alpha, null);
        if (Volatile.Read(ref _repaint) is null)
        {
            return;
        }
        lock (_restoring)
        {
            _ = Volatile.Read(ref _pixels) ?? Restore();
            _repaint = null;
        }
    }

    /// <summary>The pixels are still being painted elsewhere (see <see cref="Pending"/>).</summary>
    public bool IsPending => Volatile.Read(ref _pending) is not null;

    /// <summary>A texture whose pixels are being painted elsewhere: <see cref="Replace"/> brings them, <see cref="MarkReady"/> lets readers on.</summary>
    public static Texture2D Pending(int width, int height, float density = 1f, string name = "") =>
        new(width, height, density, name, pending: true);

    /// <summary>The pixels are painted: whoever waits for them goes on.</summary>
    public void MarkReady() => Interlocked.Exchange(ref _pending, null)?.Set();

    /// <summary>Set when the pixels changed since the backend last uploaded them.</summary>
    public bool Dirty { get; private set; }

    /// <summary>Bumped on every change, so several backends can each tell what they have seen.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The rows changed since the last upload (row 0 is the bottom); all of them after a plain
    /// <see cref="MarkDirty()"/>. A backend may upload just this band.
    /// </summary>
    public (int Y, int Height) DirtyRows => Dirty ? (_dirtyFrom, _dirtyTo - _dirtyFrom) : (0, 0);

    private int _dirtyFrom;
    private int _dirtyTo;

    public void MarkDirty()
    {
        OwnPixels();
        Dirty = true;
        Version++;
        _dirtyFrom = 0;
        _dirtyTo = Height;
    }

    /// <summary>Only rows <paramref name="y"/> to y + <paramref name="rows"/> − 1 changed (clamped to the texture).</summary>
    public void MarkDirtyRows(int y, int rows)
    {
        var from = Math.Clamp(y, 0, Height);
        var to = Math.Clamp(y + rows, from, Height);
        if (from == to)
        {
            return;
        }
        OwnPixels();
        (_dirtyFrom, _dirtyTo) = Dirty ? (Math.Min(_dirtyFrom, from), Math.Max(_dirtyTo, to)) : (from, to);
        Dirty = true;
        Version++;
    }

    /// <summary>Called by a backend once it holds the current pixels.</summary>
    public void MarkUploaded()
    {
        Dirty = false;
        _dirtyFrom = _dirtyTo = 0;
    }

    /// <summary>
    /// Takes new pixels (bottom row first), possibly of another size and density: a picture
    /// painted again for a larger window. The block is kept, not copied, and the texture owns it
    /// from now on; the old one is freed (drawing thread, or a texture nobody draws yet).
    /// </summary>
    public void Replace(PixelBuffer pixels, int width, int height, float density)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        CheckSize(pixels.Length, width, height);
        var old = Interlocked.Exchange(ref _pixels, pixels);
        Width = width;
        Height = height;
        Density = density;
        MarkDirty();
        if (old is not null && !ReferenceEquals(old, pixels))
        {
            old.Dispose();
        }
    }

    /// <summary>As <see cref="Replace(PixelBuffer, int, int, float)"/>, with a copy of <paramref name="pixels"/>.</summary>
    public void Replace(byte[] pixels, int width, int height, float density)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        CheckSize(pixels.Length, width, height);
        Replace(PixelBuffer.CopyOf(pixels), width, height, density);
    }

    private static void CheckSize(int length, int width, int height)
    {
        if (width <= 0 || height <= 0 || length < (long)width * height * 4)
        {
            throw new ArgumentException($"{length} bytes do not make a {width}x{height} texture", "pixels");
        }
    }

    /// <summary>Makes a texture from top-down RGBA8 rows, as image libraries hand them out.</summary>
    public static Texture2D FromTopDownRgba(int width, int height, ReadOnlySpan<byte> rgba, float density = 1f, string name = "")
    {
        var tex = new Texture2D(width, height, density, name);
        tex.LoadTopDownRgba(rgba);
        return tex;
    }

    /// <summary>Replaces the pixels from raw top-down RGBA8 bytes.</summary>
    public void LoadTopDownRgba(ReadOnlySpan<byte> rgba)
    {
        var row = Width * 4;
        if (rgba.Length < row * Height)
        {
            throw new ArgumentException($"expected {row * Height} bytes, got {rgba.Length}", nameof(rgba));
        }
        var pixels = Pixels;
        for (var y = 0; y < Height; y++)
        {
            rgba.Slice(y * row, row).CopyTo(pixels.Slice((Height - 1 - y) * row, row));
        }
        MarkDirty();
    }

    /// <summary>Top-down copy of the pixels (for writing image files).</summary>
    public byte[] ToTopDownRgba()
    {
        var row = Width * 4;
        var pixels = Pixels;
        var result = new byte[pixels.Length];
        for (var y = 0; y < Height; y++)
        {
            pixels.Slice(y * row, row).CopyTo(result.AsSpan((Height - 1 - y) * row, row));
        }
        return result;
    }

    // The alpha of every texel, kept for hit tests while the pixels are let go (KeepAlpha).
    private byte[]? _alpha;
    private bool _keepAlpha;
    private int _alphaQueued;

    /// <summary>
    /// This picture is read for hit tests (<see cref="AlphaAt"/>): when its pixels are let go, a
    /// copy of their alpha (a byte a texel) stays, so a touch never paints the picture again on
    /// the drawing thread. When they are let go already, the copy is made now on a worker
    /// (asked at a scene's arrival, it is there before a finger is). Drawing thread.
    /// </summary>
    public void KeepAlpha()
    {
        _keepAlpha = true;
        if (Volatile.Read(ref _alpha) is not null || Volatile.Read(ref _pixels) is not null || Interlocked.Exchange(ref _alphaQueued, 1) == 1)
        {
            return;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static t =>
        {
            try
            {
                var version = t.Version;
                using var lease = t.LeasePixels();
                var alpha = AlphaOf(lease.Span, t.Width * t.Height);
                // Changed meanwhile: the next release makes it again from the new pixels.
                if (t.Version == version)
                {
                    Interlocked.CompareExchange(ref t._alpha, alpha, null);
                }
            }
            catch (InvalidOperationException)
            {
                // Said again, and seen, by the read that needs the pixels.
            }
            finally
            {
                Volatile.Write(ref t._alphaQueued, 0);
            }
        }, this, preferLocal: false);
    }

    /// <summary>
    /// The alpha of texel (<paramref name="x"/>, <paramref name="y"/>), 0 to 1, as
    /// <see cref="GetPixel"/> gives it; from the kept copy while the pixels are let go
    /// (<see cref="KeepAlpha"/>), so it never paints them again then.
    /// </summary>
    public float AlphaAt(int x, int y)
    {
        var i = (y * Width) + x;
        if (Volatile.Read(ref _pixels) is null && Volatile.Read(ref _alpha) is { } alpha && alpha.Length == Width * Height)
        {
            return alpha[i] / 255f;
        }
        return Pixels[(i * 4) + 3] / 255f;
    }

    private static byte[] AlphaOf(ReadOnlySpan<byte> rgba, int texels)
    {
        var alpha = GC.AllocateUninitializedArray<byte>(texels);
        for (var i = 0; i < texels; i++)
        {
            alpha[i] = rgba[(i * 4) + 3];
        }
        return alpha;
    }

    public Color GetPixel(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        var pixels = Pixels;
        return Color.FromRgba(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        OwnPixels();
        var i = ((y * Width) + x) * 4;
        var pixels = Pixels;
        pixels[i] = ToByte(c.R);
        pixels[i + 1] = ToByte(c.G);
        pixels[i + 2] = ToByte(c.B);
        pixels[i + 3] = ToByte(c.A);
    }

    public void Fill(Color c)
    {
        Span<byte> px = [ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A)];
        var value = BitConverter.ToUInt32(px);
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Pixels).Fill(value);
        MarkDirty();
    }

    public Texture2D Clone(string? name = null)
    {
        var t = new Texture2D(Width, Height, Density, name ?? Name);
        Pixels.CopyTo(t.Pixels);
        return t;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
