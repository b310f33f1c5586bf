namespace Piccolo.Engine.Raylib;

/// <summary>
/// What the window shows now: the last frame drawn, item by item, with each texture's version
/// and the window's size. A frame that would draw exactly that again (nothing moved, no pixels
/// changed, the window kept its size) need not be sent: the window already shows it.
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

    /// <summary>True when <paramref name="list"/> in a window of this size draws what was remembered last.</summary>
    public bool Same(DrawList list, int windowWidth, int windowHeight, Texture2D? backdrop)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (!_known || _window != (windowWidth, windowHeight) || list.View != _view || list.Background != _background
            || !ReferenceEquals(backdrop, _backdrop) || (backdrop is not null && (backdrop.Version != _backdropVersion || backdrop.Dirty))
            || list.Items.Count != _items.Count || list.Masks.Count != _masks.Count)
        {
            return false;
        }
        for (var i = 0; i < _items.Count; i++)
        {
            if (!Same(list.Items[i], _items[i]))
            {
                return false;
            }
        }
        for (var i = 0; i < _masks.Count; i++)
        {
            var (a, b) = (list.Masks[i], _masks[i]);
            if (!ReferenceEquals(a.Texture, b.Texture) || a.Uv != b.Uv || a.Transform != b.Transform)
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

    private static bool Same(in DrawItem a, in DrawItem b) =>
        ReferenceEquals(a.Texture, b.Texture) && a.Uv == b.Uv && a.Transform == b.Transform && a.Tint == b.Tint
        && a.Fill == b.Fill && a.FillAmount == b.FillAmount && a.Mask == b.Mask;
}
