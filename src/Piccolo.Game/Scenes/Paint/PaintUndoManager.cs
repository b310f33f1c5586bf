using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// Keeps the finished strokes of the painting surface. Recording a stroke is also what tells the
/// pizza it has sauce. Undo and redo rebuild the picture from the nearest snapshot (one every
/// <see cref="snapshotFrequency"/> steps, and the picture at set-up) by painting the later strokes
/// again; the game itself never calls them.
/// </summary>
public class PaintUndoManager : Behaviour
{
    // Set by the layout.
    public PaintingSurface? paintEngine;
    public int stackDepth = 64;
    public int snapshotFrequency = 8;

    // State of the run.
    public List<PaintUndoStep>? steps = [];
    public List<PaintUndoStep> redoSteps = [];
    public bool stackFull;

    // Pixels after this many steps; 0 is the picture the surface started with.
    private readonly Dictionary<int, byte[]> _snapshots = [];

    /// <summary>Records a finished stroke and marks the pizza as sauced.</summary>
    public void AddStep(PaintUndoStep? step)
    {
        if (step is null || steps is null)
        {
            Log.Write(PaintLines.NoUndoStep);
            return;
        }
        Log.Write(PaintLines.SaucePut);
        StepFlow.Manager.pizza.putSauceOnPizza = true;
        StepFlow.Manager.progress.sauce = true;
        if (steps.Count < stackDepth)
        {
            steps.Add(step);
            redoSteps.Clear();
            if (snapshotFrequency > 0 && steps.Count % snapshotFrequency == 0 && paintEngine is not null)
            {
                _snapshots[steps.Count] = (byte[])paintEngine.pixels.Clone();
            }
        }
        else
        {
            stackFull = true;
            Log.Write(PaintLines.UndoFull);
        }
    }

    public bool CanUndo => steps is { Count: > 0 } && paintEngine is not null;

    public bool CanRedo => redoSteps.Count > 0 && paintEngine is not null;

    /// <summary>Takes the last stroke off the picture.</summary>
    public void Undo()
    {
        if (!CanUndo)
        {
            return;
        }
        var last = steps![^1];
        steps.RemoveAt(steps.Count - 1);
        redoSteps.Add(last);
        stackFull = false;
        foreach (var key in _snapshots.Keys.Where(k => k > steps.Count).ToList())
        {
            _snapshots.Remove(key);
        }
        Rebuild();
    }

    /// <summary>Puts the last undone stroke back.</summary>
    public void Redo()
    {
        if (!CanRedo)
        {
            return;
        }
        var step = redoSteps[^1];
        redoSteps.RemoveAt(redoSteps.Count - 1);
        steps!.Add(step);
        Replay(paintEngine!, step);
        if (snapshotFrequency > 0 && steps.Count % snapshotFrequency == 0)
        {
            _snapshots[steps.Count] = (byte[])paintEngine!.pixels.Clone();
        }
        paintEngine!.ShowAll();
    }

    private void Rebuild()
    {
        var surface = paintEngine!;
        var from = 0;
        var start = surface.undoPixels;
        foreach (var (count, pixels) in _snapshots)
        {
            if (count <= steps!.Count && count > from)
            {
                (from, start) = (count, pixels);
            }
        }
        start.CopyTo(surface.pixels, 0);
        for (var i = from; i < steps!.Count; i++)
        {
            Replay(surface, steps[i]);
        }
        surface.ShowAll();
    }

    /// <summary>Paints a recorded stroke again with its own brush, patch by patch and line by line as it was drawn, breaks included.</summary>
    private static void Replay(PaintingSurface surface, PaintUndoStep step)
    {
        var keep = (surface.brushSize, surface.patternBrushBytes, surface.customPatternWidth, surface.canDrawOnBlack);
        var b = step.brush;
        (surface.brushSize, surface.patternBrushBytes, surface.customPatternWidth, surface.canDrawOnBlack) =
            (b.BrushSize, b.PatternBytes, b.PatternWidth, b.CanDrawOnBlack);
        var points = step.drawCoordinates;
        var nextBreak = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i];
            // Where the finger came back onto the canvas the surface stamped nothing and drew no line.
            if (nextBreak < step.breaks.Count && step.breaks[nextBreak] == i)
            {
                nextBreak++;
                continue;
            }
            if (i > 0 && System.Numerics.Vector2.DistanceSquared(p, points[i - 1]) < 1e-10f)
            {
                continue;
            }
            surface.StampPattern((int)p.X, (int)p.Y);
            if (i > 0 && b.ConnectBrushStokes && System.Numerics.Vector2.Distance(points[i - 1], p) > b.BrushSize)
            {
                surface.DrawLinePattern(points[i - 1], p);
            }
        }
        (surface.brushSize, surface.patternBrushBytes, surface.customPatternWidth, surface.canDrawOnBlack) = keep;
    }
}
