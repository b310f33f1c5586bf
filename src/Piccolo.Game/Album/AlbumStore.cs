using System.Globalization;
using Piccolo.Engine;

namespace Piccolo.Game.Album;

/// <summary>
/// The album of one run: the pizzas listed by the index that could be read, oldest first, kept
/// in memory; each new pizza is added at once and its files are written off the frame, one save
/// after another, by <see cref="AlbumWriter"/>. Nothing outside the folder is read: only plain
/// file names listed by the index, never a link. What cannot be read is skipped with one line,
/// never deleted; a folder that cannot be written turns the album off for the run (one line).
/// Everything but the writing runs on the main thread.
/// </summary>
public sealed class AlbumStore
{
    /// <summary>The most pizzas kept; past it the oldest go first.</summary>
    public const int MaxPizzas = 200;

    /// <summary>What a damaged index is renamed to (with the time) so that it is kept, not overwritten.</summary>
    public const string DamagedIndexPrefix = "album-damaged-";

    // Nothing we write comes near this; a larger file listed by the index is not one of ours.
    private const long MaxFileBytes = 16 << 20;

    private readonly List<AlbumEntry> _entries = [];

    // Every name the index listed, usable or not: each is reported once, by what was wrong with it.
    private readonly HashSet<string> _listed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Width, int Height, byte[] Rgba)> _unwritten = new(StringComparer.Ordinal);
    private readonly HashSet<string> _inFlight = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();
    private readonly Action<string> _log;
    private readonly Action<Action> _toMainThread;
    private Task _writes = Task.CompletedTask;
    private volatile bool _off;

    private AlbumStore(string folder, Action<string> log, Action<Action> toMainThread)
    {
        Folder = folder;
        _log = log;
        _toMainThread = toMainThread;
    }

    public string Folder { get; }

    /// <summary>The folder could not be written: nothing is kept for the rest of the run.</summary>
    public bool IsOff => _off;

    /// <summary>The pizzas, oldest first.</summary>
    public IReadOnlyList<AlbumEntry> Entries => _entries;

    /// <summary>
    /// Opens the album in <paramref name="folder"/> (made if missing). <paramref name="log"/> writes
    /// a line on the main thread; <paramref name="toMainThread"/> hands the writer's news there.
    /// </summary>
    public static AlbumStore Open(string folder, Action<string> log, Action<Action> toMainThread)
    {
        var store = new AlbumStore(Path.GetFullPath(folder), log, toMainThread);
        store.Load();
        return store;
    }

    /// <summary>A file name the album writes and reads: no folder part, no hidden file, a PNG.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 4 and < 120
        && name[0] != '.'
        && name.EndsWith(".png", StringComparison.Ordinal)
        && name.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '-' or '_' or '.')
        && !name.Contains("..", StringComparison.Ordinal);

    /// <summary>
    /// Adds a delivered pizza and has its files written. <paramref name="draw"/> makes its picture
    /// (top-down RGBA rows of <paramref name="width"/> × <paramref name="height"/>), off the frame;
    /// <paramref name="done"/> is called once it has been drawn or never will be.
    /// </summary>
    public void Keep(DateTime delivered, string customer, bool happy, string order, int width, int height, Func<byte[]> draw, Action? done = null)
    {
        if (_off)
        {
            done?.Invoke();
            return;
        }
        var entry = new AlbumEntry(NewName(delivered), delivered, customer, happy, order);
        _entries.Add(entry);
        var dropped = new List<string>();
        while (_entries.Count > MaxPizzas)
        {
            dropped.Add(_entries[0].File);
            _entries.RemoveAt(0);
        }
        lock (_gate)
        {
            _inFlight.Add(entry.File);
            foreach (var name in dropped)
            {
                _unwritten.Remove(name);
            }
        }
        var index = _entries.ToArray();
        var once = Once(done);
        Enqueue(() => AlbumWriter.Save(Folder, entry.File, () => Drawn(entry.File, width, height, draw, once), index, dropped), entry.File, once);
        _log(AlbumLines.Saved(entry.File, _entries.Count));
    }

    /// <summary>Empties the album: the index goes empty, then its pictures are removed (files it does not list stay).</summary>
    public void Empty()
    {
        var dropped = _entries.Select(e => e.File).ToArray();
        _entries.Clear();
        lock (_gate)
        {
            _unwritten.Clear();
            _inFlight.Clear();
        }
        if (!_off)
        {
            Enqueue(() => AlbumWriter.Index(Folder, [], dropped), null, null);
        }
        _log(AlbumLines.Emptied);
    }

    /// <summary>Waits for the files still being written; false when they were not done in time.</summary>
    public bool Flush(TimeSpan timeout)
    {
        Task writes;
        lock (_gate)
        {
            writes = _writes;
        }
        return writes.Wait(timeout);
    }

    /// <summary>
    /// A pizza's picture, from memory while its file is still being written, else from its file.
    /// A picture that cannot be read is skipped from now on, with one line; null then.
    /// </summary>
    public Texture2D? Picture(AlbumEntry entry)
    {
        bool drawing;
        lock (_gate)
        {
            drawing = _inFlight.Contains(entry.File) && !_unwritten.ContainsKey(entry.File);
        }
        if (drawing)
        {
            // Kept a moment ago and not drawn yet: it is worth the wait.
            Flush(TimeSpan.FromSeconds(5));
        }
        lock (_gate)
        {
            if (_unwritten.TryGetValue(entry.File, out var p))
            {
                return Texture2D.FromTopDownRgba(p.Width, p.Height, p.Rgba, 1f, entry.File);
            }
        }
        var problem = Check(entry.File, out var info);
        Texture2D? texture = null;
        if (problem is null)
        {
            try
            {
                texture = AlbumPng.Decode(File.ReadAllBytes(info!.FullName), entry.File);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                problem = AlbumLines.SkippedMissing(entry.File);
            }
            problem ??= texture is null ? AlbumLines.SkippedDamaged(entry.File) : null;
        }
        if (problem is not null)
        {
            _entries.Remove(entry);
            _log(problem);
        }
        return texture;
    }

    private void Load()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var probe = Path.Combine(Folder, ".write-check" + AlbumWriter.TempSuffix);
            AlbumWriter.WriteFile(probe, []);
            File.Delete(probe);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TurnOff(ex.Message);
        }
        try
        {
            ReadIndex();
            ReportForeignFiles();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot even be listed shows an empty album.
            _entries.Clear();
            if (!_off)
            {
                TurnOff(ex.Message);
            }
        }
    }

    private void ReadIndex()
    {
        var path = Path.Combine(Folder, AlbumIndex.FileName);
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            _log(AlbumLines.IndexLink);
            return;
        }
        if (!info.Exists)
        {
            return;
        }
        var entries = info.Length <= MaxFileBytes ? AlbumIndex.Read(File.ReadAllBytes(path)) : null;
        if (entries is null)
        {
            KeepIndexAside(path);
            return;
        }
        foreach (var e in entries)
        {
            if (!_listed.Add(e.File))
            {
                continue;
            }
            if ((Check(e.File, out var picture) ?? Head(picture!)) is { } problem)
            {
                _log(problem);
                continue;
            }
            _entries.Add(e);
        }
        while (_entries.Count > MaxPizzas)
        {
            _entries.RemoveAt(0);
        }
    }

    // Why a listed picture cannot be used, or null; the file's info when it can.
    private string? Check(string name, out FileInfo? info)
    {
        info = null;
        if (!IsPlainName(name))
        {
            return AlbumLines.SkippedForeign(name);
        }
        var file = new FileInfo(Path.Combine(Folder, name));
        if (file.LinkTarget is not null)
        {
            return AlbumLines.SkippedLink(name);
        }
        if (!file.Exists)
        {
            return AlbumLines.SkippedMissing(name);
        }
        if (file.Length > MaxFileBytes)
        {
            return AlbumLines.SkippedDamaged(name);
        }
        info = file;
        return null;
    }

    // The cheap look at a picture when the album is read: does it start like a PNG?
    private static string? Head(FileInfo file)
    {
        Span<byte> head = stackalloc byte[8];
        try
        {
            using var fs = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var n = fs.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            return AlbumPng.LooksLikePng(head[..n]) ? null : AlbumLines.SkippedDamaged(file.Name);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return AlbumLines.SkippedMissing(file.Name);
        }
    }

    private void ReportForeignFiles()
    {
        foreach (var path in Directory.EnumerateFiles(Folder))
        {
            var name = Path.GetFileName(path);
            if (name == AlbumIndex.FileName || _listed.Contains(name)
                || name.EndsWith(AlbumWriter.TempSuffix, StringComparison.Ordinal)
                || name.StartsWith(DamagedIndexPrefix, StringComparison.Ordinal))
            {
                continue;
            }
            _log(AlbumLines.SkippedForeign(name));
        }
    }

    private void KeepIndexAside(string path)
    {
        var aside = DamagedIndexPrefix + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".json";
        try
        {
            File.Move(path, Path.Combine(Folder, aside));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // It stays where it is; the next save would replace it, so none is made this run.
            TurnOff(ex.Message);
        }
        _log(AlbumLines.IndexKeptAside(aside));
    }

    // The drawn picture is shown from memory until its file is in place.
    private byte[] Drawn(string file, int width, int height, Func<byte[]> draw, Action? done)
    {
        byte[] rgba;
        try
        {
            rgba = draw();
        }
        finally
        {
            done?.Invoke();
        }
        lock (_gate)
        {
            if (_inFlight.Contains(file))
            {
                _unwritten[file] = (width, height, rgba);
            }
        }
        return AlbumPng.Encode(width, height, rgba);
    }

    private string NewName(DateTime delivered)
    {
        var stem = "pizza-" + delivered.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var name = stem + ".png";
        for (var i = 2; _entries.Any(e => e.File == name) || File.Exists(Path.Combine(Folder, name)); i++)
        {
            name = $"{stem}-{i}.png";
        }
        return name;
    }

    private void Enqueue(Func<IEnumerable<string>> steps, string? written, Action? done)
    {
        lock (_gate)
        {
            _writes = _writes.ContinueWith(_ => Write(steps, written, done), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    private void Write(Func<IEnumerable<string>> steps, string? written, Action? done)
    {
        try
        {
            if (!_off)
            {
                AlbumWriter.Run(steps());
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_off)
            {
                _off = true;
                var line = AlbumLines.Off(Folder, ex.Message);
                _toMainThread(() => _log(line));
            }
        }
        catch (Exception ex) when (ex is InvalidOperationException or ArgumentException)
        {
            // The picture could not be drawn or encoded: this pizza is lost, the album goes on.
            var line = AlbumLines.NotKept(written ?? AlbumIndex.FileName, ex.Message);
            _toMainThread(() =>
            {
                _entries.RemoveAll(e => e.File == written);
                _log(line);
            });
        }
        finally
        {
            // Whatever happened, the picture is not drawn later.
            done?.Invoke();
            if (written is not null)
            {
                lock (_gate)
                {
                    _unwritten.Remove(written);
                    _inFlight.Remove(written);
                }
            }
        }
    }

    private static Action? Once(Action? done)
    {
        if (done is null)
        {
            return null;
        }
        var called = 0;
        return () =>
        {
            if (Interlocked.Exchange(ref called, 1) == 0)
            {
                done();
            }
        };
    }

    private void TurnOff(string why)
    {
        _off = true;
        _log(AlbumLines.Off(Folder, why));
    }
}
