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
/// A book of pictures painted by code. Every picture is painted once, in parallel, at a density
/// above 1 so it stays crisp on large windows; the game asks for sprites by id.
/// A painter that throws gets a magenta placeholder with its id, and the game goes on.
/// </summary>
public sealed class PictureBook
{
    private readonly Dictionary<string, PictureEntry> _entries = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public IReadOnlyCollection<PictureEntry> Entries => _entries.Values;

    public IEnumerable<string> Ids => _entries.Keys;

    /// <summary>Ids whose painter failed in the last <see cref="PaintAll"/>.</summary>
    public IReadOnlyCollection<string> Failed => [.. _failed.Keys];
    private readonly ConcurrentDictionary<string, string> _failed = new(StringComparer.Ordinal);

    public float Density { get; private set; } = 2f;

    // Where failures go; kept so a picture painted late, on first use, is reported the same way.
    private Action<string>? _report;

    /// <summary>Adds a picture. The pivot is 0..1 from the bottom-left, centre by default.</summary>
    public void Add(string id, int width, int height, Painter painter, Vector2? pivot = null, float pixelsPerUnit = 100f, float detail = 1f)
    {
        if (!_entries.TryAdd(id, new PictureEntry(id, width, height, painter, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, Math.Max(1f, detail))))
        {
            throw new InvalidOperationException($"picture '{id}' is in the book twice");
        }
    }

    public bool Contains(string id) => _entries.ContainsKey(id);

    /// <summary>Paints every picture, in parallel. Failures are reported through <paramref name="report"/>.</summary>
    public void PaintAll(float density = 2f, Action<string>? report = null)
    {
        Density = density;
        _report = report;
        _failed.Clear();
        Parallel.ForEach(_entries.Values, e =>
        {
            _sprites[e.Id] = PaintOne(e, density, report, _failed);
        });
    }

    /// <summary>The sprite of a picture; painted on first use if <see cref="PaintAll"/> has not run.</summary>
    public Sprite Get(string id)
    {
        if (_sprites.TryGetValue(id, out var s))
        {
            return s;
        }
        if (!_entries.TryGetValue(id, out var e))
        {
            throw new KeyNotFoundException($"no picture '{id}' in the art book");
        }
        return _sprites.GetOrAdd(id, _ => PaintOne(e, Density, _report, _failed));
    }

    /// <summary>Paints one entry into a new texture (not cached).</summary>
    public static Sprite PaintOne(PictureEntry e, float density, Action<string>? report, ConcurrentDictionary<string, string>? failed = null)
    {
        density *= e.Detail;
        var pw = Math.Max(1, (int)MathF.Ceiling(e.Width * density));
        var ph = Math.Max(1, (int)MathF.Ceiling(e.Height * density));
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            try
            {
                canvas.Scale(density);
                e.Painter(canvas, e.Width, e.Height);
            }
            catch (Exception ex)
            {
                failed?.TryAdd(e.Id, ex.Message);
                report?.Invoke($"Art: picture '{e.Id}' failed to paint ({ex.GetType().Name}: {ex.Message}); showing a placeholder");
                canvas.ResetMatrix();
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(density);
                PaintPlaceholder(canvas, e.Id, e.Width, e.Height);
            }
        }
        var tex = Texture2D.FromTopDownRgba(pw, ph, bitmap.GetPixelSpan(), density, e.Id);
        return new Sprite(tex, new RectF(0, 0, pw / density, ph / density), e.Pivot, e.PixelsPerUnit, e.Id);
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

}
