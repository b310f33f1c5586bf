namespace Piccolo.Engine.Raylib;

/// <summary>
/// The GPU calls the texture cache makes, and nothing else: what to keep, drop, pool and when is
/// decided in <see cref="GpuTextureCache"/>, so those decisions run in tests without a window.
/// Chains are <see cref="MipChain"/>'s layout, rows bottom first.
/// </summary>
internal interface IGpuTextures
{
    /// <summary>True when a kept texture can be filled again with a new chain of its size.</summary>
    bool CanRefill { get; }

    /// <summary>The driver's own white texel, shown when not even a placeholder goes up.</summary>
    uint DefaultTexture { get; }

    /// <summary>Makes a texture holding a whole chain; 0 when the GPU refuses it.</summary>
    uint Make(ReadOnlySpan<byte> chain, int width, int height, int levels);

    /// <summary>Writes a whole chain into a texture of that size and level count.</summary>
    void Refill(uint texture, ReadOnlySpan<byte> chain, int width, int height, int levels);

    /// <summary>Writes <paramref name="rows"/> rows from <paramref name="y"/> of the first level and builds the others again.</summary>
    void UpdateRows(uint texture, ReadOnlySpan<byte> pixels, int width, int height, int y, int rows);

    void Unload(uint texture);
}
