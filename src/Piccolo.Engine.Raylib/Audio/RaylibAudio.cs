using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The sound device playing the engine's mixer: a mono float stream refilled from the main
/// thread once a frame, so the mixer never runs on the audio thread. Where no device opens the
/// game runs silent, with one log line saying so.
/// </summary>
public sealed class RaylibAudio : IAudioOutput
{
    /// <summary>Samples per refill: about 46 ms at 44100 Hz, enough to ride out a slow frame.</summary>
    public const int ChunkFrames = 2048;

    private readonly Action<string> _log;
    private readonly float[] _chunk = new float[ChunkFrames];
    private AudioStream _stream;
    private bool _streamOpen;
    private bool _failed;
    private bool _disposed;

    public RaylibAudio(Action<string>? log = null)
    {
        _log = log ?? (_ => { });
        if (SoundDeviceProbe.MightHaveDevice())
        {
            Rl.SetAudioStreamBufferSizeDefault(ChunkFrames);
            Rl.InitAudioDevice();
            IsAvailable = Rl.IsAudioDeviceReady();
        }
        if (!IsAvailable)
        {
            _log("audio: no sound device could be opened, playing silent");
        }
    }

    /// <summary>False when the game is running silent.</summary>
    public bool IsAvailable { get; private set; }

    public void Pump(ISampleProvider source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (_disposed || !IsAvailable)
        {
            return;
        }
        if (!_streamOpen && !Open(source.SampleRate))
        {
            return;
        }

        // Two chunks are queued; fill whichever ones the device has finished with.
        for (var i = 0; i < 2 && Rl.IsAudioStreamProcessed(_stream); i++)
        {
            source.Mix(_chunk);
            Fill(_chunk);
        }
        if (!Rl.IsAudioStreamPlaying(_stream))
        {
            Rl.PlayAudioStream(_stream);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        if (_streamOpen)
        {
            Rl.UnloadAudioStream(_stream);
            _streamOpen = false;
        }
        if (IsAvailable)
        {
            Rl.CloseAudioDevice();
        }
    }

    private bool Open(int sampleRate)
    {
        if (_failed)
        {
            return false;
        }
        _stream = Rl.LoadAudioStream((uint)Math.Clamp(sampleRate, 8000, 192000), 32, 1);
        if (!Rl.IsAudioStreamValid(_stream))
        {
            _failed = true;
            IsAvailable = false;
            _log("audio: the sound device refused the stream, playing silent");
            return false;
        }
        _streamOpen = true;
        return true;
    }

    private unsafe void Fill(float[] samples)
    {
        fixed (float* p = samples)
        {
            Rl.UpdateAudioStream(_stream, p, samples.Length);
        }
    }
}
