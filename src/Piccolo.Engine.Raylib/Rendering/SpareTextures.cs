namespace Piccolo.Engine.Raylib;

/// <summary>
/// GPU textures dropped from the cache, kept by size for the next texture of that size: making
/// one is most of what an upload costs (the full-view pictures of the scenes share one size).
/// </summary>
internal sealed class SpareTextures(long maxBytes)
{
    private readonly Dictionary<(int Width, int Height), Stack<uint>> _kept = [];

    /// <summary>Bytes held, with the mip levels.</summary>
    public long Bytes { get; private set; }

    public int Count => _kept.Values.Sum(k => k.Count);

    public bool Has(int width, int height) => _kept.TryGetValue((width, height), out var kept) && kept.Count > 0;

    /// <summary>Keeps <paramref name="texture"/> when it fits under the cap; false when it does not.</summary>
    public bool TryKeep(uint texture, int width, int height)
    {
        var bytes = MipChain.Size(width, height);
        if (Bytes + bytes > maxBytes)
        {
            return false;
        }
        if (!_kept.TryGetValue((width, height), out var kept))
        {
            _kept[(width, height)] = kept = new Stack<uint>();
        }
        kept.Push(texture);
        Bytes += bytes;
        return true;
    }

    /// <summary>A kept texture of this size, or 0.</summary>
    public uint Take(int width, int height)
    {
        if (!_kept.TryGetValue((width, height), out var kept) || kept.Count == 0)
        {
            return 0;
        }
        Bytes -= MipChain.Size(width, height);
        return kept.Pop();
    }

    /// <summary>Hands every kept texture to <paramref name="unload"/> and forgets them.</summary>
    public void Clear(Action<uint> unload)
    {
        foreach (var kept in _kept.Values)
        {
            foreach (var id in kept)
            {
                unload(id);
            }
        }
        _kept.Clear();
        Bytes = 0;
    }
}
