/*
 * Queues method calls by name against the host's clock. Add stores an entry, RunDue calls the
 * entries that have fallen due, and Cancel and IsInvoking match by owner and, if given, method
 * name. Cancelling sets a flag before removing the entry, because RunDue works from a copy that
 * may still hold it.
 */
namespace Piccolo.Engine;

/// <summary>Method calls by name that fall due after a delay (and may repeat).</summary>
public sealed class DelayedCalls
{
    private const double Epsilon = 1e-6;
    private readonly GameHost _host;
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _snapshot = [];

    private sealed class Entry
    {
        public required Behaviour Owner;
        public required string Method;
        public double Due;
        public float Rate;
        public bool Cancelled;
    }

    internal DelayedCalls(GameHost host)
    {
        _host = host;
    }

    internal void Add(Behaviour owner, string method, float delay, float rate)
    {
        if (MethodCache.Find(owner.GetType(), method) is null)
        {
            _host.LogWarning($"Trying to Invoke method: {owner.GetType().Name}.{method} couldn't be called.");
            return;
        }
        // A negative delay counts as zero. A rate of zero or less, such as the -1 that
        // Behaviour.Invoke passes, makes a one-shot call.
        _entries.Add(new Entry { Owner = owner, Method = method, Due = _host.Time.TimeAsDouble + Math.Max(0f, delay), Rate = rate });
    }

    internal void Cancel(Behaviour owner, string? method)
    {
        foreach (var e in _entries)
        {
            if (e.Owner == owner && (method is null || e.Method == method))
            {
                e.Cancelled = true;
            }
        }
        _entries.RemoveAll(static e => e.Cancelled);
    }

    internal bool IsInvoking(Behaviour owner, string? method)
    {
        foreach (var e in _entries)
        {
            if (!e.Cancelled && e.Owner == owner && (method is null || e.Method == method))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Calls what is due (after the frame's routines).</summary>
    internal void RunDue()
    {
        if (_entries.Count == 0)
        {
            return;
        }
        var now = _host.Time.TimeAsDouble;
        _snapshot.Clear();
        // Called methods may add or cancel entries, which would break a walk over the list itself;
        // entries added now wait for the next RunDue.
        _snapshot.AddRange(_entries);
        foreach (var e in _snapshot)
        {
            if (e.Cancelled || now < e.Due - Epsilon)
            {
                continue;
            }
            if (e.Owner.IsDestroyed)
            {
                e.Cancelled = true;
                continue;
            }
            if (e.Rate > 0f)
            {
                // Advances from the due time, not from now, so late frames cause no drift: due
                // 1.0, rate 0.5, now 1.7 gives one call and a next due of 1.5.
                e.Due += e.Rate;
            }
            else
            {
                // Set before the call, so the method sees itself as no longer pending and may
                // schedule itself again.
                e.Cancelled = true;
            }
            // Like a button, a delayed call reaches a behaviour whose object is inactive only if it is still there.
            _host.SafeCall(e.Owner, e.Method, e.Method, static (x, m) => MethodCache.TryCall(x, m));
        }
        _entries.RemoveAll(static e => e.Cancelled);
    }
}
