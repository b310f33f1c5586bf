namespace Piccolo.Engine;

/// <summary>
/// Writes log lines to a file, keeping one older file aside when it grows past a size, so a long
/// run never fills the disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly string _path;
    private readonly long _maxBytes;
    private StreamWriter? _writer;
    private readonly Lock _gate = new();

    public FileLogSink(string path, long maxBytes = 1_000_000)
    {
        _path = path;
        _maxBytes = maxBytes;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Rotate();
    }

    public static string DefaultPath()
    {
        var baseDir = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
        if (string.IsNullOrEmpty(baseDir))
        {
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "state");
        }
        return Path.Combine(baseDir, "piccolo-pizza", "piccolo.log");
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
                _writer.WriteLine(line);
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
        if (File.Exists(_path) && new FileInfo(_path).Length > _maxBytes / 2)
        {
            File.Move(_path, _path + ".1", overwrite: true);
        }
        _writer = new StreamWriter(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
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
