using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Draws a frame's draw list into the window: the backdrop, then the game view with every quad
/// in order. Quads go through Raylib's batch with its default shader; only masked items switch
/// to the mask shader, and consecutive items under one mask share it. Nothing under a picture
/// that hides the whole view is drawn, and a frame can be kept to be shown again as one quad.
/// </summary>
public sealed class RaylibRenderer : IRenderer
{
    private readonly RaylibWindow _window;
    private readonly Action<string> _log;
    private readonly GpuTextureCache _textures;
    private readonly MaskShader _maskShader;
    private readonly Backdrop _backdrop;
    private readonly List<string> _pendingShots = [];
    private readonly Vector2[] _corners = new Vector2[FillGeometry.MaxQuads * 4];
    private readonly SteadyFrame _steady = new();
    private readonly Underlay _underlay = new();
    private int _boundMask = -1;
    private RenderTexture2D _kept;
    private bool _keptCurrent;

    // The window shows the last kept frame (drawn with keep), at this size: showing it again sends nothing.
    private bool _screenHoldsKept;
    private (int Width, int Height) _keptSize;
    private bool _disposed;

    public RaylibRenderer(RaylibWindow window, Action<string>? log = null)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _log = log ?? (_ => { });
        _textures = new GpuTextureCache(new GlTextures(), _log);
        _maskShader = new MaskShader();
        _backdrop = new Backdrop(window.Options.Backdrop, window.Options.Canvas.Y);
    }

    /// <summary>Textures held on the GPU now.</summary>
    public int GpuTextureCount => _textures.Count;

    /// <summary>Frames sent to the screen so far (a frame shown again as it stands sends none).</summary>
    public long FramesSent { get; private set; }

    /// <summary>Frames not sent because the window already showed exactly them (nothing moved or changed).</summary>
    public long SteadyFrames { get; private set; }

    /// <summary>Frames draw their still bottom from a kept picture (<see cref="Underlay"/>); off draws every frame whole.</summary>
    internal bool UseUnderlay { get; set; } = true;

    /// <summary>Items the kept bottom stands for now (0: none kept).</summary>
    internal int UnderlayItems => _underlay.Kept;

    /// <summary>Texture uploads so far (a steady frame adds none).</summary>
    public long TextureUploads => _textures.Uploads;

    internal GpuTextureCache Textures => _textures;

    /// <summary>
    /// Saves the game view of the frame being made (the next one presented) as a PNG at
    /// <paramref name="path"/>, making its folder. A failure is logged, never thrown.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _pendingShots.Add(path);
    }

    public void Render(DrawList list) => Draw(list, capture: false);

    /// <summary>
    /// Draws and presents <paramref name="list"/> like <see cref="Render"/>, keeping the picture
    /// on the GPU so that <see cref="ShowKept"/> can show it again for the cost of one quad.
    /// </summary>
    public void RenderKept(DrawList list) => Draw(list, capture: false, keep: true);

    /// <summary>
    /// Presents the picture of the last <see cref="RenderKept"/> again, unless a frame was
    /// rendered since or the window changed size; false (nothing done) then. While the window
    /// still shows that picture nothing is sent at all (a screenshot asked for draws it again).
    /// </summary>
    public bool ShowKept()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var layout = _window.Layout;
        if (_screenHoldsKept && _pendingShots.Count == 0 && layout.WindowWidth == _keptSize.Width && layout.WindowHeight == _keptSize.Height)
        {
            // The window still shows that very picture: sending it again would change nothing.
            _textures.EndFrame();
            return true;
        }
        if (!_keptCurrent || _kept.Texture.Width != layout.WindowWidth || _kept.Texture.Height != layout.WindowHeight)
        {
            return false;
        }
        Rl.BeginDrawing();
        DrawKept();
        Finish(layout, capture: false);
        _steady.Forget();
        return true;
    }

    /// <summary>The pattern beside the view; set it once painted if it was not there when the window opened.</summary>
    public Texture2D? Backdrop
    {
        get => _backdrop.Pattern;
        set => _backdrop.Pattern = value;
    }

    /// <summary>
    /// Sends the textures of a list not drawn yet to the GPU, spending about
    /// <paramref name="budgetMs"/> (at least one texture); true once all are there.
    /// </summary>
    public bool Preload(DrawList list, double budgetMs)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(list);
        return _textures.Preload(list, budgetMs);
    }

    /// <summary>
    /// True when drawing <paramref name="list"/> now would first paint a picture again (its
    /// pixels and GPU copy both went); that painting is started on workers.
    /// </summary>
    public bool Repainting(DrawList list)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(list);
        return _textures.Repainting(list);
    }

    /// <summary>
    /// A scene opened (call on the drawing thread): the pictures it drew on its last visit whose
    /// pixels and GPU copy both went meanwhile are painted again on workers, before it draws them.
    /// </summary>
    public void SceneOpened(string scene)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _textures.SceneOpened(scene);
    }

    /// <summary>Draws and presents <paramref name="list"/> and returns the game view as it was drawn.</summary>
    public Texture2D RenderAndCapture(DrawList list) => Draw(list, capture: true)!;

    /// <summary>
    /// Leaves the window showing what it shows and sends nothing for <paramref name="list"/>,
    /// as for a frame that changed nothing; false (nothing done) when a screenshot is waiting or
    /// the window shows a kept frame (the list is the next scene's: it is drawn).
    /// </summary>
    public bool Rest(DrawList list)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(list);
        if (_pendingShots.Count > 0 || _screenHoldsKept)
        {
            return false;
        }
        RestedFrames++;
        NotSent(list);
        return true;
    }

    /// <summary>Frames not sent while the window rested (see <see cref="Rest"/>).</summary>
    public long RestedFrames { get; private set; }

    /// <summary>A frame not sent: its pictures are still in use, and it counts for the rest of the cache as any other.</summary>
    private void NotSent(DrawList list)
    {
        foreach (var item in list.Items)
        {
            if (item.Texture is not null)
            {
                _textures.Touch(item.Texture);
            }
        }
        foreach (var mask in list.Masks)
        {
            if (mask.Texture is not null)
            {
                _textures.Touch(mask.Texture);
            }
        }
        _textures.EndFrame();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        _textures.Dispose();
        if (_kept.Id != 0)
        {
            Rl.UnloadRenderTexture(_kept);
            _kept = default;
        }
        _maskShader.Dispose();
        _backdrop.Dispose();
        _underlay.Dispose();
    }

    private Texture2D? Draw(DrawList list, bool capture, bool keep = false)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(list);
        var layout = _window.Layout;
        if (!capture && !keep && !_screenHoldsKept && _pendingShots.Count == 0
            && _steady.Same(list, layout.WindowWidth, layout.WindowHeight, _backdrop.Pattern, list.View.Height > 0 ? layout.Height / list.View.Height : 0f))
        {
            // The window shows this very frame already: nothing is sent.
            SteadyFrames++;
            NotSent(list);
            return null;
        }
        var view = list.View;
        var toScreen = view.Width > 0 && view.Height > 0 ? WorldToScreen(view, layout) : default;
        var first = view.Width > 0 && view.Height > 0 ? FirstSeen(CollectionsMarshal.AsSpan(list.Items), toScreen, layout) : -1;
        // Under a card that hides the view there is little to draw: drawing it again costs no
        // more than showing a kept copy, so nothing is kept.
        _keptCurrent = keep && first < 0 && Keep(layout);
        if (_keptCurrent)
        {
            // Into the kept picture first, then onto the screen as one quad.
            Rl.BeginTextureMode(_kept);
            DrawFrame(list, layout, toScreen, first);
            Rl.EndTextureMode();
            Rl.BeginDrawing();
            DrawKept();
        }
        else
        {
            Rl.BeginDrawing();
            DrawFrame(list, layout, toScreen, first, useUnderlay: UseUnderlay);
        }
        var captured = Finish(layout, capture);
        if (keep || capture)
        {
            _steady.Forget();
        }
        else
        {
            _steady.Remember(list, layout.WindowWidth, layout.WindowHeight, _backdrop.Pattern);
        }
        // What the window shows now, until another frame is drawn.
        _screenHoldsKept = keep;
        _keptSize = (layout.WindowWidth, layout.WindowHeight);
        return captured;
    }

    /// <summary>The backdrop, then the view from item <paramref name="first"/> on (-1: the background and every item).</summary>
    private void DrawFrame(DrawList list, in ViewLayout layout, Matrix3x2 toScreen, int first, bool useUnderlay = false)
    {
        // Mirrored sprites wind the other way; nothing here is ever back-facing.
        Rlgl.DisableBackfaceCulling();
        _backdrop.Draw(layout);
        var hasView = list.View.Width > 0 && list.View.Height > 0;
        // Into the screen straight: the still bottom comes from the underlay where one is kept.
        var from = hasView && useUnderlay ? _underlay.Plan(list, layout, first) : -1;
        if (from >= 0)
        {
            if (_underlay.NeedsDrawing)
            {
                _underlay.BeginDrawing(layout);
                DrawItems(list, layout, toScreen, first, from);
                _underlay.EndDrawing();
            }
            _underlay.Show(layout);
        }
        Rl.BeginScissorMode(layout.X, layout.Y, layout.Width, layout.Height);
        if (from < 0)
        {
            if (first < 0)
            {
                DrawSolid(layout, list.Background);
            }
            from = Math.Max(0, first);
        }
        if (hasView)
        {
            var items = CollectionsMarshal.AsSpan(list.Items);
            for (var i = Math.Max(0, first); i < from; i++)
            {
                // On screen through the underlay: still in use for the cache.
                if (items[i].Texture is { } kept)
                {
                    _textures.Touch(kept);
                }
            }
            for (var i = from; i < items.Length; i++)
            {
                DrawItem(list, in items[i], toScreen);
            }
        }
        UseMask(list, -1, default);
        Rl.EndScissorMode();
    }

    /// <summary>The background (when <paramref name="first"/> is -1) and items [first, end): the bottom of a frame.</summary>
    private void DrawItems(DrawList list, in ViewLayout layout, Matrix3x2 toScreen, int first, int end)
    {
        if (first < 0)
        {
            DrawSolid(layout, list.Background);
        }
        var items = CollectionsMarshal.AsSpan(list.Items);
        for (var i = Math.Max(0, first); i < end; i++)
        {
            DrawItem(list, in items[i], toScreen);
        }
        UseMask(list, -1, default);
    }

    private Texture2D? Finish(in ViewLayout layout, bool capture)
    {
        Texture2D? captured = null;
        if (capture || _pendingShots.Count > 0)
        {
            Rlgl.DrawRenderBatchActive();
            captured = ReadView(layout);
            SavePending(captured);
        }
        Rl.EndDrawing();
        FramesSent++;
        _textures.EndFrame();
        return captured;
    }

    /// <summary>A kept picture the window's size (made again when the window changed); false when the GPU gave none.</summary>
    private bool Keep(in ViewLayout layout) => WindowTarget.Fit(ref _kept, layout);

    private void DrawKept()
    {
        // Copied as it is: blending it would mix in the screen's old contents where the kept
        // picture's alpha came out below one.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var w = _kept.Texture.Width;
        var h = _kept.Texture.Height;
        // Render textures are stored bottom row first.
        Rl.DrawTextureRec(_kept.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// The last item that hides the whole view (an opaque picture over all of it: the
    /// transition card), or -1: nothing under it can be seen, so it is not drawn.
    /// </summary>
    private int FirstSeen(ReadOnlySpan<DrawItem> items, Matrix3x2 toScreen, in ViewLayout layout)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Texture is null || item.Mask >= 0 || item.Fill != FillMethod.None || ToByte(item.Tint.A) < 255
                || !Matrix3x2.Invert(item.Transform * toScreen, out var toUnit) || !_textures.IsOpaque(item.Texture))
            {
                continue;
            }
            if (Inside(new Vector2(layout.X, layout.Y), toUnit) && Inside(new Vector2(layout.X + layout.Width, layout.Y), toUnit)
                && Inside(new Vector2(layout.X, layout.Y + layout.Height), toUnit) && Inside(new Vector2(layout.X + layout.Width, layout.Y + layout.Height), toUnit))
            {
                return i;
            }
        }
        return -1;

        static bool Inside(Vector2 corner, Matrix3x2 toUnit)
        {
            // A tenth of a pixel of slack on a card the view's size.
            const float Slack = 1e-4f;
            var u = Vector2.Transform(corner, toUnit);
            return u.X >= -Slack && u.X <= 1 + Slack && u.Y >= -Slack && u.Y <= 1 + Slack;
        }
    }

    private void DrawItem(DrawList list, in DrawItem item, Matrix3x2 toScreen)
    {
        if (item.Texture is null || item.Tint.A <= 0f)
        {
            return;
        }
        var quads = FillGeometry.Build(item.Fill, item.FillAmount, _corners);
        if (quads == 0)
        {
            return;
        }
        var masked = item.Mask >= 0 && item.Mask < list.Masks.Count && list.Masks[item.Mask].Texture is not null;
        if (!UseMask(list, masked ? item.Mask : -1, toScreen))
        {
            return;
        }

        var textureId = _textures.Get(item.Texture);
        var m = item.Transform * toScreen;
        var uv = item.Uv;
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(ToByte(item.Tint.R), ToByte(item.Tint.G), ToByte(item.Tint.B), ToByte(item.Tint.A));
        for (var i = 0; i < quads * 4; i++)
        {
            var p = _corners[i];
            var s = Vector2.Transform(p, m);
            Rlgl.TexCoord2f(uv.X + (p.X * uv.Width), uv.Y + (p.Y * uv.Height));
            Rlgl.Vertex2f(s.X, s.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Switches to drawing under mask <paramref name="index"/> (-1: no mask). False when that
    /// mask hides everything (a quad squashed flat).
    /// </summary>
    private bool UseMask(DrawList list, int index, Matrix3x2 toScreen)
    {
        if (index == _boundMask)
        {
            return true;
        }
        if (index < 0)
        {
            Rl.EndShaderMode();
            MaskShader.Unbind();
            _boundMask = -1;
            return true;
        }
        var mask = list.Masks[index];
        if (!Matrix3x2.Invert(mask.Transform * toScreen, out var screenToUnit))
        {
            return false;
        }
        var maskTexture = _textures.Get(mask.Texture);

        // The batch so far was drawn with the old uniforms; flush it before they change.
        Rlgl.DrawRenderBatchActive();
        if (_boundMask < 0)
        {
            Rl.BeginShaderMode(_maskShader.Shader);
        }
        _maskShader.Bind(maskTexture, screenToUnit, mask.Uv);
        _boundMask = index;
        return true;
    }

    private static void DrawSolid(in ViewLayout layout, Color color)
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(ToByte(color.R), ToByte(color.G), ToByte(color.B), 255);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex2f(layout.X, layout.Y);
        Rlgl.Vertex2f(layout.X, layout.Y + layout.Height);
        Rlgl.Vertex2f(layout.X + layout.Width, layout.Y + layout.Height);
        Rlgl.Vertex2f(layout.X + layout.Width, layout.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>World units (y up) to window pixels (y down) inside the view.</summary>
    private static Matrix3x2 WorldToScreen(RectF view, in ViewLayout layout)
    {
        var sx = layout.Width / view.Width;
        var sy = layout.Height / view.Height;
        return new Matrix3x2(sx, 0, 0, -sy, layout.X - (view.X * sx), layout.Y + (view.YMax * sy));
    }

    private static unsafe Texture2D ReadView(in ViewLayout layout)
    {
        var fbWidth = Rl.GetRenderWidth();
        var fbHeight = Rl.GetRenderHeight();
        var pixels = Rlgl.ReadScreenPixels(fbWidth, fbHeight);
        try
        {
            // The screen comes top-down; the texture wants its rows bottom-first.
            var shot = new Texture2D(layout.Width, layout.Height, 1f, "screenshot");
            var row = layout.Width * 4;
            var src = new ReadOnlySpan<byte>(pixels, fbWidth * fbHeight * 4);
            var to = shot.Pixels;
            for (var y = 0; y < layout.Height; y++)
            {
                var sy = layout.Y + y;
                if (sy < 0 || sy >= fbHeight)
                {
                    continue;
                }
                var line = src.Slice(((sy * fbWidth) + layout.X) * 4, Math.Min(row, (fbWidth - layout.X) * 4));
                line.CopyTo(to[((layout.Height - 1 - y) * row)..]);
            }
            for (var i = 3; i < to.Length; i += 4)
            {
                to[i] = 255;
            }
            shot.MarkDirty();
            return shot;
        }
        finally
        {
            Rl.MemFree(pixels);
        }
    }

    private void SavePending(Texture2D shot)
    {
        foreach (var path in _pendingShots)
        {
            try
            {
                PngFile.Write(path, shot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidOperationException)
            {
                _log($"screenshot not saved to {path}: {e.Message}");
            }
        }
        _pendingShots.Clear();
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
