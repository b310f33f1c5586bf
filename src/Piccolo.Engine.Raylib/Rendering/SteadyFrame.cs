namespace Piccolo.Engine.Raylib;

/// <summary>
/// What the window shows now: the last frame drawn, item by item, with each texture's version
/// and the window's size. A frame that would draw that again need not be sent: the window
/// already shows it. The same means: the same pictures with the same pixels, tints and fills
/// as the screen's bytes hold them, the same view and window, and every corner of every quad
/// within <see cref="Slack"/> of a pixel of where it is shown. Anything that goes on moving
/// is drawn again once it has moved that far from the picture on screen, so slow motion (a
/// character breathing) is drawn a few times a second instead of sixty, and never lags more
/// than the slack.
/// </summary>
public sealed class SteadyFrame
{
    private readonly List<DrawItem> _items = new(1024);
    private readonly List<MaskShape> _masks = new(16);
    private readonly List<(Texture2D Texture, int Version)> _textures = new(256);
    private RectF _view;
    private Color _background;
    private (int Width, int Height) _window;
    private Texture2D? _backdrop;
    private int _backdropVersion;
    private bool _known;

    /// <summary>Window pixels a quad's corner may be off from where it is shown (0: only exactly the same frame is).</summary>
    public float Slack { get; init; } = 0.5f;

    /// <summary>
    /// True when <paramref name="list"/> in a window of this size draws what was remembered
    /// last; <paramref name="pixelsPerUnit"/> is the window pixels of a world unit.
    /// </summary>
    public bool Same(DrawList list, int windowWidth, int windowHeight, Texture2D? backdrop, float pixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (!_known || _window != (windowWidth, windowHeight) || list.View != _view || list.Background != _background
            || !ReferenceEquals(backdrop, _backdrop) || (backdrop is not null && backdrop.Version != _backdropVersion)
            || list.Items.Count != _items.Count || list.Masks.Count != _masks.Count)
        {
            return false;
        }
        var slack = pixelsPerUnit > 0 ? Slack / pixelsPerUnit : 0f;
        for (var i = 0; i < _items.Count; i++)
        {
            if (!Same(list.Items[i], _items[i], slack))
            {
                return false;
            }
        }
        for (var i = 0; i < _masks.Count; i++)
        {
            var (a, b) = (list.Masks[i], _masks[i]);
            if (!ReferenceEquals(a.Texture, b.Texture) || a.Uv != b.Uv || !Near(a.Transform, b.Transform, slack))
            {
                return false;
            }
        }
        foreach (var (texture, version) in _textures)
        {
            if (texture.Version != version || texture.Dirty)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Remembers the frame just drawn.</summary>
    public void Remember(DrawList list, int windowWidth, int windowHeight, Texture2D? backdrop)
    {
        ArgumentNullException.ThrowIfNull(list);
        _items.Clear();
        _items.AddRange(list.Items);
        _masks.Clear();
        _masks.AddRange(list.Masks);
        _textures.Clear();
        foreach (var item in list.Items)
        {
            Note(item.Texture);
        }
        foreach (var mask in list.Masks)
        {
            Note(mask.Texture);
        }
        _view = list.View;
        _background = list.Background;
        _window = (windowWidth, windowHeight);
        _backdrop = backdrop;
        _backdropVersion = backdrop?.Version ?? 0;
        _known = true;
    }

    /// <summary>The window shows something else now (a kept frame, a frame drawn elsewhere).</summary>
    public void Forget() => _known = false;

    private void Note(Texture2D? texture)
    {
        if (texture is null)
        {
            return;
        }
        // Lists draw the same texture many times over; a short look back finds most repeats.
        for (var i = _textures.Count - 1; i >= Math.Max(0, _textures.Count - 8); i--)
        {
            if (ReferenceEquals(_textures[i].Texture, texture))
            {
                return;
            }
        }
        _textures.Add((texture, texture.Version));
    }

    private static bool Same(in DrawItem a, in DrawItem b, float slack) =>
        ReferenceEquals(a.Texture, b.Texture) && a.Uv == b.Uv && Near(a.Transform, b.Transform, slack) && Byte(a.Tint) == Byte(b.Tint)
        && a.Fill == b.Fill && a.FillAmount == b.FillAmount && a.Mask == b.Mask;

    /// <summary>Every corner of the unit square lands within <paramref name="slack"/> (world units) under both.</summary>
    private static bool Near(System.Numerics.Matrix3x2 a, System.Numerics.Matrix3x2 b, float slack)
    {
        if (a == b)
        {
            return true;
        }
        var d = a - b;
        var origin = new System.Numerics.Vector2(d.M31, d.M32);
        var x = new System.Numerics.Vector2(d.M11, d.M12);
        var y = new System.Numerics.Vector2(d.M21, d.M22);
        var limit = slack * slack;
        return origin.LengthSquared() < limit && (origin + x).LengthSquared() < limit
            && (origin + y).LengthSquared() < limit && (origin + x + y).LengthSquared() < limit;
    }

    /// <summary>A tint as the window's bytes take it: tints that round alike draw alike.</summary>
    private static (int, int, int, int) Byte(Color c) => (ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static int ToByte(float v) => Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
