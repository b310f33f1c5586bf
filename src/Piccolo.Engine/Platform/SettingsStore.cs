using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Piccolo.Engine;

/// <summary>
/// Integer and string settings in one small JSON file. Every write replaces the file atomically
/// (temp file, flush to disk, rename, then the folder), so a crash never leaves half a file.
/// An unreadable file is kept aside as "*.bad" and the game starts from defaults; a folder that
/// cannot be written keeps the values in memory for the run. Each problem is logged once.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly Action<string> _log;
    private bool _writeFailedLogged;

    /// <param name="path">The file, or null to keep everything in memory.</param>
    public SettingsStore(string? path, Action<string>? log = null)
    {
        Path = path;
        _log = log ?? (_ => { });
        Load();
    }

    public string? Path { get; }

    public static string DefaultPath()
    {
        var baseDir = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(baseDir))
        {
            baseDir = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        }
        return System.IO.Path.Combine(baseDir, "piccolo-pizza", "settings.json");
    }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;

    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var v) ? v : fallback;

    public void SetInt(string key, int value)
    {
        _strings.Remove(key);
        _ints[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _strings[key] = value ?? "";
        Save();
    }

    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _strings.Remove(key))
        {
            Save();
        }
    }

    private void Load()
    {
        if (Path is null || !File.Exists(Path))
        {
            return;
        }
        try
        {
            var bytes = File.ReadAllBytes(Path);
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the file does not hold an object");
            }
            var ints = new Dictionary<string, int>();
            var strings = new Dictionary<string, string>();
            foreach (var prop in root.EnumerateObject())
            {
                switch (prop.Name)
                {
                    case "ints" when prop.Value.ValueKind == JsonValueKind.Object:
                        foreach (var p in prop.Value.EnumerateObject())
                        {
                            ints[p.Name] = p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i)
                                ? i
                                : throw new FormatException($"'{p.Name}' is not an integer");
                        }
                        break;
                    case "strings" when prop.Value.ValueKind == JsonValueKind.Object:
                        foreach (var p in prop.Value.EnumerateObject())
                        {
                            strings[p.Name] = p.Value.ValueKind == JsonValueKind.String
                                ? p.Value.GetString()!
                                : throw new FormatException($"'{p.Name}' is not a string");
                        }
                        break;
                    default:
                        throw new FormatException($"unexpected entry '{prop.Name}'");
                }
            }
            foreach (var (k, v) in ints)
            {
                _ints[k] = v;
            }
            foreach (var (k, v) in strings)
            {
                _strings[k] = v;
            }
        }
        catch (Exception ex) when (ex is JsonException or FormatException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            var bad = Path + ".bad";
            try
            {
                File.Move(Path, bad, overwrite: true);
                _log($"Settings: could not read {Path} ({ex.Message}); kept it as {bad} and started from defaults");
            }
            catch (Exception moveEx) when (moveEx is IOException or UnauthorizedAccessException)
            {
                _log($"Settings: could not read {Path} ({ex.Message}) nor keep it aside ({moveEx.Message}); starting from defaults");
            }
        }
    }

    private void Save()
    {
        if (Path is null)
        {
            return;
        }
        try
        {
            var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!;
            Directory.CreateDirectory(dir);
            var tmp = Path + ".tmp";
            var bytes = Serialize();
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, Path, overwrite: true);
            SyncDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailedLogged)
            {
                _writeFailedLogged = true;
                _log($"Settings: could not write {Path} ({ex.Message}); keeping settings in memory for this run");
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
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (k, v) in _strings.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                w.WriteString(k, v);
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    // The rename is only durable once the folder itself reaches the disk.
    private static void SyncDirectory(string dir)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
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
}
