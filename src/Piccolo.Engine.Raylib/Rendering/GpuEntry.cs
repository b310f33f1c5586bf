namespace Piccolo.Engine.Raylib;

/// <summary>One texture's copy on the GPU, as the cache keeps it.</summary>
internal sealed class GpuEntry(uint id, int width, int height, Texture2D texture)
{
    public uint Id { get; } = id;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Held while the copy lives, so its pixels can be let go again after a reader brought them back.</summary>
    public Texture2D Texture { get; } = texture;
    public int Version { get; set; }
    public long LastUsed { get; set; }
    public long UploadedFrame { get; set; } = -1;

    /// <summary>Every texel of the pixels on the GPU is opaque.</summary>
    public bool Opaque { get; set; }

    /// <summary>Stands in for a texture whose upload failed.</summary>
    public bool Failed { get; init; }

    /// <summary>False for the driver's own default texture, which is never unloaded here.</summary>
    public bool Owned { get; init; } = true;

    /// <summary>The GPU copy has <paramref name="t"/>'s size.</summary>
    public bool SizeOf(Texture2D t) => Width == t.Width && Height == t.Height;
}
