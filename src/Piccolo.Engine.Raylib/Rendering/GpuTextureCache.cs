using System.Diagnostics;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// GPU copies of engine textures, keyed by texture id: which to keep, drop and send ahead, and
/// when. A copy is uploaded again when the texture's pixels change (at most once a frame) and
/// dropped when nothing drew it for a while, so textures that come and go (text, painted
/// surfaces) do not pile up on the GPU; a dropped one is kept by size (<see cref="SpareTextures"/>)
/// and filled again by the next texture of its size. A texture the GPU will not take is logged
/// once and shown as a magenta placeholder with its name, so the frame still draws and the game
/// goes on.
/// Mip levels are built into one buffer kept for all uploads; a scene's new textures can be
/// sent ahead, a few a frame, with <see cref="Preload"/>, which has their levels built on a
/// worker (in pooled buffers) so that a frame carries only the uploads themselves.
/// Once a picture painted by code is on the GPU its CPU pixels are let go
/// (<see cref="Texture2D.ReleasePixels"/>): drawing needs only the GPU copy, and a reader that
/// wants them after all gets them painted again. Pictures whose GPU copy was dropped too are
/// painted again on workers when a scene sends them ahead, or as soon as a scene that drew them
/// opens again (<see cref="SceneOpened"/>).
/// The GPU calls themselves go through <see cref="IGpuTextures"/>; nothing here talks to GL.
/// </summary>
/// <param name="gpu">The GPU calls (<see cref="GlTextures"/> in a window).</param>
/// <param name="log">Where a texture that could not go up is told.</param>
/// <param name="clockMs">Milliseconds from any start, for budgets and upload times.</param>
/// <param name="worker">Runs a mip chain's building off the drawing thread.</param>
internal sealed partial class GpuTextureCache(IGpuTextures gpu, Action<string>? log = null, Func<double>? clockMs = null, Func<Action, Task>? worker = null) : IDisposable
{
    /// <summary>The side every desktop OpenGL 3.3 driver we ship to takes; larger ones are refused.</summary>
    public const int DefaultMaxTextureSize = 16384;

    /// <summary>Bytes of GPU textures kept for reuse, at most.</summary>
    public const long MaxSpareBytes = 24L << 20;

    /// <summary>The buffer for chains built on the drawing thread is kept up to this size (text, small pictures).</summary>
    private const int KeptChainBytes = 1 << 20;

    /// <summary>Mip chains built on workers at a time.</summary>
    public const int MaxBuilding = 3;

    private readonly Action<string> _log = log ?? (_ => { });
    private readonly Func<double> _clock = clockMs ?? (static () => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency);
    private readonly Func<Action, Task> _worker = worker ?? Task.Run;
    private readonly Dictionary<int, GpuEntry> _entries = [];
    private readonly List<int> _stale = [];
    private readonly List<int> _sweep = [];
    private readonly HashSet<int> _wanted = [];
    private bool _dropUnwanted;

    // Copies dropped are kept by size from a scene's opening until its pictures are all up.
    private bool _keepSpare = true;
    private int _sweepAt;
    private int _sweepSlice;
    private readonly Dictionary<int, MipChainJob> _building = [];
    private readonly ScenePictures _scenes = new();
    private readonly ChainBuffers _buffers = new();
    private readonly SpareTextures _spare = new(MaxSpareBytes);
    private readonly UploadPace _pace = new();
    private long _preloads;
    private PixelBuffer _chain = new(0);
    private long _frame;

    /// <summary>Frames one sweep over every copy is spread over.</summary>
    private const int SweepFrames = 60;

    /// <summary>How many frames an unused copy is kept.</summary>
    public int KeepFrames { get; set; } = 300;

    /// <summary>Textures wider or taller than this are not uploaded (tests lower it).</summary>
    public int MaxTextureSize { get; set; } = DefaultMaxTextureSize;

    /// <summary>Textures shown as a placeholder because their upload failed.</summary>
    public int FailedCount { get; private set; }

    public int Count => _entries.Count;

    /// <summary>Uploads made since the cache was created (tests and benchmarks read it).</summary>
    public long Uploads { get; private set; }

    /// <summary>GPU textures kept for the next of their size (tests read it).</summary>
    public int SpareCount => _spare.Count;

    /// <summary>Mip chains being built for <see cref="Preload"/> now (tests read it).</summary>
    public int BuildingCount => _building.Count;

