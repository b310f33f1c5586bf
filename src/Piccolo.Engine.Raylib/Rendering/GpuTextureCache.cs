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
/// sent ahead, a few a frame, with <see cref="Preload"/>, which has their levels built on a
/// worker (in pooled buffers) so that a frame carries only the uploads themselves.
/// Once a picture painted by code is on the GPU its CPU pixels are let go
/// (<see cref="Texture2D.ReleasePixels"/>): drawing needs only the GPU copy, and a reader that
/// wants them after all gets them painted again. Pictures whose GPU copy was dropped too are
/// painted again on workers when a scene sends them ahead, or as soon as a scene that drew them
/// opens again (<see cref="SceneOpened"/>).
/// </summary>
internal sealed class GpuTextureCache(Action<string>? log = null) : IDisposable
{
    /// <summary>The side every desktop OpenGL 3.3 driver we ship to takes; larger ones are refused.</summary>
    public const int DefaultMaxTextureSize = 16384;

    private readonly Action<string> _log = log ?? (_ => { });
    private readonly Dictionary<int, Entry> _entries = [];
    private readonly List<int> _stale = [];
    private readonly Dictionary<int, Chain> _building = [];
    private readonly ScenePictures _scenes = new();
    private readonly ChainBuffers _buffers = new();
    private long _preloads;
    private PixelBuffer _chain = new(0);
    private long _frame;

    /// <summary>Milliseconds an upload takes per megabyte of its chain, as seen so far (a guess to begin with).</summary>
    private double _uploadMsPerMb = 0.5;

    /// <summary>The same for an upload into a kept texture (no storage to make), as seen so far.</summary>
    private double _refillMsPerMb = 0.1;

    /// <summary>
    /// GPU textures dropped from the cache, kept by size for the next texture of that size: making
    /// one is most of what an upload costs (the full-view pictures of the scenes share one size).
    /// </summary>
    private readonly Dictionary<(int Width, int Height), Stack<uint>> _spare = [];
    private long _spareBytes;

    /// <summary>Bytes of GPU textures kept for reuse, at most.</summary>
    private const long MaxSpareBytes = 24L << 20;

    /// <summary>Mip chains built on workers at a time.</summary>
    private const int MaxBuilding = 3;

