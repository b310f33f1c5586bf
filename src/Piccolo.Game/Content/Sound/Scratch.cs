using System.Runtime.InteropServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// Float working space outside the managed heap, zeroed, freed when disposed. Making the sounds
/// needs tens of megabytes of it for a moment at start-up (stretches of music, the room's
/// echoes, the limiter's gains); managed arrays that size would leave holes in the large object
/// heap that stay resident for the whole run.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private float* _data;

    public Scratch(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _data = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(_data == null, this);
            return new Span<float>(_data, Length);
        }
    }

    public void Dispose()
    {
        if (_data != null)
        {
            NativeMemory.Free(_data);
            _data = null;
        }
    }
}
