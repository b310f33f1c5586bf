namespace Piccolo.Engine.Raylib;

/// <summary>
/// A few chain buffers kept for the next ones (a pool of our own, so none outlives the need by
/// much). Native blocks, as pixels are: one let go is freed at once, no hole left behind.
/// </summary>
internal sealed class ChainBuffers
{
    private const int Kept = 2;
    private readonly List<PixelBuffer> _spare = [];

    /// <summary>Buffers waiting for the next chain (tests read it).</summary>
    public int Count
    {
        get
        {
            lock (_spare)
            {
                return _spare.Count;
            }
        }
    }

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
