namespace Piccolo.Engine;

/// <summary>
/// An RGBA8 picture held on the CPU. Rows run from the bottom (row 0 is the lowest), the way the
/// game's texture coordinates expect. Backends upload it when <see cref="Dirty"/> is set.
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
        }
        else
        {
            Pixels = new byte[width * height * 4];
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
    /// texture is <see cref="IsPending"/> waits until its picture is painted.
    /// </summary>
    public byte[] Pixels
    {
        get
        {
            Volatile.Read(ref _pending)?.Wait();
            return _pixels;
        }
        private set => _pixels = value;
    }

    private byte[] _pixels = [];
    private ManualResetEventSlim? _pending;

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
    /// painted again for a larger window. The array is kept, not copied.
    /// </summary>
    public void Replace(byte[] pixels, int width, int height, float density)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (width <= 0 || height <= 0 || pixels.Length < width * height * 4)
        {
            throw new ArgumentException($"{pixels.Length} bytes do not make a {width}x{height} texture", nameof(pixels));
        }
        Pixels = pixels;
        Width = width;
        Height = height;
        Density = density;
        MarkDirty();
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
        for (var y = 0; y < Height; y++)
        {
            rgba.Slice(y * row, row).CopyTo(Pixels.AsSpan((Height - 1 - y) * row, row));
        }
        MarkDirty();
    }

    /// <summary>Top-down copy of the pixels (for writing image files).</summary>
    public byte[] ToTopDownRgba()
    {
        var row = Width * 4;
        var result = new byte[Pixels.Length];
        for (var y = 0; y < Height; y++)
        {
            Pixels.AsSpan(y * row, row).CopyTo(result.AsSpan((Height - 1 - y) * row, row));
        }
        return result;
    }

    public Color GetPixel(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return Color.FromRgba(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        var i = ((y * Width) + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    public void Fill(Color c)
    {
        Span<byte> px = [ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A)];
        var value = BitConverter.ToUInt32(px);
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(value);
        MarkDirty();
    }

    public Texture2D Clone(string? name = null)
    {
        var t = new Texture2D(Width, Height, Density, name ?? Name);
        Pixels.CopyTo(t.Pixels, 0);
        return t;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
