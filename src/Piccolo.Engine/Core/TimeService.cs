namespace Piccolo.Engine;

/// <summary>The host's clock: frame time (clamped), the fixed step and counters.</summary>
public sealed class TimeService
{
    public const float MaxFrameTime = 0.1f;

    /// <summary>Seconds since the run started, as a double so long runs keep their precision.</summary>
    public double TimeAsDouble { get; internal set; }

    public float Time => (float)TimeAsDouble;

    /// <summary>The frame's time step; inside a fixed update it is the fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public float FrameDeltaTime { get; internal set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Frames begun since the run started (the first frame is 1).</summary>
    public int FrameCount { get; internal set; }

    public int FixedStepCount { get; internal set; }

    internal bool InFixedStep { get; set; }

    internal double FixedAccumulator;
}

/// <summary>The game's view of the clock.</summary>
public static class Time
{
    public static float DeltaTime => GameHost.Current.Time.DeltaTime;

    public static float FixedDeltaTime => GameHost.Current.Time.FixedDeltaTime;

    /// <summary>Seconds since the run started.</summary>
    public static float Now => GameHost.Current.Time.Time;

    public static int FrameCount => GameHost.Current.Time.FrameCount;
}