    /// <summary>What uploads have been seen to take.</summary>
    public UploadPace Pace => _pace;

    /// <summary>The GPU texture id for <paramref name="texture"/>, uploading its pixels if they changed.</summary>
    public uint Get(Texture2D texture)
    {
        _scenes.Drawn(texture);
        if (_entries.TryGetValue(texture.Id, out var entry) && !entry.Failed && !entry.SizeOf(texture))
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
            return entry.Id;
        }
        entry = Create(texture);
        _entries[texture.Id] = entry;
        return entry.Id;
    }

    /// <summary>A frame shows <paramref name="texture"/> without drawing it (the window holds that frame already): still in use.</summary>
    public void Touch(Texture2D texture)
    {
        if (_entries.TryGetValue(texture.Id, out var entry))
        {
            entry.LastUsed = _frame;
        }
    }

    /// <summary>
    /// A scene opened: what it drew last time and is no longer anywhere is painted again on
    /// workers now, and the next <see cref="Preload"/> drops the copies the scene will not draw
    /// (see <see cref="DropUnwanted"/>).
    /// </summary>
    public void SceneOpened(string scene)
    {
        _scenes.Opened(scene, IsCurrent);
        _dropUnwanted = true;
        _keepSpare = true;
    }

    /// <summary>
    /// Drops, at once, every copy of a picture painted by code neither in <paramref name="list"/>
    /// (the scene that just opened, what it hides included) nor drawn by that scene on its last visit: the last scene's
    /// pictures went from the screen with it, and kept for the usual few seconds they sat on the
    /// GPU beside the new scene's. Under a software GL driver that was process memory, at the
    /// very moment the new scene's pictures went up. Dropped copies are kept by size as any are.
    /// </summary>
    private void DropUnwanted(DrawList list)
    {
        _wanted.Clear();
        foreach (var item in list.Items)
        {
            if (item.Texture is { } t)
            {
                _wanted.Add(t.Id);
            }
        }
        foreach (var mask in list.Masks)
        {
            if (mask.Texture is { } t)
            {
                _wanted.Add(t.Id);
            }
        }
        foreach (var (id, entry) in _entries)
        {
            // A placeholder stays: making it again would tell of the failure again. So does a
            // texture with pixels of its own (painted on, text): its copy has had its levels made
            // again by the driver, which a new copy would not match to the last bit.
            var t = entry.Texture;
            if (!entry.Failed && (t.PixelsReleased || t.CanReleasePixels) && !_wanted.Contains(id) && !_scenes.DrewLastTime(t))
            {
                _stale.Add(id);
            }
        }
        foreach (var id in _stale)
        {
            _entries.Remove(id, out var entry);
            Unload(entry!);
        }
        _stale.Clear();
    }

    /// <summary>
    /// Ends a frame: drops copies nobody drew for <see cref="KeepFrames"/> frames. A round of
    /// looks starts every 60 frames and each frame takes a sixtieth of the copies, so no one
    /// frame carries the whole sweep.
    /// </summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % SweepFrames == 0)
        {
            // A new round: whatever the last one had left is looked at in this one.
            _sweep.Clear();
            _sweep.AddRange(_entries.Keys);
            _sweepAt = 0;
            _sweepSlice = (_sweep.Count + SweepFrames - 1) / SweepFrames;
        }
        var end = Math.Min(_sweep.Count, _sweepAt + _sweepSlice);
        for (; _sweepAt < end; _sweepAt++)
        {
            var id = _sweep[_sweepAt];
            if (!_entries.TryGetValue(id, out var entry))
            {
                continue;
            }
            if (_frame - entry.LastUsed > KeepFrames)
            {
                Unload(entry);
                _entries.Remove(id);
            }
            else if (!entry.Failed && entry.Version == entry.Texture.Version && !entry.Texture.Dirty)
            {
                // Painted again for a reader (a copy to paint on, a screenshot): the GPU still has them.
                entry.Texture.ReleasePixels();
            }
        }
    }

    /// <summary>
    /// A scene's pictures are all up: the textures kept by size and the chain buffers have done
    /// their work (filling the scene's uploads) and go. Under a software GL driver they were some
    /// 30 MB of process memory held for the rest of the scene; the next scene change keeps the
    /// copies it drops again, right when its own uploads can take them.
    /// </summary>
    private void LetGoScratch()
    {
        _keepSpare = false;
        _spare.Clear(gpu.Unload);
        _buffers.Clear();
        if (_chain.Length > 0)
        {
            _chain.Dispose();
            _chain = new(0);
        }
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
        _spare.Clear(gpu.Unload);
    }

    /// <summary>The GPU holds <paramref name="t"/>'s current pixels and every texel of them is opaque.</summary>
    public bool IsOpaque(Texture2D t) => IsCurrent(t) && _entries[t.Id] is { Failed: false, Opaque: true };

    private bool IsCurrent(Texture2D t) =>
        _entries.TryGetValue(t.Id, out var e) && (e.Failed || (e.Version == t.Version && !t.Dirty && e.SizeOf(t)));

    private bool Fits(Texture2D t) => t.Width <= MaxTextureSize && t.Height <= MaxTextureSize;

    private GpuEntry Create(Texture2D texture)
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
        var upload = _clock();
        var id = TryUpload(levels, texture.Width, texture.Height, out var refilled);
        chain?.Release();
        if (chain is null && _chain.Length > KeptChainBytes)
        {
            // A large picture first drawn mid-scene (an advert's): its levels are not kept for the next.
            _chain.Dispose();
            _chain = new(0);
        }
        if (id == 0)
        {
            return Fail(texture, $"the GPU refused {texture.Width}x{texture.Height}");
        }
        _pace.Learn(_clock() - upload, MipChain.Size(texture.Width, texture.Height), refilled);
        Uploads++;
        texture.MarkUploaded();
        texture.ReleasePixels();
        return new GpuEntry(id, texture.Width, texture.Height, texture) { Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame, Opaque = opaque };
    }

    /// <summary>Into a kept texture of that size when there is one, else a new one; 0 when refused.</summary>
    private uint TryUpload(ReadOnlySpan<byte> chain, int width, int height, out bool refilled)
    {
        var levels = MipChain.LevelCount(width, height);
        // Only kept where they can be filled again (see Unload).
        var id = _spare.Take(width, height);
        refilled = id != 0;
        if (refilled)
        {
            gpu.Refill(id, chain, width, height, levels);
            return id;
        }
        return gpu.Make(chain, width, height, levels);
    }

    /// <summary>One log line, then a magenta card with the texture's name in its place (never retried).</summary>
    private GpuEntry Fail(Texture2D texture, string why)
    {
        FailedCount++;
        var name = string.IsNullOrEmpty(texture.Name) ? $"texture {texture.Id}" : texture.Name;
        _log($"Texture: could not upload '{name}' ({why}); showing a placeholder");
        texture.MarkUploaded();
        var card = TexturePlaceholder.Paint(name, texture.Width, texture.Height);
        var id = TryUpload(MipChain.Build(card.Pixels, card.Width, card.Height, out _), card.Width, card.Height, out _);
        if (id != 0)
        {
            return new GpuEntry(id, card.Width, card.Height, texture) { Failed = true, Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame };
        }
        // Not even the card went up: the driver's white texel, shown in the item's tint.
        return new GpuEntry(gpu.DefaultTexture, 1, 1, texture) { Failed = true, Owned = false, Version = texture.Version, LastUsed = _frame, UploadedFrame = _frame };
    }

    private void Unload(GpuEntry entry)
    {
        if (!entry.Owned)
        {
            return;
        }
        // Kept for the next texture of its size: filled again, not made again. Only until a
        // scene's pictures are all up: in the middle of a scene few new ones come.
        if (!entry.Failed && gpu.CanRefill && _keepSpare && _spare.TryKeep(entry.Id, entry.Width, entry.Height))
        {
            return;
        }
        gpu.Unload(entry.Id);
    }

    private void Update(GpuEntry entry, Texture2D texture)
    {
        // A painted texture says which rows changed: send only that band (its rows lie together).
        var (y, rows) = texture.Dirty ? texture.DirtyRows : (0, texture.Height);
        gpu.UpdateRows(entry.Id, texture.Pixels, texture.Width, texture.Height, y, rows);
        entry.Version = texture.Version;
        entry.UploadedFrame = _frame;
        // Painted on: not worth a look at every texel each time.
        entry.Opaque = false;
        Uploads++;
        texture.MarkUploaded();
    }
}
