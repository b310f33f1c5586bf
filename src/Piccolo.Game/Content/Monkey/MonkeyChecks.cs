/*
 * Watches one game for broken state and describes the first problem found as text. Constructing it
 * hooks it into the host's log, so Write can leave an error line at any moment, and Check picks it
 * up under the same lock. Check goes from cheap to costly: new exceptions, the kept log line, the
 * transform tree, the pieces on the pizza, then the settings file. It stops at the first hit, so a
 * null result means that all of them passed. The round calls it before the first event, after each
 * event and after a hand-over.
 */
using System.Text.Json;
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Content.Monkey;

/// <summary>
/// What must hold after every event of the monkey: no exception, no error line in the log, no
/// object at a non-finite place, at most 20 pieces of one name on the pizza, every unlock stored at
/// most once per name, and a settings file that parses.
/// </summary>
public sealed class MonkeyChecks : ILogSink
{
    private const int MaxPiecesOfOneName = 20;

    private static readonly string[] s_unlockKeys = [GameMenager.ToppingsUnlockedKey, GameMenager.CheesesUnlockedKey, GameMenager.SeasoningsUnlockedKey];

    private readonly GameHost _host;
    private readonly Lock _gate = new();
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);
    private string? _errorLine;
    private int _exceptionsSeen;
    /// <summary>
    /// Length and write time of the settings file last looked at; the default value means that none
    /// has been.
    /// </summary>
    private (long Length, DateTime Written) _settingsSeen;

    public MonkeyChecks(GameHost host)
    {
        _host = host;
        // Exceptions the host already holds are left out, so a check reports those added from here
        // on.
        _exceptionsSeen = host.Exceptions.Count;
        host.Log.AddSink(this);
    }

    /// <summary>Error lines come from any thread; the first is kept for the next check.</summary>
    public void Write(string line)
    {
        if (line.StartsWith("Error", StringComparison.Ordinal))
        {
            lock (_gate)
            {
                _errorLine ??= line;
            }
        }
    }

    /// <summary>What is wrong now, or null.</summary>
    public string? Check()
    {
        if (_host.Exceptions.Count > _exceptionsSeen)
        {
            // The oldest new exception is the one reported, and the count then moves past the
            // rest: with 2 seen and 5 now, index 2 is returned and 3 and 4 are skipped.
            var ex = _host.Exceptions[_exceptionsSeen];
            _exceptionsSeen = _host.Exceptions.Count;
            return $"exception: {ex.GetType().Name}: {ex.Message}";
        }
        lock (_gate)
        {
            if (_errorLine is { } line)
            {
                _errorLine = null;
                return $"error line in the log: {line}";
            }
        }
        _host.MakeCurrent();
        foreach (var root in _host.Lifecycle.Roots)
        {
            if (NonFinite(root.Transform) is { } lost)
            {
                return $"object at a non-finite place: {lost}";
            }
        }
        return Pieces() ?? SettingsFile();
    }

    private static string? NonFinite(Transform t)
    {
        var p = t.Position;
        var s = t.LocalScale;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z) || !float.IsFinite(t.LocalRotation)
            || !float.IsFinite(s.X) || !float.IsFinite(s.Y) || !float.IsFinite(s.Z))
        {
            return $"{Path(t)} at {p}, scale {s}, rotation {t.LocalRotation}";
        }
        for (var i = 0; i < t.ChildCount; i++)
        {
            // Parents are tested before their children, so the path returned names the topmost bad
            // object on its branch.
            if (NonFinite(t.GetChild(i)) is { } lost)
            {
                return lost;
            }
        }
        return null;
    }

    private static string Path(Transform t) => t.Parent is { } parent ? $"{Path(parent)}/{t.GameObject.Name}" : t.GameObject.Name;

    private string? Pieces()
    {
        if (GameMenager.instance is not { } manager || !manager.IsAlive())
        {
            return null;
        }
        var pizza = manager.pizza;
        // Each kind is counted by itself, so 20 cheeses and 20 toppings of the same name still
        // pass.
        return TooMany("cheese", pizza.cheeses.Select(c => c.name))
            ?? TooMany("topping", pizza.toppings.Select(t => t.name))
            ?? TooMany("seasoning", pizza.seasoning.Select(s => s.name));
    }

    private string? TooMany(string kind, IEnumerable<string?> names)
    {
        _counts.Clear();
        foreach (var n in names)
        {
            // A dictionary takes no null key, so unnamed pieces are counted together under the
            // empty name.
            var key = n ?? "";
            _counts[key] = _counts.GetValueOrDefault(key) + 1;
            if (_counts[key] > MaxPiecesOfOneName)
            {
                return $"more than {MaxPiecesOfOneName} {kind} pieces named \"{key}\" on the pizza";
            }
        }
        return null;
    }

    /// <summary>Read again only when the file changed: parses, and names each unlock once.</summary>
    private string? SettingsFile()
    {
        if (_host.Settings.Path is not { } path)
        {
            return null;
        }
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            return null;
        }
        var seen = (info.Length, info.LastWriteTimeUtc);
        if (seen == _settingsSeen)
        {
            return null;
        }
        // Noted before parsing, so a bad file is reported once and not again until it changes.
        _settingsSeen = seen;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (!doc.RootElement.TryGetProperty("strings", out var strings) || strings.ValueKind != JsonValueKind.Object)
            {
                return null;
            }
            foreach (var key in s_unlockKeys)
            {
                // Names are joined by '#': "a#b##a" splits into a, b, a and reports "a" stored 2
                // times. Empty entries are dropped first, so doubled or trailing separators don't
                // count as repeats.
                if (strings.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String
                    && v.GetString()!.Split('#', StringSplitOptions.RemoveEmptyEntries).GroupBy(n => n, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1) is { } twice)
                {
                    return $"settings: \"{twice.Key}\" stored {twice.Count()} times in {key} ({v.GetString()})";
                }
            }
            return null;
        }
        catch (JsonException ex)
        {
            return $"settings file does not parse: {ex.Message}";
        }
        catch (IOException)
        {
            // Replaced while read: looked at again next time.
            _settingsSeen = default;
            return null;
        }
    }
}
