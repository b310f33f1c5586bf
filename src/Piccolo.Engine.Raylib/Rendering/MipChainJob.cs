namespace Piccolo.Engine.Raylib;

/// <summary>A texture's mip chain being built on a worker, into a pooled buffer.</summary>
internal sealed class MipChainJob
{
    private readonly Task _task;
    private readonly ChainBuffers _buffers;
    private int _released;

    public MipChainJob(Texture2D texture, ChainBuffers buffers, long call, Func<Action, Task> worker)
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
        _task = worker(() =>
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
