using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>A face at one size: what layout measures with and what draws the lines.</summary>
internal abstract class TextFace : IDisposable
{
    /// <summary>Distance from the top of the line to the baseline (positive).</summary>
    public abstract float Ascent { get; }

    /// <summary>Distance from the baseline to the bottom of the line (positive).</summary>
    public abstract float Descent { get; }

    /// <summary>Baseline to baseline.</summary>
    public abstract float LineHeight { get; }

    public abstract float Measure(string text);

    /// <summary>
    /// Draws one line with its baseline at <paramref name="baseline"/>. With
    /// <paramref name="outline"/> above zero it draws the outline pass instead: the glyphs grown
    /// by that much on every side.
    /// </summary>
    public abstract void Draw(SKCanvas canvas, string text, float x, float baseline, SKColor color, float outline);

    public virtual void Dispose()
    {
    }
}
