using Piccolo.Engine.Skia;
using Raylib_cs;
using SkiaSharp;
using RlTexture = Raylib_cs.Texture2D;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// GPU copies of engine textures, keyed by texture id. A copy is uploaded again when the
/// texture's pixels change (at most once a frame) and dropped when nothing drew it for a while,
/// so textures that come and go (text, painted surfaces) do not pile up on the GPU.
/// A texture the GPU will not take is logged once and shown as a magenta placeholder with its
/// name, so the frame still draws and the game goes on.
/// Mip levels are built into one buffer kept for all uploads; a scene's new textures can be
/// sent ahead, a few a frame, with <see cref="Preload"/>.
/// Once a picture painted by code is on the GPU its CPU pixels are let go
/// (<see cref="Texture2D.ReleasePixels"/>): drawing needs only the GPU copy, and a reader that
/// wants them after all gets them painted again. Pictures whose GPU copy was dropped too are
/// painted again in the background when a scene sends them ahead.
/// </summary>
internal sealed class GpuTextureCache(Action<string>? log = null) : IDisposable
{
    /// <summary>The side every desktop OpenGL 3.3 driver we ship to takes; larger ones are refused.</summary>
    public const int DefaultMaxTextureSize = 16384;

    private readonly Action<string> _log = log ?? (_ => { });
    private readonly Dictionary<int, Entry> _entries = [];
    private readonly List<int> _stale = [];
    private readonly ScenePictures _scenes = new();
    private byte[] _chain = [];
    private long _frame;

    /// <summary>How many frames an unused copy is kept.</summary>
    public int KeepFrames { get; init; } = 300;

    /// <summary>Textures wider or taller than this are not uploaded (tests lower it).</summary>
    public int MaxTextureSize { get; set; } = DefaultMaxTextureSize;

    /// <summary>Textures shown as a placeholder because their upload failed.</summary>
    public int FailedCount { get; private set; }

    public int Count => _entries.Count;

    /// <summary>Uploads made since the cache was created (tests and benchmarks read it).</summary>
    public long Uploads { get; private set; }

    /// <summary>The GPU texture id for <paramref name="texture"/>, uploading its pixels if they changed.</summary>
    public uint Get(Texture2D texture)
    {
        _scenes.Drawn(texture);
        if (_entries.TryGetValue(texture.Id, out var entry) && !entry.Failed && (entry.Gpu.Width != texture.Width || entry.Gpu.Height != texture.Height))
        {
            // Painted again at another size (the window grew): a new GPU texture.
            Unload(entry);
            _entries.Remove(texture.Id);
            entry = null;
        }
        if (entry is not null)
        {
            entry.LastUsed = _frame;
            if (!entry.Failed && (entry.Version != texture.Version || texture.Dirty) && entry.UploadedFrame != _frame)
            {
                Update(entry, texture);
            }
            return entry.Gpu.Id;
        }
        entry = Create(texture);
        _entries[texture.Id] = entry;
        return entry.Gpu.Id;
    }

    /// <summary>A scene opened: what it drew last time and is no longer anywhere is painted again on workers now.</summary>
    public void SceneOpened(string scene) => _scenes.Opened(scene, IsCurrent);

