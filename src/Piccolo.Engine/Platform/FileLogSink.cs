namespace Piccolo.Engine;

/// <summary>
/// Writes log lines to a file, each after the local time it was written, keeping one older file
/// aside: every run starts a fresh file (the last run's becomes "*.1"), as does a run whose file
/// grows past a size, so a long run never fills the disk. The file is always created new, so a link
/// planted at its name is moved aside with the old file instead of being written through.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly string _path;
    private readonly long _maxBytes;
    private readonly Func<DateTimeOffset> _clock;
    private StreamWriter? _writer;
    private readonly Lock _gate = new();

    public FileLogSink(string path, long maxBytes = 1_000_000, Func<DateTimeOffset>? clock = null)
    {
        _path = path;
        _maxBytes = maxBytes;
        _clock = clock ?? (static () => DateTimeOffset.Now);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Rotate();
    }

    /// <summary>What goes before each line: the local time to the millisecond and a space.</summary>
    public static string Stamp(DateTimeOffset at) => at.ToString("yyyy-MM-dd HH:mm:ss.fff ", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary><paramref name="file"/> in <paramref name="folder"/> (the app's own) under the user's state folder.</summary>
    public static string DefaultPath(string folder, string file)
    {
        var baseDir = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
        if (string.IsNullOrEmpty(baseDir))
        {
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        }
        return Path.Combine(baseDir, folder, file);
    }

    public void Write(string line)
    {
        lock (_gate)
        {
            if (_writer is null)
            {
                return;
            }
            try
            {
                var stamp = Stamp(_clock());
                _writer.WriteLine(stamp + (line.Contains('\n', StringComparison.Ordinal) ? line.Replace("\n", "\n" + stamp, StringComparison.Ordinal) : line));
                if (_writer.BaseStream.CanSeek && _writer.BaseStream.Length > _maxBytes)
                {
                    Rotate();
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // A full disk or a vanished folder ends file logging, never the game.
                try
                {
                    _writer?.Dispose();
                }
                catch (IOException)
                {
                }
                _writer = null;
            }
        }
    }

    private void Rotate()
    {
        _writer?.Dispose();
        _writer = null;
        var mode = FileMode.CreateNew;
        if (new FileInfo(_path).LinkTarget is not null || FileProbe.KindOf(_path) == FileKind.Regular)
        {
            // A rename moves a link itself, never what it points at.
            File.Move(_path, _path + ".1", overwrite: true);
        }
        else if (FileProbe.KindOf(_path) == FileKind.Special)
        {
            // Asked to log into a device (the terminal, say): write to it, never move it.
            mode = FileMode.Append;
        }
        _writer = new StreamWriter(new FileStream(_path, mode, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}

/// <summary>Writes log lines to standard output (--verbose).</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(string line) => Console.Out.WriteLine(line);
}
