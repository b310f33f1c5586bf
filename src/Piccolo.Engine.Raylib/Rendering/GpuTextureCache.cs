using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// GPU copies of engine textures, keyed by texture id. A copy is uploaded again when the
/// texture's pixels change (at most once a frame) and dropped when nothing drew it for a while,
/// so textures that come and go (text, painted surfaces) do not pile up on the GPU.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private readonly Dictionary<int, Entry> _entries = [];
    private readonly List<int> _stale = [];
    private readonly HashSet<Texture2D> _wanted = new(ReferenceEqualityComparer.Instance);
    private readonly System.Collections.Concurrent.ConcurrentDictionary<int, byte[]> _prepared = new();
    private long _frame;

    /// <summary>How many frames an unused copy is kept.</summary>
    public int KeepFrames { get; init; } = 300;

    public int Count => _entries.Count;

    /// <summary>Uploads made since the cache was created (tests and benchmarks read it).</summary>
    public long Uploads { get; private set; }

    /// <summary>The GPU texture id for <paramref name="texture"/>, uploading its pixels if they changed.</summary>
    public uint Get(Texture2D texture)
    {
        if (_entries.TryGetValue(texture.Id, out var entry))
        {
            entry.LastUsed = _frame;
            if ((entry.Version != texture.Version || texture.Dirty) && entry.UploadedFrame != _frame)
            {
                Update(entry, texture);
            }
            return entry.Gpu.Id;
        }
        entry = Create(texture);
        _entries[texture.Id] = entry;
        return entry.Gpu.Id;
    }

    /// <summary>Ends a frame: drops copies nobody drew for <see cref="KeepFrames"/> frames.</summary>
    public void EndFrame()
    {
        _frame++;
        _prepared.Clear();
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
        }
        foreach (var id in _stale)
        {
            Raylib_cs.Raylib.UnloadTexture(_entries[id].Gpu);
            _entries.Remove(id);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(entry.Gpu);
        }
        _entries.Clear();
        _prepared.Clear();
    }

    /// <summary>
    /// Builds the mip levels of every texture in <paramref name="list"/> the GPU has not seen,
    /// all at once on the worker threads, so a first frame full of new art uploads quickly.
    /// </summary>
    public void Prepare(DrawList list)
    {
        foreach (var item in list.Items)
        {
            if (item.Tint.A > 0f)
            {
                Want(item.Texture);
            }
        }
        foreach (var mask in list.Masks)
        {
            Want(mask.Texture);
        }
        if (_wanted.Count >= 2)
        {
            Parallel.ForEach(_wanted, t => _prepared[t.Id] = MipChain.Build(t.Pixels, t.Width, t.Height, out _));
        }
        _wanted.Clear();

        void Want(Texture2D? t)
        {
            if (t is not null && !_entries.ContainsKey(t.Id) && !_prepared.ContainsKey(t.Id))
            {
                _wanted.Add(t);
            }
        }
    }

    private unsafe Entry Create(Texture2D texture)
    {
        if (!_prepared.Remove(texture.Id, out var chain))
        {
            chain = MipChain.Build(texture.Pixels, texture.Width, texture.Height, out _);
        }
        var levels = MipChain.LevelCount(texture.Width, texture.Height);
        uint id;
        fixed (byte* px = chain)
        {
            // Rows go up bottom-first, as GL expects them: v up maps straight to t.
            id = Rlgl.LoadTexture(px, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, levels);
        }
        if (id == 0)
        {
            throw new InvalidOperationException($"could not upload texture '{texture.Name}' ({texture.Width}x{texture.Height})");
        }
        var gpu = new RlTexture
        {
            Id = id,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib_cs.Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib_cs.Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        Uploads++;
        texture.MarkUploaded();
        return new Entry(gpu) { Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame };
    }

    private unsafe void Update(Entry entry, Texture2D texture)
    {
        fixed (byte* px = texture.Pixels)
        {
            Rlgl.UpdateTexture(entry.Gpu.Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, px);
        }
        var gpu = entry.Gpu;
        Raylib_cs.Raylib.GenTextureMipmaps(ref gpu);
        entry.Gpu = gpu;
        entry.Version = texture.Version;
        entry.UploadedFrame = _frame;
        Uploads++;
        texture.MarkUploaded();
    }

    private sealed class Entry(RlTexture gpu)
    {
        public RlTexture Gpu { get; set; } = gpu;
        public int Version { get; set; }
        public long LastUsed { get; set; }
        public long UploadedFrame { get; set; } = -1;
    }
}