    /// <summary>Ends a frame: drops copies nobody drew for <see cref="KeepFrames"/> frames.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0)
        {
            return;
        }
        foreach (var (id, entry) in _entries)
        {
            if (_frame - entry.LastUsed > KeepFrames)
            {
                _stale.Add(id);
            }
            else if (!entry.Failed && entry.Version == entry.Texture.Version && !entry.Texture.Dirty)
            {
                // Painted again for a reader (a copy to paint on, a screenshot): the GPU still has them.
                entry.Texture.ReleasePixels();
            }
        }
        foreach (var id in _stale)
        {
            Unload(_entries[id]);
            _entries.Remove(id);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Unload(entry);
        }
        _entries.Clear();
        _chain = [];
    }

    /// <summary>
    /// Uploads textures of <paramref name="list"/> the GPU does not hold yet, until
    /// <paramref name="budgetMs"/> is spent (at least one). True once all of them are there:
    /// a scene opening behind the transition card sends its pictures ahead this way, so no
    /// frame takes them all at once.
    /// </summary>
    public bool Preload(DrawList list, double budgetMs)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var sent = 0;
        var waiting = false;

        // Pictures dropped from the GPU after their pixels were let go are painted again on
        // workers, all at once, while the card stays up; those still see-through now too, as
        // they will likely be shown later in the scene.
        foreach (var item in list.Items)
        {
            if (item.Texture is { PixelsReleased: true } t && !IsCurrent(t))
            {
                t.RestoreSoon();
            }
        }

        bool Send(Texture2D? texture)
        {
            if (texture is null || IsCurrent(texture))
            {
                return true;
            }
            if (texture.PixelsReleased)
            {
                // Being painted again (above): sent on a later frame.
                texture.RestoreSoon();
                waiting = true;
                return true;
            }
            if (sent > 0 && System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds >= budgetMs)
            {
                return false;
            }
            Get(texture);
            sent++;
            return true;
        }
        foreach (var item in list.Items)
        {
            if (item.Tint.A > 0f && !Send(item.Texture))
            {
                return false;
            }
        }
        foreach (var mask in list.Masks)
        {
            if (!Send(mask.Texture))
            {
                return false;
            }
        }
        return !waiting;
    }

    private bool IsCurrent(Texture2D t) =>
        _entries.TryGetValue(t.Id, out var e) && (e.Failed || (e.Version == t.Version && !t.Dirty && e.Gpu.Width == t.Width && e.Gpu.Height == t.Height));

    private bool Fits(Texture2D t) => t.Width <= MaxTextureSize && t.Height <= MaxTextureSize;

    private Entry Create(Texture2D texture)
    {
        if (!Fits(texture))
        {
            return Fail(texture, $"{texture.Width}x{texture.Height} is larger than the GPU takes ({MaxTextureSize})");
        }
        var size = MipChain.Size(texture.Width, texture.Height);
        if (_chain.Length < size)
        {
            _chain = new byte[size];
        }
        MipChain.Build(texture.Pixels, texture.Width, texture.Height, _chain);
        if (!TryUpload(_chain, texture.Width, texture.Height, out var gpu))
        {
            return Fail(texture, $"the GPU refused {texture.Width}x{texture.Height}");
        }
        Uploads++;
        texture.MarkUploaded();
        texture.ReleasePixels();
        return new Entry(gpu, texture) { Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame };
    }

    private static unsafe bool TryUpload(byte[] chain, int width, int height, out RlTexture gpu)
    {
        var levels = MipChain.LevelCount(width, height);
        uint id;
        fixed (byte* px = chain)
        {
            // Rows go up bottom-first, as GL expects them: v up maps straight to t.
            id = Rlgl.LoadTexture(px, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        }
        gpu = new RlTexture
        {
            Id = id,
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        if (id == 0)
        {
            return false;
        }
        Raylib_cs.Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib_cs.Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return true;
    }

    /// <summary>One log line, then a magenta card with the texture's name in its place (never retried).</summary>
    private Entry Fail(Texture2D texture, string why)
    {
        FailedCount++;
        var name = string.IsNullOrEmpty(texture.Name) ? $"texture {texture.Id}" : texture.Name;
        _log($"Texture: could not upload '{name}' ({why}); showing a placeholder");
        texture.MarkUploaded();
        var card = Placeholder(name, texture.Width, texture.Height);
        if (TryUpload(MipChain.Build(card.Pixels, card.Width, card.Height, out _), card.Width, card.Height, out var gpu))
        {
            return new Entry(gpu, texture) { Failed = true, Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame };
        }
        // Not even the card went up: Raylib's white texel, shown in the item's tint.
        var white = new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return new Entry(white, texture) { Failed = true, Owned = false, Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame };
    }

    private static Texture2D Placeholder(string name, int width, int height)
    {
        const int Side = 128;
        var aspect = width > 0 && height > 0 ? height / (float)width : 1f;
        var w = Side;
        var h = (int)Math.Clamp(MathF.Round(Side * aspect), 32, Side * 2);
        const float Density = 2f;
        var info = new SKImageInfo((int)(w * Density), (int)(h * Density), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(Density);
            PictureBook.PaintPlaceholder(canvas, name, w, h);
        }
        return Texture2D.FromTopDownRgba(info.Width, info.Height, bitmap.GetPixelSpan(), Density, "placeholder " + name);
    }

    private static void Unload(Entry entry)
    {
        if (entry.Owned)
        {
            Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
        }
    }

    private unsafe void Update(Entry entry, Texture2D texture)
    {
        // A painted texture says which rows changed: send only that band (its rows lie together).
        var (y, rows) = texture.Dirty ? texture.DirtyRows : (0, texture.Height);
        fixed (byte* px = texture.Pixels)
        {
            Rlgl.UpdateTexture(entry.Gpu.Id, 0, y, texture.Width, rows, PixelFormat.UncompressedR8G8B8A8, px + ((long)y * texture.Width * 4));
        }
        var gpu = entry.Gpu;
        Raylib_cs.Raylib.GenTextureMipmaps(ref gpu);
        entry.Gpu = gpu;
        entry.Version = texture.Version;
        entry.UploadedFrame = _frame;
        Uploads++;
        texture.MarkUploaded();
    }

    private sealed class Entry(RlTexture gpu, Texture2D texture)
    {
        public RlTexture Gpu { get; set; } = gpu;

        /// <summary>Held while the copy lives, so its pixels can be let go again after a reader brought them back.</summary>
        public Texture2D Texture { get; } = texture;
        public int Version { get; set; }
        public long LastUsed { get; set; }
        public long UploadedFrame { get; set; } = -1;

        /// <summary>Stands in for a texture whose upload failed.</summary>
        public bool Failed { get; init; }

        /// <summary>False for Raylib's own default texture, which is never unloaded here.</summary>
        public bool Owned { get; init; } = true;
    }
}
