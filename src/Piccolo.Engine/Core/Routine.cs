using System.Collections;

namespace Piccolo.Engine;

/// <summary>A running timed routine: an iterator that yields waits.</summary>
public sealed class Routine
{
    internal enum WaitKind
    {
        None,
        Frame,
        Seconds,
        EndOfFrame,
        FixedStep,
        Routine,
        Custom,
    }

    internal readonly Stack<IEnumerator> Stack = new(2);
    internal WaitKind Kind;
    internal double ResumeAt;
    internal int YieldFrame;
    internal int YieldFixedStep;
    internal Routine? WaitingOn;
    internal CustomWait? Custom;

    internal Routine(Behaviour? owner, string? name)
    {
        Owner = owner;
        Name = name;
    }

    /// <summary>An already finished routine (what starting on an inactive object gives).</summary>
    public static Routine Finished { get; } = new(null, null) { IsDone = true };

    public Behaviour? Owner { get; }

    /// <summary>The method name it was started by, if any.</summary>
    public string? Name { get; }

    public bool IsDone { get; internal set; }
}
