namespace Piccolo.Engine;

/// <summary>One play or stop, as the recording backend keeps them.</summary>
public readonly record struct AudioEvent(double Time, string Clip, string Source, bool Started);

/// <summary>
/// Mixes the playing sources into mono samples for a device, and advances them with game time
/// when there is no device (headless), so a clip ends when it would have.
/// </summary>
public sealed class AudioSystem : ISampleProvider
{
    private readonly GameHost _host;
    private readonly List<AudioSource> _playing = [];
    private readonly List<AudioEvent> _history = [];

    internal AudioSystem(GameHost host)
    {
        _host = host;
    }

    public int SampleRate => AudioClip.DefaultSampleRate;

    /// <summary>Master volume 0..1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Level 0..1 of the sources on <see cref="AudioChannel.Music"/>.</summary>
    public float MusicVolume { get; set; } = 1f;

    /// <summary>Level 0..1 of the sources on <see cref="AudioChannel.Effects"/>.</summary>
    public float EffectsVolume { get; set; } = 1f;

    /// <summary>The level a source plays at: its own volume, its channel's and the master's.</summary>
    public float GainOf(AudioSource s)
    {
        if (s.Mute)
        {
            return 0f;
        }
        var channel = s.Channel == AudioChannel.Music ? MusicVolume : EffectsVolume;
        return Math.Clamp(s.Volume, 0f, 1f) * Math.Clamp(channel, 0f, 1f) * Math.Clamp(MasterVolume, 0f, 1f);
    }

    /// <summary>Plays and stops seen so far (the recording backend's log).</summary>
    public IReadOnlyList<AudioEvent> History => _history;

    public bool RecordHistory { get; set; } = true;

    public int PlayingCount => _playing.Count;

    /// <summary>True when a device pulls samples; otherwise sources advance with the frame time.</summary>
    public bool DeviceDriven { get; set; }

    internal void Started(AudioSource s)
    {
        if (!_playing.Contains(s))
        {
            _playing.Add(s);
        }
        Record(s, true);
    }

    internal void Stopped(AudioSource s)
    {
        _playing.Remove(s);
        Record(s, false);
    }

    private void Record(AudioSource s, bool started)
    {
        if (!RecordHistory)
        {
            return;
        }
        if (_history.Count > 4096)
        {
            _history.RemoveRange(0, 2048);
        }
        _history.Add(new AudioEvent(_host.Time.TimeAsDouble, s.Clip?.Name ?? "", s.IsDestroyed ? "" : s.GameObject.Name, started));
    }

    /// <summary>Advances sources without producing sound (no device).</summary>
    internal void AdvanceSilently(float dt)
    {
        if (DeviceDriven)
        {
            return;
        }
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var s = _playing[i];
            if (s.IsDestroyed || s.Clip is null)
            {
                _playing.RemoveAt(i);
                continue;
            }
            s.Cursor += dt * s.Clip.SampleRate;
            var len = s.Clip.Samples.Length;
            if (s.Cursor >= len)
            {
                if (s.Loop && len > 0)
                {
                    s.Cursor %= len;
                }
                else
                {
                    s.Ended();
                    _playing.RemoveAt(i);
                }
            }
        }
    }

    public void Mix(Span<float> mono)
    {
        mono.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var s = _playing[i];
            if (s.IsDestroyed || s.Clip is null)
            {
                _playing.RemoveAt(i);
                continue;
            }
            var clip = s.Clip;
            var data = clip.Samples;
            var step = clip.SampleRate / (double)SampleRate;
            var gain = GainOf(s);
            var cursor = s.Cursor;
            var ended = false;
            for (var n = 0; n < mono.Length; n++)
            {
                var idx = (int)cursor;
                if (idx >= data.Length)
                {
                    if (s.Loop && data.Length > 0)
                    {
                        // A modulo, not one subtraction: the clip may have been swapped for a shorter one mid-play.
                        cursor %= data.Length;
                        idx = (int)cursor;
                    }
                    else
                    {
                        ended = true;
                        break;
                    }
                }
                mono[n] += data[idx] * gain;
                cursor += step;
            }
            s.Cursor = cursor;
            if (ended)
            {
                s.Ended();
                _playing.RemoveAt(i);
            }
        }
        for (var n = 0; n < mono.Length; n++)
        {
            // Soft limit so several sounds together never clip harshly.
            var v = mono[n];
            mono[n] = v > 1f || v < -1f ? MathF.Tanh(v) : v;
        }
    }

    internal void StopAllFor(AudioSource s) => _playing.Remove(s);
}

/// <summary>No device: sound is only recorded (headless runs and tests).</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public void Pump(ISampleProvider source)
    {
    }

    public void Dispose()
    {
    }
}
