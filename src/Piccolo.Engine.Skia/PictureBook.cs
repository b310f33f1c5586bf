using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>
/// Paints a picture. The canvas is already scaled so that one unit is one logical pixel:
/// draw in 0..width, 0..height with y pointing down, as Skia does.
/// </summary>
public delegate void Painter(SKCanvas canvas, float width, float height);

/// <summary>
/// One picture of the book: an id, a logical size, where its pivot sits and a painter. A
/// <paramref name="Detail"/> above 1 paints it that many times finer than the book's density,
/// for small pictures that the game shows much larger than their logical size.
/// </summary>
public sealed record PictureEntry(string Id, int Width, int Height, Painter Painter, Vector2 Pivot, float PixelsPerUnit, float Detail = 1f);

/// <summary>
/// A book of pictures painted by code; the game asks for sprites by id.
/// <para>
/// Two ways to paint. <see cref="PaintAll"/> paints every picture at once, in parallel (tests,
/// sheets). <see cref="StartPainting"/> paints by need on background threads: the pictures
/// named first, then any picture somebody asks for, then the rest. A sprite asked for before
/// its picture is painted comes back at once with an empty texture of the right size; callers
/// that draw wait for <see cref="Waiting"/> to reach zero (or call <see cref="WaitForRequested"/>),
/// so nothing is ever shown unpainted.
/// </para>
/// <para>
/// Pictures are painted at <see cref="Density"/> texels per logical pixel, which follows the
/// window: <see cref="Repaint"/> paints everything again, larger, in the background, and
/// <see cref="ApplyRepaints"/> swaps the new pixels in on the drawing thread.
/// </para>
/// A painter that throws gets a magenta placeholder with its id, and the game goes on.
/// </summary>
public sealed class PictureBook : IDisposable
{
    private const int Unpainted = 0;
    private const int Painting = 1;
    private const int Painted = 2;

    private readonly Dictionary<string, Slot> _slots = new(StringComparer.Ordinal);
    private readonly List<Slot> _order = [];
    private readonly ConcurrentDictionary<string, string> _failed = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<Texture2D, Slot> _byTexture = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<Slot> _urgent = new();
    private readonly ConcurrentQueue<Slot> _repaint = new();
    private readonly ConcurrentQueue<Repainted> _repainted = new();
    // Painters sleep on _wake until there is work; callers waiting for pictures sleep on
    // _settled, pulsed when a picture is done or a painter runs out of work. Two monitors, so a
    // painter that finds nothing to do never wakes the others (they would wake it back, for ever).
    private readonly object _wake = new();
    private readonly object _settled = new();
    private Slot[] _background = [];
    private int _nextBackground;
    private int _waiting;
    private int _busy;
    private Thread[]? _workers;
    private ConcurrentQueue<Texture2D>? _painted;
    private volatile bool _stopping;
    private volatile float _density = 1f;
    private int _askRound;

    // Where failures go; kept so a picture painted late, on first use, is reported the same way.
    private Action<string>? _report;

    public IReadOnlyCollection<PictureEntry> Entries => [.. _order.Select(s => s.Entry)];

    public IEnumerable<string> Ids => _order.Select(s => s.Entry.Id);

    /// <summary>Ids whose painter failed.</summary>
    public IReadOnlyCollection<string> Failed => [.. _failed.Keys];

    /// <summary>Texels per logical pixel new paintings are made at.</summary>
    public float Density => _density;

    /// <summary>Pictures somebody asked for that are not painted yet.</summary>
    public int Waiting => Volatile.Read(ref _waiting);

    /// <summary>
    /// The density a game view of this many pixels needs: 1 up to the game's canvas
    /// (<paramref name="canvas"/>, reference pixels), then in quarter steps, at most 3.
    /// </summary>
    public static float DensityFor(int viewWidth, int viewHeight, Vector2 canvas)
    {
        var needed = Math.Max(viewWidth / canvas.X, viewHeight / canvas.Y);
        return Math.Clamp(MathF.Ceiling((needed * 4f) - 0.01f) / 4f, 1f, 3f);
    }

    /// <summary>Adds a picture. The pivot is 0..1 from the bottom-left, centre by default.</summary>
    public void Add(string id, int width, int height, Painter painter, Vector2? pivot = null, float pixelsPerUnit = 100f, float detail = 1f)
    {
        var slot = new Slot(new PictureEntry(id, width, height, painter, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, Math.Max(1f, detail)));
        if (!_slots.TryAdd(id, slot))
        {
            throw new InvalidOperationException($"picture '{id}' is in the book twice");
        }
        lock (_order)
        {
            _order.Add(slot);
        }
        if (_workers is not null)
        {
            // Added while the painters run: painted with the rest.
            _repaint.Enqueue(slot);
            Wake();
        }
    }

