namespace Piccolo.Engine;

/// <summary>Receives log lines.</summary>
public interface ILogSink
{
    void Write(string line);
}

/// <summary>Keeps lines in memory; tests read them.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> _lines = [];
    private readonly Lock _gate = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                return [.. _lines];
            }
        }
    }

    public void Write(string line)
    {
        lock (_gate)
        {
            _lines.Add(line);
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _lines.Clear();
        }
    }
}

/// <summary>
/// The game's log: diagnostic lines go to every sink unless the log was switched off.
/// </summary>
public sealed class LogService
{
    private readonly List<ILogSink> _sinks = [];

    public bool Enabled { get; set; } = true;

    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => _sinks.Remove(sink);

    public void Write(string line)
    {
        if (!Enabled)
        {
            return;
        }
        foreach (var s in _sinks)
        {
            s.Write(line);
        }
    }
}
