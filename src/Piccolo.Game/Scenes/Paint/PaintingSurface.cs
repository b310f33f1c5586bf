using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// The sauce canvas on "CanvasMachine". It keeps its own pixels of the drawing surface, stamps a
/// round patch of the sauce pattern under the pointer while the sauce bowl is dragged, joins fast
/// moves with a line of further patches, uploads what changed once a frame, and hands each
/// finished stroke to its undo manager — which is how the pizza learns it has sauce.
/// </summary>
public partial class PaintingSurface : Behaviour
{
    // Set by the layout.
    public PaintUndoManager? undoController;
    public int paintLayerMask = ~0;
    public string targetTexture = "_MainTex";
    public bool undoEnabled = true;

    // The brush; the scene's brush request sets it.
    public bool drawEnabled;
    public DrawMode brushMode = DrawMode.Default;
    public bool connectBrushStokes = true;
    public byte[] paintColor = [0, 0, 0, 255];
    public int brushSize = 24;
    public bool useAdditiveColors;
    public DrawMode drawMode = DrawMode.Default;
    public bool useLockArea;
    public bool useMaskLayerOnly;
    public bool useThreshold;
    public bool canDrawOnBlack = true;
    public bool useCustomBrushAlpha;
    public Texture2D? customPattern;
    public byte[] patternBrushBytes = [];
    public int customPatternWidth;
    public int customPatternHeight;
    public int customBrushWidth;
    public int customBrushHeight;
    public VectorBrush vectorBrushType = VectorBrush.Round;
    public bool useAlternativeRay;
    public Transform? raySource;
    public bool multitouchEnabled;
    public bool isLinePaint;

    // State of the run.
    public PaintUndoStep? drawUndoStep;
    public byte[] pixels = [];
    public byte[] undoPixels = [];
    public Texture2D? tex;
    public int texWidth;
    public int texHeight;
    public bool wentOutside;
    public Vector2 pixelUV;
    public Vector2 pixelUVOld;
    public bool textureNeedsUpdate;

    /// <summary>Where the pointer ray comes from; the scene reads the sauce bowl through it. Tests may swap it.</summary>
    public Func<bool> BowlIsDragged { get; set; } = PaintSauceSceneController.BowlIsDragged;

    /// <summary>Makes <paramref name="texture"/> the drawing surface: a copy of its pixels is painted and shown.</summary>
    public void SetDrawingTexture(Texture2D texture)
    {
        texWidth = texture.Width;
        texHeight = texture.Height;
        tex = new Texture2D(texWidth, texHeight, 1f, "painted " + texture.Name);
        pixels = new byte[texWidth * texHeight * 4];
        texture.Pixels[..pixels.Length].CopyTo(pixels);
        pixels.CopyTo(tex.Pixels);
        tex.MarkDirty();
        if (GetComponent<RawImage>() is { } raw)
        {
            raw.Texture = tex;
            raw.Enabled = true;
        }
        undoPixels = (byte[])pixels.Clone();
        ResetDirtyRows();
    }

    /// <summary>The texture the canvas shows: what has been painted so far.</summary>
    public Texture2D? CurrentDrawingTexture => tex;

    protected override void Update()
    {
        if (drawEnabled && !multitouchEnabled && !isLinePaint)
        {
            MousePaint();
        }
        UpdateTexture();
    }

    private void MousePaint()
    {
        var single = Input.TouchCount <= 1;
        if (Input.PointerPressed && single)
        {
            Log.Write(PaintLines.Painting);
        }
        if (Input.PointerHeld && single && BowlIsDragged())
        {
            if (!Ray(out var uv))
            {
                wentOutside = true;
                return;
            }
            pixelUVOld = pixelUV;
            pixelUV = uv;
            var cameBack = wentOutside;
            if (wentOutside)
            {
                // Back on the canvas: a new start, with no line from where the finger left.
                pixelUVOld = pixelUV;
                wentOutside = false;
            }
            if (useAdditiveColors || Vector2.DistanceSquared(pixelUV, pixelUVOld) >= 1e-10f)
            {
                StampPattern((int)pixelUV.X, (int)pixelUV.Y);
                textureNeedsUpdate = true;
            }
            if (undoEnabled)
            {
                drawUndoStep ??= new PaintUndoStep(CurrentBrush());
                if (cameBack)
                {
                    // Painting it again must start afresh here too.
                    drawUndoStep.breaks.Add(drawUndoStep.drawCoordinates.Count);
                }
                drawUndoStep.drawCoordinates.Add(pixelUV);
            }
        }
        if (Input.PointerPressed && single)
        {
            if (!Ray(out _))
            {
                return;
            }
            pixelUVOld = pixelUV;
        }
        if (connectBrushStokes && Vector2.Distance(pixelUVOld, pixelUV) > brushSize && single && Input.TouchCount == 1 && Input.PointerMoved)
        {
            DrawLinePattern(pixelUVOld, pixelUV);
            pixelUVOld = pixelUV;
            textureNeedsUpdate = true;
        }
        if (Input.PointerReleased && single && drawUndoStep is not null && undoEnabled)
        {
            if (undoController is null)
            {
                Log.Write(PaintLines.NoUndoManager);
            }
            else
            {
                undoController.AddStep(drawUndoStep);
            }
            drawUndoStep = null;
        }
    }

    /// <summary>The pointer ray, in texture pixels; only this canvas's own shape counts.</summary>
    private bool Ray(out Vector2 uv)
    {
        uv = default;
        var point = useAlternativeRay && raySource is not null
            ? new Vector2(raySource.Position.X, raySource.Position.Y)
            : Input.PointerWorld;
        if (!Physics.RaycastSurface(point, paintLayerMask, out var hit) || hit.GameObject != GameObject)
        {
            return false;
        }
        uv = new Vector2(hit.TextureCoord.X * texWidth, hit.TextureCoord.Y * texHeight);
        return true;
    }

    /// <summary>Sends the changed rows to the shown texture, once a frame and only when something changed.</summary>
    private void UpdateTexture()
    {
        if (!textureNeedsUpdate || tex is null)
        {
            return;
        }
        textureNeedsUpdate = false;
        if (_dirtyTo <= _dirtyFrom)
        {
            return;
        }
        var row = texWidth * 4;
        pixels.AsSpan(_dirtyFrom * row, (_dirtyTo - _dirtyFrom) * row).CopyTo(tex.Pixels[(_dirtyFrom * row)..]);
        tex.MarkDirtyRows(_dirtyFrom, _dirtyTo - _dirtyFrom);
        ResetDirtyRows();
    }

    /// <summary>Shows the whole of <see cref="pixels"/> again (after an undo or redo rebuilt them).</summary>
    internal void ShowAll()
    {
        _dirtyFrom = 0;
        _dirtyTo = texHeight;
        textureNeedsUpdate = true;
        UpdateTexture();
    }

    private PaintBrush CurrentBrush() =>
        new(drawMode, brushSize, patternBrushBytes, customPatternWidth, canDrawOnBlack, connectBrushStokes);
}
