using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>
/// Skia images made from engine textures, keyed by texture id. An image is made again when the
/// texture's version moves on, and dropped when it has not been drawn for a while, so textures
/// that come and go (text, painted surfaces) do not pile up.
/// </summary>
internal sealed class TextureImageCache : IDisposable
{
    private readonly Dictionary<int, Entry> _entries = [];
    private readonly List<int> _stale = [];
    private long _frame;

    /// <summary>How many frames an unused image is kept.</summary>
    public int KeepFrames { get; init; } = 300;

    public int Count => _entries.Count;

    /// <summary>
    /// The image to draw <paramref name="src"/> (image pixels) from. A rectangle inside the
    /// texture gets an image of just those texels, so filtering never bleeds in from the
    /// neighbouring pictures of a sheet; <paramref name="src"/> is moved to match.
    /// </summary>
    public SKImage Get(Texture2D texture, ref SKRect src)
    {
        var entry = GetEntry(texture);
        var bounds = SKRectI.Intersect(RoundOut(src), new SKRectI(0, 0, texture.Width, texture.Height));
        if (bounds.IsEmpty || (bounds.Width == texture.Width && bounds.Height == texture.Height))
        {
            return entry.Image;
        }
        entry.Subsets ??= [];
        if (!entry.Subsets.TryGetValue(bounds, out var subset))
        {
            subset = entry.Image.Subset(bounds) ?? entry.Image;
            entry.Subsets[bounds] = subset;
        }
        if (!ReferenceEquals(subset, entry.Image))
        {
            src.Offset(-bounds.Left, -bounds.Top);
        }
        return subset;
    }

    private static SKRectI RoundOut(SKRect r) => new(
        (int)MathF.Floor(r.Left + 0.001f), (int)MathF.Floor(r.Top + 0.001f),
        (int)MathF.Ceiling(r.Right - 0.001f), (int)MathF.Ceiling(r.Bottom - 0.001f));

    private Entry GetEntry(Texture2D texture)
    {
        if (_entries.TryGetValue(texture.Id, out var entry) && entry.Version == texture.Version)
        {
            entry.LastUsed = _frame;
            return entry;
        }
        entry?.Dispose();
        // Rows stay bottom-first: image row r is texture row r, so v maps straight to image y.
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var image = SKImage.FromPixelCopy(info, texture.Pixels, texture.Width * 4)
            ?? throw new InvalidOperationException($"could not make an image of texture '{texture.Name}'");
        entry = new Entry(image, texture.Version) { LastUsed = _frame };
        _entries[texture.Id] = entry;
        return entry;
    }

    /// <summary>Ends a frame: drops images nobody drew for <see cref="KeepFrames"/> frames.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (id, entry) in _entries)
        {
            if (_frame - entry.LastUsed > KeepFrames)
            {
                _stale.Add(id);
            }
        }
        foreach (var id in _stale)
        {
            _entries[id].Dispose();
            _entries.Remove(id);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Dispose();
        }
        _entries.Clear();
    }

    private sealed class Entry(SKImage image, int version) : IDisposable
    {
        public SKImage Image { get; } = image;
        public int Version { get; } = version;
        public long LastUsed { get; set; }
        public Dictionary<SKRectI, SKImage>? Subsets { get; set; }

        public void Dispose()
        {
            if (Subsets is not null)
            {
                foreach (var s in Subsets.Values)
                {
                    if (!ReferenceEquals(s, Image))
                    {
                        s.Dispose();
                    }
                }
            }
            Image.Dispose();
        }
    }
}