    public bool Contains(string id) => _slots.ContainsKey(id);

    /// <summary>True when the picture is painted (asking does not paint it).</summary>
    public bool IsPainted(string id) => _slots.TryGetValue(id, out var s) && Volatile.Read(ref s.State) == Painted;

    /// <summary>
    /// Paints every picture not yet painted at <paramref name="density"/>, in parallel, and
    /// returns when all are done. Failures are reported through <paramref name="report"/>.
    /// Nothing may draw the book's textures meanwhile.
    /// </summary>
    public void PaintAll(float density = 2f, Action<string>? report = null)
    {
        _density = density;
        _report = report;
        Parallel.ForEach(_order.ToArray(), slot =>
        {
            EnsureSprite(slot);
            if (Interlocked.CompareExchange(ref slot.State, Painting, Unpainted) == Unpainted)
            {
                PaintFirst(slot);
                return;
            }
            slot.Done.Wait();
            var wanted = density * slot.Entry.Detail;
            if (slot.Texture!.Density != wanted)
            {
                var (pixels, w, h) = PaintPixels(slot.Entry, wanted, _report, _failed);
                TakePixels(slot, pixels, w, h, wanted);
            }
        });
    }

    /// <summary>
    /// Starts painting in the background at <paramref name="density"/>: the pictures in
    /// <paramref name="first"/>, then every other one in the order they were added; a picture
    /// asked for through <see cref="Get"/> jumps the queue.
    /// </summary>
    public void StartPainting(float density, IEnumerable<string>? first = null, Action<string>? report = null, int threads = 0, bool ahead = true)
    {
        if (_workers is not null)
        {
            return;
        }
        _density = density;
        _report = report;
        var firstSlots = (first ?? []).Where(_slots.ContainsKey).Select(id => _slots[id]).Distinct().ToList();
        // Without painting ahead, only what is asked for is painted: nothing waits in memory
        // for a scene that may never draw it.
        _background = ahead ? [.. firstSlots, .. _order.Except(firstSlots)] : [.. firstSlots];
        _nextBackground = 0;
        _workers = [];
        AddPainters(threads > 0 ? threads : Math.Max(1, Environment.ProcessorCount - 1));
    }