    /// <summary>How many frames an unused copy is kept.</summary>
    public int KeepFrames { get; set; } = 300;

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
        foreach (var chain in _building.Values)
        {
            chain.Abandon();
        }
        _building.Clear();
        _buffers.Clear();
        _chain.Dispose();
        _chain = new(0);
        foreach (var kept in _spare.Values)
        {
            foreach (var id in kept)
            {
                Rlgl.UnloadTexture(id);
            }
        }
        _spare.Clear();
        _spareBytes = 0;
    }

    /// <summary>
    /// Sends textures of <paramref name="list"/> the GPU does not hold yet, until
    /// <paramref name="budgetMs"/> would be spent (at least one a call). True once all of them
    /// are there: a scene opening behind the transition card sends its pictures ahead this way,
    /// so no frame takes them all at once. Their mip levels are built on a worker first; an
    /// upload whose levels are not ready waits for a later call.
    /// </summary>
    public bool Preload(DrawList list, double budgetMs)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var call = ++_preloads;
        var sent = 0;
        var full = false;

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

        // True when the texture is on the GPU now.
        bool Send(Texture2D? texture)
        {
            if (texture is null || IsCurrent(texture))
            {
                return true;
            }
            if (_building.TryGetValue(texture.Id, out var chain))
            {
                chain.AskedIn = call;
            }
            if (full)
            {
                return false;
            }
            var elapsed = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (_entries.TryGetValue(texture.Id, out var held) && !held.Failed && held.Gpu.Width == texture.Width && held.Gpu.Height == texture.Height)
            {
                // Changed pixels of a texture the GPU holds: sent as they are, no chain to build.
                full = sent > 0 && elapsed >= budgetMs;
                return !full && Upload(texture);
            }
            if (double.IsPositiveInfinity(budgetMs) || !Fits(texture))
            {
                // No frame to keep to (nothing is on screen yet): all of them, here and now; a
                // texture too large is refused at once, with its placeholder.
                return Upload(texture);
            }
            if (chain is null || !chain.Fits(texture))
            {
                if (texture.PixelsReleased)
                {
                    // Being painted again (above): its levels are built on a later call.
                    texture.RestoreSoon();
                    return false;
                }
                chain?.Abandon();
                _building.Remove(texture.Id);
                // A few at a time: each holds a buffer, and the workers share the cores with the GPU driver.
                if (_building.Count < MaxBuilding)
                {
                    _building[texture.Id] = new Chain(texture, _buffers, call);
                }
                return false;
            }
            if (!chain.IsBuilt)
            {
                return false;
            }
            var pace = HasSpare(texture.Width, texture.Height) ? _refillMsPerMb : _uploadMsPerMb;
            full = sent > 0 && elapsed + (chain.Megabytes * pace) > budgetMs;
            return !full && Upload(texture);
        }

        bool Upload(Texture2D texture)
        {
            Get(texture);
            sent++;
            return IsCurrent(texture);
        }

        var ready = true;
        foreach (var item in list.Items)
        {
            if (item.Tint.A > 0f)
            {
                ready &= Send(item.Texture);
            }
        }
        foreach (var mask in list.Masks)
        {
            ready &= Send(mask.Texture);
        }
        // Levels for textures the list no longer has (the scene moved on before they were sent).
        foreach (var (id, chain) in _building)
        {
            if (chain.AskedIn != call)
            {
                _stale.Add(id);
            }
        }
        foreach (var id in _stale)
        {
            _building.Remove(id, out var chain);
            chain!.Abandon();
        }
        _stale.Clear();
        return ready;
    }

    /// <summary>The GPU holds <paramref name="t"/>'s current pixels and every texel of them is opaque.</summary>
    public bool IsOpaque(Texture2D t) => IsCurrent(t) && _entries[t.Id] is { Failed: false, Opaque: true };

    private bool IsCurrent(Texture2D t) =>
        _entries.TryGetValue(t.Id, out var e) && (e.Failed || (e.Version == t.Version && !t.Dirty && e.Gpu.Width == t.Width && e.Gpu.Height == t.Height));

    private bool Fits(Texture2D t) => t.Width <= MaxTextureSize && t.Height <= MaxTextureSize;

    private Entry Create(Texture2D texture)
    {
        if (!Fits(texture))
        {
            return Fail(texture, $"{texture.Width}x{texture.Height} is larger than the GPU takes ({MaxTextureSize})");
        }
        ReadOnlySpan<byte> levels;
        bool opaque;
        if (_building.Remove(texture.Id, out var chain) && chain.Fits(texture) && chain.IsBuilt)
        {
            levels = chain.Buffer.Span;
            opaque = chain.Opaque;
        }
        else
        {
            chain?.Abandon();
            chain = null;
            var size = MipChain.Size(texture.Width, texture.Height);
            if (_chain.Length < size)
            {
                _chain.Dispose();
                _chain = new PixelBuffer(checked((int)size));
            }
            MipChain.Build(texture.Pixels, texture.Width, texture.Height, _chain.Span);
            opaque = MipChain.IsOpaque(_chain.Span[..(texture.Width * texture.Height * 4)]);
            levels = _chain.Span;
        }
        var upload = System.Diagnostics.Stopwatch.GetTimestamp();
        var ok = TryUpload(levels, texture.Width, texture.Height, out var gpu, out var refilled);
        chain?.Release();
        if (!ok)
        {
            return Fail(texture, $"the GPU refused {texture.Width}x{texture.Height}");
        }
        Learn(System.Diagnostics.Stopwatch.GetElapsedTime(upload).TotalMilliseconds, MipChain.Size(texture.Width, texture.Height), refilled);
        Uploads++;
        texture.MarkUploaded();
        texture.ReleasePixels();
        return new Entry(gpu, texture) { Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame, Opaque = opaque };
    }

    /// <summary>Follows how long uploads take, so a frame's budget is not overrun by the next one.</summary>
    private void Learn(double ms, long bytes, bool refilled)
    {
        var mb = bytes / (1024.0 * 1024.0);
        if (mb < 0.25)
        {
            return;
        }
        ref var pace = ref refilled ? ref _refillMsPerMb : ref _uploadMsPerMb;
        pace = (pace * 0.75) + (ms / mb * 0.25);
    }

    private unsafe bool TryUpload(ReadOnlySpan<byte> chain, int width, int height, out RlTexture gpu, out bool refilled)
    {
        var levels = MipChain.LevelCount(width, height);
        var id = TakeSpare(width, height);
        refilled = id != 0;
        if (refilled)
        {
            GlTextureLevels.Fill(id, width, height, levels, chain);
        }
        else
        {
            fixed (byte* px = chain)
            {
                // Rows go up bottom-first, as GL expects them: v up maps straight to t.
                id = Rlgl.LoadTexture(px, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
            }
        }
        gpu = new RlTexture
        {
            Id = id,
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        if (refilled)
        {
            // Its filter and wrap were set when it was made.
            return true;
        }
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
        if (TryUpload(MipChain.Build(card.Pixels, card.Width, card.Height, out _), card.Width, card.Height, out var gpu, out _))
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

    private void Unload(Entry entry)
    {
        if (!entry.Owned)
        {
            return;
        }
        var bytes = MipChain.Size(entry.Gpu.Width, entry.Gpu.Height);
        if (!entry.Failed && GlTextureLevels.Available && _spareBytes + bytes <= MaxSpareBytes)
        {
            // Kept for the next texture of its size: filled again, not made again.
            var key = (entry.Gpu.Width, entry.Gpu.Height);
            if (!_spare.TryGetValue(key, out var kept))
            {
                _spare[key] = kept = new Stack<uint>();
            }
            kept.Push(entry.Gpu.Id);
            _spareBytes += bytes;
            return;
        }
        Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
    }

    /// <summary>A kept texture of this size, or 0.</summary>
    private uint TakeSpare(int width, int height)
    {
        // Only kept where they can be filled again (see Unload).
        if (!_spare.TryGetValue((width, height), out var kept) || kept.Count == 0)
        {
            return 0;
        }
        _spareBytes -= MipChain.Size(width, height);
        return kept.Pop();
    }

    /// <summary>GPU textures kept for the next of their size (tests read it).</summary>
    public int SpareCount => _spare.Values.Sum(k => k.Count);

    private bool HasSpare(int width, int height) => _spare.TryGetValue((width, height), out var kept) && kept.Count > 0;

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
        // Painted on: not worth a look at every texel each time.
        entry.Opaque = false;
        Uploads++;
        texture.MarkUploaded();
    }

    /// <summary>A texture's mip chain being built on a worker, into a pooled buffer.</summary>
    private sealed class Chain
    {
        private readonly Task _task;
        private int _released;

        private readonly ChainBuffers _buffers;

        public Chain(Texture2D texture, ChainBuffers buffers, long call)
        {
            _buffers = buffers;
            AskedIn = call;
            Version = texture.Version;
            Width = texture.Width;
            Height = texture.Height;
            var size = MipChain.Size(Width, Height);
            Megabytes = size / (1024.0 * 1024.0);
            Buffer = buffers.Rent(size);
            // Leased here: a texture being painted hands its pixels over once done, and the
            // drawing thread may let them go while the worker still reads them.
            var pixels = texture.LeasePixels();
            var (w, h, buffer) = (Width, Height, Buffer);
            _task = Task.Run(() =>
            {
                using (pixels)
                {
                    MipChain.Build(pixels.Span, w, h, buffer.Span);
                }
                Opaque = MipChain.IsOpaque(buffer.Span[..(w * h * 4)]);
            });
        }

        public PixelBuffer Buffer { get; }
        public double Megabytes { get; }

        /// <summary>Every texel is opaque (known once built).</summary>
        public bool Opaque { get; private set; }
        private int Version { get; }
        private int Width { get; }
        private int Height { get; }

        public bool IsBuilt => _task.IsCompletedSuccessfully;

        /// <summary>The last preload that asked for it.</summary>
        public long AskedIn { get; set; }

        /// <summary>Built from the pixels the texture still has.</summary>
        public bool Fits(Texture2D t) => t.Version == Version && t.Width == Width && t.Height == Height;

        /// <summary>Gives the buffer back to the pool (after its upload).</summary>
        public void Release()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
            {
                _buffers.Return(Buffer);
            }
        }

        /// <summary>Not needed any more: the buffer goes back once the worker is done with it.</summary>
        public void Abandon() => _task.ContinueWith(_ => Release(), TaskScheduler.Default);
    }

    /// <summary>
    /// A few chain buffers kept for the next ones (a pool of our own, so none outlives the need by
    /// much). Native blocks, as pixels are: one let go is freed at once, no hole left behind.
    /// </summary>
    private sealed class ChainBuffers
    {
        private const int Kept = 2;
        private readonly List<PixelBuffer> _spare = [];

        public PixelBuffer Rent(long size)
        {
            lock (_spare)
            {
                var i = _spare.FindIndex(b => b.Length >= size);
                if (i >= 0)
                {
                    var buffer = _spare[i];
                    _spare.RemoveAt(i);
                    return buffer;
                }
            }
            return new PixelBuffer(checked((int)size));
        }

        public void Return(PixelBuffer buffer)
        {
            lock (_spare)
            {
                if (_spare.Count < Kept)
                {
                    _spare.Add(buffer);
                    return;
                }
                // The smallest goes: a large one serves any chain.
                var smallest = _spare.MinBy(b => b.Length)!;
                if (smallest.Length < buffer.Length)
                {
                    _spare[_spare.IndexOf(smallest)] = buffer;
                    buffer = smallest;
                }
            }
            buffer.Dispose();
        }

        public void Clear()
        {
            lock (_spare)
            {
                foreach (var buffer in _spare)
                {
                    buffer.Dispose();
                }
                _spare.Clear();
            }
        }
    }

    private sealed class Entry(RlTexture gpu, Texture2D texture)
    {
        public RlTexture Gpu { get; set; } = gpu;

        /// <summary>Held while the copy lives, so its pixels can be let go again after a reader brought them back.</summary>
        public Texture2D Texture { get; } = texture;
        public int Version { get; set; }
        public long LastUsed { get; set; }
        public long UploadedFrame { get; set; } = -1;

        /// <summary>Every texel of the pixels on the GPU is opaque.</summary>
        public bool Opaque { get; set; }

        /// <summary>Stands in for a texture whose upload failed.</summary>
        public bool Failed { get; init; }

        /// <summary>False for Raylib's own default texture, which is never unloaded here.</summary>
        public bool Owned { get; init; } = true;
    }
}
