namespace Piccolo.Engine;

/// <summary>Base of waits whose end is decided by a condition, checked once a frame.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}

/// <summary>Resumes a routine after a number of seconds of game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes a routine after this frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    internal WaitForEndOfFrame()
    {
    }
}

/// <summary>Resumes a routine after the next fixed (physics) step.</summary>
public sealed class WaitForFixedStep
{
    internal WaitForFixedStep()
    {
    }
}

/// <summary>Shared wait objects, so a steady frame allocates nothing.</summary>
public static class Wait
{
    private static readonly Dictionary<float, WaitForSeconds> s_seconds = [];
    private static readonly Lock s_gate = new();

    public static readonly WaitForEndOfFrame EndOfFrame = new();
    public static readonly WaitForFixedStep FixedStep = new();

    /// <summary>A cached wait of that many seconds.</summary>
    public static WaitForSeconds Seconds(float seconds)
    {
        lock (s_gate)
        {
            if (!s_seconds.TryGetValue(seconds, out var w))
            {
                w = new WaitForSeconds(seconds);
                s_seconds[seconds] = w;
            }
            return w;
        }
    }
}
