using System.Numerics;

namespace Piccolo.Engine;

/// <summary>Turns the scene tree into the frame's flat draw list, in tree order.</summary>
public sealed class DrawBuilder
{
    private readonly GameHost _host;
    private int _mask = -1;
    private DrawList _into;

    internal DrawBuilder(GameHost host)
    {
        _host = host;
        _into = List;
        WhiteTexture = new Texture2D(2, 2, 1f, "white");
        WhiteTexture.Fill(Color.White);
    }

    /// <summary>
    /// The same instance is cleared and refilled by each Build, so its contents last only until the
    /// next one.
    /// </summary>
    public DrawList List { get; } = new();

    /// <summary>A plain white texture for untextured quads.</summary>
    public Texture2D WhiteTexture { get; }

    public ITextRasterizer? Text { get; internal set; }

    public float TextDensity { get; internal set; } = 2f;

    internal void Build(Color background)
    {
        List.Clear();
        List.View = _host.Camera.ViewRect;
        List.Background = background;
        _mask = -1;
        var roots = _host.Lifecycle.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i].Transform);
        }
    }

    /// <summary>
    /// One object and its children drawn alone into a list of their own, seen through
    /// <paramref name="view"/> (a picture of one thing; the frame's own list is left as it is).
    /// </summary>
    internal DrawList BuildOnly(Transform root, RectF view, Color background)
    {
        var list = new DrawList { View = view, Background = background };
        var (into, mask) = (_into, _mask);
        (_into, _mask) = (list, -1);
        try
        {
            Visit(root);
        }
        finally
        {
            (_into, _mask) = (into, mask);
        }
        return list;
    }

    private void Visit(Transform t)
    {
        var go = t.GameObject;
        // An object asked to go this frame is not shown any more (no one-frame flash of what was replaced).
        if (!go.ActiveInHierarchy || go.IsDestroyPending)
        {
            return;
        }
        var saved = _mask;
        var comps = go.Components;
        Mask? mask = null;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Mask { Live: true } m)
            {
                mask = m;
            }
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Graphic { Live: true } g && (mask is null || mask.ShowMaskGraphic))
            {
                g.Emit(this);
            }
        }
        if (mask is not null)
        {
            var img = go.GetComponent<Image>();
            var rect = t.LocalRect;
            var shape = new MaskShape
            {
                Texture = img?.Sprite?.Texture ?? WhiteTexture,
                Uv = img?.Sprite?.Uv ?? new RectF(0, 0, 1, 1),
                Transform = Matrix3x2.CreateScale(rect.Width, rect.Height) * Matrix3x2.CreateTranslation(rect.X, rect.Y) * t.WorldMatrix,
            };
            _into.Masks.Add(shape);
            _mask = _into.Masks.Count - 1;
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i]);
        }
        _mask = saved;
    }

    /// <summary>Adds a quad covering <paramref name="localRect"/> of an object placed by <paramref name="world"/>.</summary>
    public void AddQuad(Texture2D texture, RectF uv, RectF localRect, Matrix3x2 world, Color tint, FillMethod fill, float fillAmount)
    {
        if (tint.A <= 0f || localRect.Width == 0 || localRect.Height == 0)
        {
            return;
        }
        _into.Items.Add(new DrawItem
        {
            Texture = texture,
            Uv = uv,
            Transform = Matrix3x2.CreateScale(localRect.Width, localRect.Height) * Matrix3x2.CreateTranslation(localRect.X, localRect.Y) * world,
            Tint = tint,
            Fill = fill,
            FillAmount = Math.Clamp(fillAmount, 0f, 1f),
            Mask = _mask,
        });
    }
}
