using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The still bottom of a frame, kept as one picture. Most frames move only a few things near the
/// top of the draw list (a sparkle, a breathing customer, a finger's item) over a still kitchen:
/// the items under the first one that changed are drawn once into a texture the window's size,
/// and the frames after show that texture as one opaque quad and draw only the rest on it. A
/// software GL driver pays for every pixel of every layer, so this is most of a frame's cost.
/// The bottom is kept only once it has stood still for <see cref="SettleFrames"/> frames, and
/// only what is drawn exactly as before (the same pictures with the same pixels, the same
/// places and tints) counts as still; a masked item ends it.
/// </summary>
internal sealed class Underlay : IDisposable
{
    /// <summary>Fewer still items than this are cheaper to draw than to keep.</summary>
    public const int MinItems = 3;

    /// <summary>Frames in a row the bottom must stand still before it is kept.</summary>
    public const int SettleFrames = 2;

    private readonly List<DrawItem> _last = new(1024);
    private readonly List<int> _versions = new(1024);
    private RenderTexture2D _texture;
    private int _kept;
    private int _keptFirst;
    private int _stillFrames;
    private int _lastCommon = -1;
    private RectF _view;
    private Color _background;
    private (int Width, int Height) _window;
    private bool _disposed;

    /// <summary>Items kept in the texture now (0: none).</summary>
    public int Kept => _kept;

    /// <summary>
    /// Looks at <paramref name="list"/> from <paramref name="first"/> (the first item seen, -1:
    /// the background and every item) and returns how many items from the bottom the kept
    /// picture stands for this frame, or -1 when nothing is kept (the frame is drawn whole).
    /// When <see cref="NeedsDrawing"/> is set after it, the caller draws the background (for a
    /// <paramref name="first"/> of -1) and those items between <see cref="BeginDrawing"/> and
    /// <see cref="EndDrawing"/>; either way <see cref="Show"/> then puts the picture on screen.
    /// </summary>
    public int Plan(DrawList list, in ViewLayout layout, int first)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var common = Common(list, layout, first);
        var settled = common == _lastCommon ? _stillFrames + 1 : 1;
        _stillFrames = settled;
        _lastCommon = common;
        Remember(list, layout);
        NeedsDrawing = false;

        if (_kept > 0 && _keptFirst == first && _kept <= common && !(common > _kept && settled >= SettleFrames))
        {
            return _kept;
        }
        _kept = 0;
        if (common - Math.Max(0, first) < MinItems || settled < SettleFrames || !Fits(layout))
        {
            return -1;
        }
        _kept = common;
        _keptFirst = first;
        NeedsDrawing = true;
        return _kept;
    }

    /// <summary>Set by <see cref="Plan"/> when the kept picture must be drawn anew this frame.</summary>
    public bool NeedsDrawing { get; private set; }

    /// <summary>What is drawn from here to <see cref="EndDrawing"/> goes into the kept picture, inside the view.</summary>
    public void BeginDrawing(in ViewLayout layout)
    {
        Rlgl.DrawRenderBatchActive();
        Rl.BeginTextureMode(_texture);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rl.BeginScissorMode(layout.X, layout.Y, layout.Width, layout.Height);
    }

    public void EndDrawing()
    {
        Rl.EndScissorMode();
        Rl.EndTextureMode();
        NeedsDrawing = false;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        if (_texture.Id != 0)
        {
            Rl.UnloadRenderTexture(_texture);
            _texture = default;
        }
    }

    /// <summary>How many items from the bottom this list draws exactly as the last one did.</summary>
    private int Common(DrawList list, in ViewLayout layout, int first)
    {
        if (_window != (layout.WindowWidth, layout.WindowHeight) || list.View != _view || list.Background != _background)
        {
            return 0;
        }
        var items = list.Items;
        var n = Math.Min(items.Count, _last.Count);
        var i = Math.Max(0, first);
        for (; i < n; i++)
        {
            var a = items[i];
            var b = _last[i];
            if (a.Texture is null || a.Mask >= 0 || !ReferenceEquals(a.Texture, b.Texture) || a.Texture.Version != _versions[i]
                || a.Texture.Dirty || a.Uv != b.Uv || a.Transform != b.Transform || a.Tint != b.Tint || a.Fill != b.Fill
                || a.FillAmount != b.FillAmount || b.Mask >= 0)
            {
                break;
            }
        }
        return i;
    }

    private void Remember(DrawList list, in ViewLayout layout)
    {
        _last.Clear();
        _last.AddRange(list.Items);
        _versions.Clear();
        foreach (var item in list.Items)
        {
            _versions.Add(item.Texture?.Version ?? 0);
        }
        _view = list.View;
        _background = list.Background;
        _window = (layout.WindowWidth, layout.WindowHeight);
    }

    /// <summary>A texture the window's size (made again when the window changed); false when the GPU gave none.</summary>
    private bool Fits(in ViewLayout layout) => WindowTarget.Fit(ref _texture, layout);

    /// <summary>The kept bottom onto the view, copied as it is (it is opaque all over the view).</summary>
    public void Show(in ViewLayout layout)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var h = _texture.Texture.Height;
        // Render textures are stored bottom row first.
        var source = new Rectangle(layout.X, h - layout.Y - layout.Height, layout.Width, -layout.Height);
        Rl.DrawTextureRec(_texture.Texture, source, new Vector2(layout.X, layout.Y), Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
