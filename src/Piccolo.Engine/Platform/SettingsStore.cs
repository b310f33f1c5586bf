using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Piccolo.Engine;

/// <summary>
/// Integer and string settings in one small JSON file. Every write replaces the file atomically
/// (a fresh temp file under a name nobody can guess, flush to disk, rename, then the folder), so a
/// crash never leaves half a file. Writes may go to a background writer so the frame never waits for
/// the disk; the last value always wins and <see cref="Flush"/> (or disposing) waits until it is on disk.
/// Reading keeps every entry it can: a wrongly typed entry is skipped, unknown fields are kept and
/// written back, and only a file that is not JSON at all is kept aside as "*.bad" (never over an
/// older one). A path that is not a regular file (a device, a pipe) is never read nor replaced: the
/// values stay in memory, as they do when the folder cannot be written. Each problem is logged once.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    /// <summary>Far more than any real settings file; a bigger one is not ours.</summary>
    public const int MaxFileBytes = 1 << 20;

    // Hex digits in a temp file's name: "settings.json.<tag>.tmp".
    private const int TempTagLength = 16;

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);

    // Entries we could not read, as the file had them, written back unchanged until the game sets them.
    private readonly Dictionary<string, string> _keptInts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _keptStrings = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, string>> _keptFields = [];

    private readonly Action<string> _log;
    private readonly bool _background;
    private readonly object _gate = new();
    private bool _writable;
    private bool _writeFailedLogged;
    private byte[]? _pending;
    private long _asked;
    private long _done;
    private bool _stopping;
    private Thread? _writer;

    /// <param name="path">The file, or null to keep everything in memory.</param>
    /// <param name="log">Where problems are told (from the writer thread too: the sink must take that).</param>
    /// <param name="background">Write on a worker thread instead of the caller's.</param>
    public SettingsStore(string? path, Action<string>? log = null, bool background = false)
    {
        Path = path;
        _log = log ?? (_ => { });
        _background = background;
        _writable = path is not null;
        Load();
    }

    public string? Path { get; }

    /// <summary>"settings.json" in <paramref name="folder"/> (the app's own) under the user's config folder.</summary>
    public static string DefaultPath(string folder)
    {
        var baseDir = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(baseDir))
        {
            baseDir = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        }
        return System.IO.Path.Combine(baseDir, folder, "settings.json");
    }

    /// <summary>Why a path cannot hold settings (a folder, a device, a pipe), or null when it can.</summary>
    public static string? ProblemWith(string path) => FileProbe.KindOf(path) switch
    {
        FileKind.Directory => "is a folder",
        FileKind.Special => "is not a regular file (a device or a pipe)",
        _ => null,
    };

    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;

    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var v) ? v : fallback;

    public void SetInt(string key, int value)
    {
        Forget(key);
        _ints[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        Forget(key);
        _strings[key] = value ?? "";
        Save();
    }

    public void DeleteKey(string key)
    {
        if (_ints.ContainsKey(key) || _strings.ContainsKey(key) || _keptInts.ContainsKey(key) || _keptStrings.ContainsKey(key))
        {
            Forget(key);
            Save();
        }
    }

    /// <summary>Waits until everything set so far is on disk (or has failed and been logged).</summary>
    public void Flush()
    {
        lock (_gate)
        {
            var target = _asked;
            while (_done < target && _writer is { IsAlive: true })
            {
                Monitor.Wait(_gate);
            }
        }
    }

    /// <summary>Flushes and stops the writer.</summary>
    public void Dispose()
    {
        Flush();
        Thread? writer;
        lock (_gate)
        {
            _stopping = true;
            writer = _writer;
            Monitor.PulseAll(_gate);
        }
        writer?.Join();
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
    }

    private void Forget(string key)
    {
        _ints.Remove(key);
        _strings.Remove(key);
        _keptInts.Remove(key);
        _keptStrings.Remove(key);
    }

    private void Load()
    {
        if (Path is null)
        {
            return;
        }
        if (ProblemWith(Path) is { } problem)
        {
            _writable = false;
            _log($"Settings: {Path} {problem}; settings are kept in memory for this run");
            return;
        }
        RemoveStaleTempFiles(Path);
        byte[]? bytes;
        try
        {
            if (!File.Exists(Path))
            {
                return;
            }
            bytes = ReadAtMost(Path, MaxFileBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Unreadable but there: writing over it could lose it, so leave it be.
            _writable = false;
            _log($"Settings: could not read {Path} ({ex.Message}); settings are kept in memory for this run");
            return;
        }
        if (bytes is null)
        {
            KeepAside($"it is over {MaxFileBytes} bytes");
            return;
        }
        try
        {
            var skipped = Parse(bytes);
            if (skipped.Count > 0)
            {
                _log($"Settings: skipped what could not be read in {Path}: {string.Join(", ", skipped)}");
            }
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            _ints.Clear();
            _strings.Clear();
            _keptInts.Clear();
            _keptStrings.Clear();
            _keptFields.Clear();
            KeepAside(ex.Message);
        }
    }

    /// <summary>
    /// A run killed in the middle of a write leaves its temp file behind. Only names this store
    /// makes (the settings file's name, a dot, sixteen hex digits, ".tmp") are ours, and only one no
    /// writer holds open is removed, so another running copy of the game keeps its own.
    /// </summary>
    private void RemoveStaleTempFiles(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        var dir = System.IO.Path.GetDirectoryName(full)!;
        var prefix = System.IO.Path.GetFileName(full) + ".";
        string[] found;
        try
        {
            found = Directory.Exists(dir) ? Directory.GetFiles(dir, prefix + "*.tmp") : [];
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var tmp in found)
        {
            var middle = System.IO.Path.GetFileName(tmp)[prefix.Length..^".tmp".Length];
            if (middle.Length != TempTagLength || !middle.All(char.IsAsciiHexDigitLower) || FileProbe.KindOf(tmp) != FileKind.Regular)
            {
                continue;
            }
            try
            {
                using (new FileStream(tmp, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                {
                }
                File.Delete(tmp);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Held by a writer right now, or not ours to remove: leave it.
            }
        }
    }

    /// <summary>The file's bytes, or null when it holds more than <paramref name="max"/>.</summary>
    private static byte[]? ReadAtMost(string path, int max)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buf = new byte[max + 1];
        var n = 0;
        int r;
        while (n < buf.Length && (r = fs.Read(buf, n, buf.Length - n)) > 0)
        {
            n += r;
        }
        return n > max ? null : buf[..n];
    }

    /// <summary>Reads what it can; returns what it skipped. Throws only for a file that is not a JSON object.</summary>
    private List<string> Parse(byte[] bytes)
    {
        ReadOnlyMemory<byte> json = bytes;
        if (json.Span.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the file does not hold an object");
        }
        var skipped = new List<string>();
        foreach (var prop in root.EnumerateObject())
        {
            if (NameOf(prop, skipped) is not { } name)
            {
                continue;
            }
            switch (name)
            {
                case "ints" when prop.Value.ValueKind == JsonValueKind.Object:
                    foreach (var p in prop.Value.EnumerateObject())
                    {
                        if (NameOf(p, skipped) is not { } key)
                        {
                            continue;
                        }
                        if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i))
                        {
                            _ints[key] = i;
                        }
                        else
                        {
                            Keep(_keptInts, key, p.Value);
                            skipped.Add($"'{key}' is not an integer");
                        }
                    }
                    break;
                case "strings" when prop.Value.ValueKind == JsonValueKind.Object:
                    foreach (var p in prop.Value.EnumerateObject())
                    {
                        if (NameOf(p, skipped) is not { } key)
                        {
                            continue;
                        }
                        if (p.Value.ValueKind == JsonValueKind.String && TextOf(p.Value) is { } text)
                        {
                            _strings[key] = text;
                        }
                        else
                        {
                            Keep(_keptStrings, key, p.Value);
                            skipped.Add(p.Value.ValueKind == JsonValueKind.String ? $"'{key}' holds a broken character" : $"'{key}' is not a string");
                        }
                    }
                    break;
                case "ints" or "strings":
                    skipped.Add($"'{name}' is not an object");
                    break;
                default:
                    // A newer game's field: not ours to read, but ours to keep.
                    if (RawOf(prop.Value) is { } raw)
                    {
                        _keptFields.Add(new(name, raw));
                    }
                    else
                    {
                        skipped.Add($"'{name}' holds a broken character");
                    }
                    break;
            }
        }
        return skipped;
    }

    // A name or text with a broken escape (a lone half of a surrogate pair) or bytes that are not
    // UTF-8 parses as JSON but cannot be turned into a .NET string: such an entry is skipped, never
    // a reason to fail the whole start.
    private static string? NameOf(JsonProperty prop, List<string> skipped)
    {
        try
        {
            return prop.Name;
        }
        catch (InvalidOperationException)
        {
            skipped.Add("an entry whose name holds a broken character");
            return null;
        }
    }

    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? RawOf(JsonElement value)
    {
        try
        {
            return value.GetRawText();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // Written back as it was, so nothing a parent or a newer game put there is lost; dropped only
    // when even its raw text is not readable.
    private static void Keep(Dictionary<string, string> kept, string key, JsonElement value)
    {
        if (RawOf(value) is { } raw)
        {
            kept[key] = raw;
        }
    }

    private void KeepAside(string why)
    {
        var path = Path!;
        for (var n = 1; n <= 99; n++)
        {
            var bad = n == 1 ? path + ".bad" : $"{path}.bad{n}";
            if (File.Exists(bad) || FileProbe.KindOf(bad) != FileKind.Missing)
            {
                continue;
            }
            try
            {
                File.Move(path, bad, overwrite: false);
                _log($"Settings: could not read {path} ({why}); kept it as {bad} and started from defaults");
                return;
            }
            catch (IOException) when (File.Exists(bad))
            {
                // Someone took that name just now: try the next.
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _writable = false;
                _log($"Settings: could not read {path} ({why}) nor keep it aside ({ex.Message}); starting from defaults, in memory for this run");
                return;
            }
        }
        _writable = false;
        _log($"Settings: could not read {path} ({why}) and every spare name is taken; starting from defaults, in memory for this run");
    }

    private void Save()
    {
        if (!_writable)
        {
            return;
        }
        var bytes = Serialize();
        bool stopped;
        lock (_gate)
        {
            stopped = _stopping;
        }
        if (!_background || stopped)
        {
            // Written here and now: after the writer has stopped there is no one else to do it.
            Write(bytes);
            return;
        }
        lock (_gate)
        {
            _pending = bytes;
            _asked++;
            if (_writer is null)
            {
                _writer = new Thread(WriterLoop) { IsBackground = true, Name = "settings writer" };
                _writer.Start();
                // A run that ends without disposing still gets its last values written.
                AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
            }
            Monitor.PulseAll(_gate);
        }
    }

    private void OnProcessExit(object? sender, EventArgs e) => Flush();

    private void WriterLoop()
    {
        while (true)
        {
            byte[] bytes;
            long gen;
            lock (_gate)
            {
                while (_pending is null && !_stopping)
                {
                    Monitor.Wait(_gate);
                }
                if (_pending is null)
                {
                    return;
                }
                (bytes, _pending, gen) = (_pending, null, _asked);
            }
            Write(bytes);
            lock (_gate)
            {
                _done = gen;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Write(byte[] bytes)
    {
        var path = Path!;
        string? tmp = null;
        try
        {
            var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
            Directory.CreateDirectory(dir);
            // Created new (never opened through a link planted at the name) under a name nobody can guess.
            tmp = $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TempTagLength / 2))}.tmp";
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            tmp = null;
            SyncDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailedLogged)
            {
                _writeFailedLogged = true;
                _log($"Settings: could not write {path} ({ex.Message}); keeping settings in memory for this run");
            }
        }
        finally
        {
            if (tmp is not null)
            {
                try
                {
                    File.Delete(tmp);
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                }
            }
        }
    }

    private byte[] Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("ints");
            foreach (var (k, v) in _ints.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                w.WriteNumber(k, v);
            }
            WriteKept(w, _keptInts);
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (k, v) in _strings.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                w.WriteString(k, v);
            }
            WriteKept(w, _keptStrings);
            w.WriteEndObject();
            foreach (var (k, raw) in _keptFields)
            {
                w.WritePropertyName(k);
                w.WriteRawValue(raw, skipInputValidation: true);
            }
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    private static void WriteKept(Utf8JsonWriter w, Dictionary<string, string> kept)
    {
        foreach (var (k, raw) in kept.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            w.WritePropertyName(k);
            w.WriteRawValue(raw, skipInputValidation: true);
        }
    }

    // The rename is only durable once the folder itself reaches the disk.
    private static void SyncDirectory(string dir)
    {
        if (!HostSystem.IsLinux && !HostSystem.IsMacOS)
        {
            return;
        }
        try
        {
            var fd = NativeMethods.Open(Encoding.UTF8.GetBytes(dir + "\0"), 0);
            if (fd >= 0)
            {
                _ = NativeMethods.Fsync(fd);
                _ = NativeMethods.Close(fd);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Nothing more we can do on this system; the file itself was flushed.
        }
    }

    private static partial class NativeMethods
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open(byte[] path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int fd);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        public static extern int Close(int fd);
    }
}

/// <summary>The game's stored settings.</summary>
public static class Settings
{
    private static SettingsStore S => GameHost.Current.Settings;

    public static bool HasKey(string key) => S.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => S.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => S.GetString(key, fallback);

    public static void SetInt(string key, int value) => S.SetInt(key, value);

    public static void SetString(string key, string value) => S.SetString(key, value);

    public static void DeleteKey(string key) => S.DeleteKey(key);

    /// <summary>Waits until everything set so far is on disk.</summary>
    public static void Flush() => S.Flush();
}
