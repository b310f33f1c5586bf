using System.Numerics;

namespace Piccolo.Engine;

public enum FillMethod
{
    /// <summary>The whole quad is drawn.</summary>
    None,

    /// <summary>Drawn from the left edge to FillAmount of the width.</summary>
    Horizontal,

    /// <summary>Drawn from the bottom edge to FillAmount of the height.</summary>
    Vertical,

    /// <summary>A clockwise wedge from the top, FillAmount of a full turn.</summary>
    Radial360,
}

/// <summary>
/// One textured quad. <see cref="Transform"/> maps the unit square (0..1 on both axes, y up)
/// to world coordinates; <see cref="Uv"/> is the texture rectangle (v up).
/// </summary>
public struct DrawItem
{
    public Texture2D Texture;
    public RectF Uv;
    public Matrix3x2 Transform;
    public Color Tint;
    public FillMethod Fill;
    public float FillAmount;

    /// <summary>Index into <see cref="DrawList.Masks"/>, or -1.</summary>
    public int Mask;
}

/// <summary>A clipping shape: the alpha of a textured quad, mapped like a draw item.</summary>
public struct MaskShape
{
    public Texture2D Texture;
    public RectF Uv;
    public Matrix3x2 Transform;
}

/// <summary>Everything a backend needs to draw one frame, in draw order.</summary>
public sealed class DrawList
{
    public readonly List<DrawItem> Items = new(1024);
    public readonly List<MaskShape> Masks = new(16);

    /// <summary>The world rectangle the camera shows.</summary>
    public RectF View = new(-3.75f, -5f, 7.5f, 10f);

    public Color Background = new(0.96f, 0.91f, 0.82f, 1f);

    public void Clear()
    {
        Items.Clear();
        Masks.Clear();
    }
}
