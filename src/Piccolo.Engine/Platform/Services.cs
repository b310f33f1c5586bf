using System.Collections.Concurrent;

namespace Piccolo.Engine;

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Write(string line) => GameHost.Current.Log.Write(line);

    /// <summary>Switches the log off for the rest of the run.</summary>
    public static void Disable() => GameHost.Current.Log.Enabled = false;

    public static bool Enabled => GameHost.Current.Log.Enabled;
}

/// <summary>One seedable random source with half-open integer ranges.</summary>
public sealed class RandomSource(int? seed = null)
{
    private Random _random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> (included) to <paramref name="maxExclusive"/> (excluded); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A float from min to max (both included).</summary>
    public float Range(float min, float max) => min + ((float)_random.NextDouble() * (max - min));

    /// <summary>0..1.</summary>
    public float Value => (float)_random.NextDouble();
}

/// <summary>The game's random source.</summary>
public static class Rand
{
    public static int Range(int min, int maxExclusive) => GameHost.Current.Random.Range(min, maxExclusive);

    public static float Range(float min, float max) => GameHost.Current.Random.Range(min, max);

    public static float Value => GameHost.Current.Random.Value;
}

/// <summary>The local date and time; tests set it.</summary>
public sealed class ClockService
{
    private DateTime? _fixed;
    private TimeSpan _offset;

    public DateTime Now => _fixed ?? (DateTime.Now + _offset);

    public void Set(DateTime value) => _fixed = value;

    public void Shift(TimeSpan by)
    {
        if (_fixed is { } f)
        {
            _fixed = f + by;
        }
        else
        {
            _offset += by;
        }
    }

    public void UseSystemTime()
    {
        _fixed = null;
        _offset = TimeSpan.Zero;
    }
}

public static class Clock
{
    public static DateTime Now => GameHost.Current.Clock.Now;
}

/// <summary>Work posted from any thread, run on the main thread at the start of the next frame, in posting order.</summary>
public sealed class MainThreadExecutor
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public int Pending => _queue.Count;

    public void Post(Action work) => _queue.Enqueue(work);

    internal void Drain(GameHost host)
    {
        // Only what was queued before the drain began, so posting from a posted item can't starve the frame.
        var n = _queue.Count;
        while (n-- > 0 && _queue.TryDequeue(out var work))
        {
            try
            {
                work();
            }
            catch (Exception ex)
            {
                host.ReportException(null, "main-thread work", ex);
            }
        }
    }
}

public static class MainThread
{
    /// <summary>
    /// Hands work to the main thread. The host is found through the calling thread, so a worker
    /// thread posts to an executor captured on the main thread (<c>GameHost.Current.Executor</c>).
    /// </summary>
    public static void Post(Action work) => GameHost.Current.Executor.Post(work);
}

/// <summary>Display settings the game touches.</summary>
public static class Screen
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;

    /// <summary>The screen's sleep timeout (never sleep, system setting, or seconds).</summary>
    public static int SleepTimeout
    {
        get => GameHost.Current.SleepTimeout;
        set => GameHost.Current.SleepTimeout = value;
    }

    /// <summary>Whether the full-screen key switches the window (on unless the game says otherwise).</summary>
    public static bool FullscreenKeyAllowed
    {
        get => GameHost.Current.FullscreenKeyAllowed;
        set => GameHost.Current.FullscreenKeyAllowed = value;
    }

    /// <summary>Saves a picture of the current frame; false when there is no way to take one.</summary>
    public static bool CaptureScreenshot(string path) => GameHost.Current.CaptureScreenshot(path);
}

/// <summary>The running application.</summary>
public static class Application
{
    public static void Quit() => GameHost.Current.RequestQuit();

    public static bool IsQuitting => GameHost.Current.QuitRequested;
}