    /// <summary>More background painters (a run starts with few while its window opens).</summary>
    public void AddPainters(int count)
    {
        if (_workers is null || count <= 0)
        {
            return;
        }
        var added = new Thread[count];
        for (var i = 0; i < count; i++)
        {
            // Below the drawing thread where the system allows, so the window keeps its frame.
            added[i] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "picture painter " + (_workers.Length + i) };
        }
        _workers = [.. _workers, .. added];
        foreach (var t in added)
        {
            t.Start();
        }
    }

    /// <summary>
    /// Paints everything again at a higher density (the window grew past what the pictures
    /// were painted for). The old pixels show until <see cref="ApplyRepaints"/> swaps the new
    /// ones in. A lower density is ignored: pictures never get coarser.
    /// </summary>
    public bool Repaint(float density)
    {
        if (density <= _density)
        {
            return false;
        }
        _density = density;
        foreach (var slot in _order.ToArray())
        {
            if (Volatile.Read(ref slot.State) == Painted)
            {
                _repaint.Enqueue(slot);
            }
        }
        if (_workers is null)
        {
            // No painters: paint again right here, as PaintAll would.
            PaintAll(density, _report);
            return true;
        }
        Wake();
        return true;
    }

    /// <summary>
    /// For a run with no GPU to hold the pictures (headless): from now on every picture's pixels
    /// are let go once painted (<see cref="LetGoPainted"/>), and painted again the first time
    /// something reads them (a copy to paint on, a hit test, a screenshot), then kept.
    /// </summary>
    public void KeepPixelsOnlyWhenRead() => _painted ??= new();

    /// <summary>
    /// Lets go of the pixels of the pictures painted since the last call (see
    /// <see cref="KeepPixelsOnlyWhenRead"/>); call on the drawing thread. Returns how many.
    /// </summary>
    public int LetGoPainted()
    {
        var let = 0;
        while (_painted is not null && _painted.TryDequeue(out var texture))
        {
            let += texture.ReleasePixels() ? 1 : 0;
        }
        return let;
    }

    /// <summary>
    /// Asks from now on count as the next scene's (see <see cref="LetGoUnasked"/>): call as a
    /// scene is left, before the next is built.
    /// </summary>
    public void BeginAsking() => Interlocked.Increment(ref _askRound);

    /// <summary>
    /// Lets go of the pixels of every painted picture nobody asked for (<see cref="Get"/>) since
    /// <see cref="BeginAsking"/>, where they can be painted again: a picture one scene asked for
    /// and never drew (a face for later, an ingredient not in this order) no longer waits in
    /// memory for the rest of the run. A reader brings them back, as after any letting go. Call
    /// on the drawing thread, once the new scene is built; returns how many were let go.
    /// </summary>
    public int LetGoUnasked()
    {
        var round = Volatile.Read(ref _askRound);
        var let = 0;
        Slot[] slots;
        lock (_order)
        {
            slots = [.. _order];
        }
        foreach (var slot in slots)
        {
            if (Volatile.Read(ref slot.State) == Painted && Volatile.Read(ref slot.AskedIn) != round && slot.Texture is { } texture)
            {
                let += texture.ReleasePixels() ? 1 : 0;
            }
        }
        return let;
    }

    /// <summary>Swaps repainted pixels into their textures; call on the thread that draws. Returns how many.</summary>
    public int ApplyRepaints()
    {
        var applied = 0;
        while (_repainted.TryDequeue(out var r))
        {
            var texture = r.Slot.Texture!;
            if (r.Density > texture.Density)
            {
                TakePixels(r.Slot, r.Pixels, r.Width, r.Height, r.Density);
                applied++;
            }
            else
            {
                r.Pixels.Dispose();
            }
        }
        return applied;
    }

    /// <summary>Blocks until every picture asked for so far is painted (headless runs, screenshots).</summary>
    public void WaitForRequested()
    {
        if (Volatile.Read(ref _waiting) == 0)
        {
            return;
        }
        lock (_settled)
        {
            while (Volatile.Read(ref _waiting) > 0)
            {
                Monitor.Wait(_settled, 50);
            }
        }
    }

    /// <summary>
    /// Blocks until <paramref name="texture"/> is painted when it is one of this book's and
    /// not painted yet (asking for it first if nobody has); any other texture returns at once.
    /// For a frame about to be shown: only what it draws is waited for.
    /// </summary>
    public void WaitFor(Texture2D? texture)
    {
        if (texture is null || !_byTexture.TryGetValue(texture, out var slot) || Volatile.Read(ref slot.State) == Painted)
        {
            return;
        }
        if (_workers is not null)
        {
            Request(slot);
        }
        else if (Interlocked.CompareExchange(ref slot.State, Painting, Unpainted) == Unpainted)
        {
            PaintFirst(slot);
        }
        slot.Done.Wait();
    }

    /// <summary>
    /// True when <paramref name="list"/> draws a picture of this book not painted yet; those are
    /// asked for (painted next, counted in <see cref="Waiting"/>). For a frame that would rather
    /// wait than paint or block on the drawing thread.
    /// </summary>
    public bool AskUnpainted(DrawList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var unpainted = false;
        foreach (var item in list.Items)
        {
            unpainted |= Ask(item.Texture);
        }
        foreach (var mask in list.Masks)
        {
            unpainted |= Ask(mask.Texture);
        }
        return unpainted;

        bool Ask(Texture2D? texture)
        {
            if (_workers is null || texture is null || !_byTexture.TryGetValue(texture, out var slot) || Volatile.Read(ref slot.State) == Painted)
            {
                return false;
            }
            Request(slot);
            return true;
        }
    }

    /// <summary>Blocks until the background painters have nothing left to do.</summary>
    public void WaitForAll()
    {
        lock (_settled)
        {
            while (_workers is not null && (Volatile.Read(ref _nextBackground) < _background.Length || !_urgent.IsEmpty || !_repaint.IsEmpty || Volatile.Read(ref _busy) > 0))
            {
                Monitor.Wait(_settled, 50);
            }
        }
    }

    /// <summary>
    /// The sprite of a picture. While the background painters run it may not be painted yet
    /// (see <see cref="Waiting"/>); without them it is painted here, on first use.
    /// </summary>
    public Sprite Get(string id)
    {
        if (!_slots.TryGetValue(id, out var slot))
        {
            throw new KeyNotFoundException($"no picture '{id}' in the art book");
        }
        Volatile.Write(ref slot.AskedIn, Volatile.Read(ref _askRound));
        if (Volatile.Read(ref slot.State) == Painted)
        {
            return slot.Sprite!;
        }
        var sprite = EnsureSprite(slot);
        if (_workers is null)
        {
            if (Interlocked.CompareExchange(ref slot.State, Painting, Unpainted) == Unpainted)
            {
                PaintFirst(slot);
            }
            slot.Done.Wait();
            return sprite;
        }
        Request(slot);
        return sprite;
    }

    /// <summary>Paints one entry into a new texture (not kept in any book).</summary>
    public static Sprite PaintOne(PictureEntry e, float density, Action<string>? report, ConcurrentDictionary<string, string>? failed = null)
    {
        density *= e.Detail;
        var (pixels, w, h) = PaintPixels(e, density, report, failed);
        var texture = new Texture2D(1, 1, density, e.Id);
        texture.Replace(pixels, w, h, density);
        return new Sprite(texture, new RectF(0, 0, e.Width, e.Height), e.Pivot, e.PixelsPerUnit, e.Id);
    }

    /// <summary>Magenta with the id written on it: a picture that could not be painted.</summary>
    public static void PaintPlaceholder(SKCanvas canvas, string id, float width, float height)
    {
        using var fill = new SKPaint { Color = new SKColor(255, 0, 255), IsAntialias = true };
        canvas.DrawRect(0, 0, width, height, fill);
        using var font = new SKFont(SKTypeface.Default, Math.Clamp(height / 6f, 8f, 28f));
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.DrawText(id, 4, height / 2f, SKTextAlign.Left, font, ink);
    }

    public void Dispose()
    {
        _stopping = true;
        Wake();
        foreach (var worker in _workers ?? [])
        {
            // A painter stuck in its drawing code is a background thread: not worth waiting for.
            worker.Join(TimeSpan.FromSeconds(1));
        }
        _workers = null;
        while (_repainted.TryDequeue(out var r))
        {
            r.Pixels.Dispose();
        }
    }

    private static (int Width, int Height) PixelSize(PictureEntry e, float density) =>
        (Math.Max(1, (int)MathF.Ceiling((e.Width * density) - 0.001f)), Math.Max(1, (int)MathF.Ceiling((e.Height * density) - 0.001f)));

    /// <summary>
    /// Paints straight into texture order (bottom row first) by flipping the canvas, so no
    /// second copy of the pixels is made, into a block outside the managed heap that the texture
    /// then owns. The picture sits at the bottom-left; any part texel left over by a fractional
    /// density is clear and outside the sprite's rectangle.
    /// </summary>
    private static (PixelBuffer Pixels, int Width, int Height) PaintPixels(PictureEntry e, float density, Action<string>? report, ConcurrentDictionary<string, string>? failed)
    {
        var (pw, ph) = PixelSize(e, density);
        var pixels = new PixelBuffer(pw * ph * 4);
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pixels.Address, pw * 4);
            using var canvas = new SKCanvas(bitmap);
            void Flip()
            {
                canvas.ResetMatrix();
                canvas.Translate(0, e.Height * density);
                canvas.Scale(density, -density);
            }
            canvas.Clear(SKColors.Transparent);
            Flip();
            try
            {
                e.Painter(canvas, e.Width, e.Height);
                failed?.TryRemove(e.Id, out _);
            }
            catch (Exception ex)
            {
                if (failed is null || failed.TryAdd(e.Id, ex.Message))
                {
                    report?.Invoke($"Art: picture '{e.Id}' failed to paint ({ex.GetType().Name}: {ex.Message}); showing a placeholder");
                }
                canvas.ResetMatrix();
                canvas.Clear(SKColors.Transparent);
                Flip();
                PaintPlaceholder(canvas, e.Id, e.Width, e.Height);
            }
            canvas.Flush();
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
        return (pixels, pw, ph);
    }

    private Sprite EnsureSprite(Slot slot)
    {
        if (slot.Sprite is { } sprite)
        {
            return sprite;
        }
        lock (slot)
        {
            if (slot.Sprite is null)
            {
                var e = slot.Entry;
                var density = _density * e.Detail;
                var (pw, ph) = PixelSize(e, density);
                var texture = Texture2D.Pending(pw, ph, density, e.Id);
                slot.Texture = texture;
                _byTexture[texture] = slot;
                Volatile.Write(ref slot.Sprite, new Sprite(texture, new RectF(0, 0, e.Width, e.Height), e.Pivot, e.PixelsPerUnit, e.Id));
            }
            return slot.Sprite;
        }
    }

    /// <summary>
    /// Puts new pixels into a slot's texture and lets it paint them again by itself: a backend
    /// that holds the picture on the GPU may then drop the CPU copy, and a later reader (a scene
    /// copying the picture to paint on, a screenshot) gets the very same pixels back.
    /// </summary>
    private void TakePixels(Slot slot, PixelBuffer pixels, int width, int height, float density)
    {
        var texture = slot.Texture!;
        texture.Replace(pixels, width, height, density);
        var entry = slot.Entry;
        texture.RepaintWith(t => PaintPixels(entry, t.Density, _report, _failed).Pixels);
    }

    /// <summary>The first painting of a claimed slot, into its own texture (nobody draws it yet).</summary>
    private void PaintFirst(Slot slot)
    {
        var texture = EnsureSprite(slot).Texture;
        try
        {
            var (pixels, w, h) = PaintPixels(slot.Entry, texture.Density, _report, _failed);
            TakePixels(slot, pixels, w, h, texture.Density);
        }
        finally
        {
            Volatile.Write(ref slot.State, Painted);
            texture.MarkReady();
            _painted?.Enqueue(texture);
            slot.Done.Set();
            if (Interlocked.Exchange(ref slot.Requested, 2) == 1)
            {
                Interlocked.Decrement(ref _waiting);
                Settle();
            }
            if (texture.Density < _density * slot.Entry.Detail)
            {
                // The window grew while this was painted at the old size.
                _repaint.Enqueue(slot);
                Wake();
            }
        }
    }

    private void Request(Slot slot)
    {
        Interlocked.Increment(ref _waiting);
        if (Interlocked.CompareExchange(ref slot.Requested, 1, 0) != 0)
        {
            Interlocked.Decrement(ref _waiting);
            return;
        }
        _urgent.Enqueue(slot);
        Wake();
    }

    private void Wake()
    {
        lock (_wake)
        {
            Monitor.PulseAll(_wake);
        }
    }

    private void Settle()
    {
        lock (_settled)
        {
            Monitor.PulseAll(_settled);
        }
    }

    private void Work()
    {
        while (!_stopping)
        {
            Interlocked.Increment(ref _busy);
            var worked = false;
            try
            {
                worked = TryPaintNext();
            }
            finally
            {
                Interlocked.Decrement(ref _busy);
            }
            if (!worked)
            {
                // Out of work: whoever waits for the painters to finish may look again; then
                // sleep until work comes (Wake), looking now and then in case a wake was missed.
                Settle();
                lock (_wake)
                {
                    if (!_stopping && _urgent.IsEmpty && _repaint.IsEmpty && Volatile.Read(ref _nextBackground) >= _background.Length)
                    {
                        Monitor.Wait(_wake, 1000);
                    }
                }
            }
        }
    }

    private bool TryPaintNext()
    {
        while (_urgent.TryDequeue(out var slot))
        {
            if (Interlocked.CompareExchange(ref slot.State, Painting, Unpainted) == Unpainted)
            {
                PaintFirst(slot);
                return true;
            }
        }
        while (true)
        {
            var i = Interlocked.Increment(ref _nextBackground) - 1;
            if (i >= _background.Length)
            {
                Volatile.Write(ref _nextBackground, _background.Length);
                break;
            }
            var slot = _background[i];
            EnsureSprite(slot);
            if (Interlocked.CompareExchange(ref slot.State, Painting, Unpainted) == Unpainted)
            {
                PaintFirst(slot);
                return true;
            }
        }
        while (_repaint.TryDequeue(out var slot))
        {
            if (Volatile.Read(ref slot.State) == Unpainted)
            {
                EnsureSprite(slot);
                if (Interlocked.CompareExchange(ref slot.State, Painting, Unpainted) == Unpainted)
                {
                    PaintFirst(slot);
                    return true;
                }
            }
            var density = _density * slot.Entry.Detail;
            if (Volatile.Read(ref slot.State) != Painted || slot.Texture!.Density >= density || slot.RepaintedAt >= density)
            {
                continue;
            }
            slot.RepaintedAt = density;
            var (pixels, w, h) = PaintPixels(slot.Entry, density, _report, _failed);
            _repainted.Enqueue(new Repainted(slot, pixels, w, h, density));
            return true;
        }
        return false;
    }

    private sealed class Slot(PictureEntry entry)
    {
        public readonly PictureEntry Entry = entry;
        public readonly ManualResetEventSlim Done = new(false);
        public Sprite? Sprite;
        public Texture2D? Texture;
        public int State;

        /// <summary>0: nobody asked; 1: asked and counted in Waiting; 2: painted.</summary>
        public int Requested;

        /// <summary>The ask round (<see cref="BeginAsking"/>) of the last <see cref="Get"/>.</summary>
        public int AskedIn = -1;

        /// <summary>The density of the last repaint handed out (only painters touch it).</summary>
        public float RepaintedAt;
    }

    private readonly record struct Repainted(Slot Slot, PixelBuffer Pixels, int Width, int Height, float Density);
}
