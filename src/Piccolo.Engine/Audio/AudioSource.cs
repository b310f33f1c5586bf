namespace Piccolo.Engine;

/// <summary>
/// Plays a clip through the host's mixer. Disabling the source (or its object) stops it; with
/// <see cref="PlayOnEnable"/> it sounds while enabled.
/// </summary>
public sealed class AudioSource : Behaviour
{
    internal double Cursor;
    private bool _playing;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>Which of the mixer's two levels this source follows (effects unless set).</summary>
    public AudioChannel Channel { get; set; }

    /// <summary>Starts playing whenever the source becomes enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _playing && !IsDestroyed;

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime => Clip is null ? 0 : (float)(Cursor / Clip.SampleRate);

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        Cursor = 0;
        _playing = true;
        GameHost.Current.Audio.Started(this);
    }

    public void Stop()
    {
        if (!_playing)
        {
            return;
        }
        _playing = false;
        Cursor = 0;
        GameHost.Current.Audio.Stopped(this);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    internal void Ended()
    {
        _playing = false;
        Cursor = 0;
    }
}
