using System.Runtime.InteropServices;

namespace Piccolo.Engine;

/// <summary>
/// A block of pixel bytes outside the managed heap, zeroed when made. Freed when disposed, or by
/// the finalizer when dropped; large blocks go straight back to the system, and none leaves a
/// hole in the collector's heaps. While a <see cref="PixelLease"/> is held the block stays valid
/// even if it is disposed meanwhile: it is freed when the last lease ends.
/// </summary>
public sealed unsafe class PixelBuffer : SafeHandle
{
    private int _freed;

    public PixelBuffer(int length)
        : base(IntPtr.Zero, ownsHandle: true)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        if (length > 0)
        {
            SetHandle((nint)NativeMemory.AllocZeroed((nuint)length));
            // The collector sees only this small object: told of the block, it collects dropped
            // textures (and so frees their blocks) as it would collect arrays of that size.
            GC.AddMemoryPressure(length);
            Interlocked.Add(ref s_heldBytes, length);
        }
    }

    private static long s_heldBytes;

    /// <summary>Bytes held by all blocks not freed yet (the memory benchmark prints it).</summary>
    public static long HeldBytes => Interlocked.Read(ref s_heldBytes);

    /// <summary>A new block holding a copy of <paramref name="bytes"/>.</summary>
    public static PixelBuffer CopyOf(ReadOnlySpan<byte> bytes)
    {
        var buffer = new PixelBuffer(bytes.Length);
        bytes.CopyTo(buffer.Span);
        return buffer;
    }

    public int Length { get; }

    /// <summary>The start of the block (null for an empty one); valid as long as <see cref="Span"/>.</summary>
    public byte* Pointer
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsClosed, this);
            return (byte*)handle;
        }
    }

    /// <summary>The same as an address, for native calls that take one.</summary>
    public nint Address => (nint)Pointer;

    /// <summary>The bytes. Valid until the block is disposed: hold a lease to keep them beyond that.</summary>
    public Span<byte> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsClosed, this);
            return new Span<byte>((void*)handle, Length);
        }
    }

    /// <summary>True once the memory itself went back (disposed and no lease left).</summary>
    public bool IsFreed => Volatile.Read(ref _freed) == 1;

    public override bool IsInvalid => handle == IntPtr.Zero;

    /// <summary>Keeps the bytes valid until the lease is disposed, whoever disposes the block meanwhile.</summary>
    /// <exception cref="ObjectDisposedException">The block was disposed already.</exception>
    public PixelLease Lease() => new(this);

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        GC.RemoveMemoryPressure(Length);
        Interlocked.Add(ref s_heldBytes, -Length);
        Volatile.Write(ref _freed, 1);
        return true;
    }
}

/// <summary>A hold on a <see cref="PixelBuffer"/>'s memory, for work that reads it beyond one call (on a worker).</summary>
public sealed unsafe class PixelLease : IDisposable
{
    private PixelBuffer? _buffer;

    internal PixelLease(PixelBuffer buffer)
    {
        var added = false;
        buffer.DangerousAddRef(ref added);
        _buffer = buffer;
        Length = buffer.Length;
        _pointer = (byte*)buffer.DangerousGetHandle();
    }

    private readonly byte* _pointer;

    public int Length { get; }

    /// <summary>The leased bytes; valid until this lease is disposed.</summary>
    public ReadOnlySpan<byte> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _buffer) is null, this);
            return new ReadOnlySpan<byte>(_pointer, Length);
        }
    }

    public void Dispose() => Interlocked.Exchange(ref _buffer, null)?.DangerousRelease();
}
