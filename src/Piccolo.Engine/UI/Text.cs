namespace Piccolo.Engine;

/// <summary>Text laid out in the object's rectangle; rasterised again only when something changes.</summary>
public sealed class Text : Graphic
{
    private string _content = "";
    private Texture2D? _texture;
    private (string, TextStyle, int, int, float) _rendered;

    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    public float FontSize { get; set; } = 36f;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public Color? OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public bool Wrap { get; set; } = true;

    /// <summary>The distance between lines; 0 for the font's own (see <see cref="TextStyle.LineHeight"/>).</summary>
    public float LineHeight { get; set; }

    internal override bool HasContent => _content.Length > 0;

    internal override void Emit(DrawBuilder builder)
    {
        if (_content.Length == 0 || builder.Text is null)
        {
            return;
        }
        var size = Transform.Size;
        var w = Math.Max(1, (int)MathF.Ceiling(size.X));
        var h = Math.Max(1, (int)MathF.Ceiling(size.Y));
        // Text is painted white and tinted, so a colour change costs nothing.
        var style = new TextStyle(FontSize, Color.White, Alignment, true, OutlineColor, OutlineWidth, Wrap, LineHeight);
        var key = (_content, style, w, h, builder.TextDensity);
        if (_texture is null || _rendered != key)
        {
            _texture = builder.Text.Rasterize(_content, style, w, h, builder.TextDensity);
            _rendered = key;
        }
        builder.AddQuad(_texture, new RectF(0, 0, 1, 1), Transform.LocalRect, Transform.WorldMatrix, DrawColor, FillMethod.None, 1f);
    }
}
