using Piccolo.Engine;

namespace Piccolo.Game.Tests;

/// <summary>Which of two objects is drawn later (over the other): scene-tree order, parents before children.</summary>
internal static class DrawOrder
{
    /// <summary>Whether <paramref name="over"/> is drawn after <paramref name="under"/> (and so over it where they meet).</summary>
    public static bool DrawnAfter(Transform over, Transform under)
    {
        var a = Path(over);
        var b = Path(under);
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            if (a[i] != b[i])
            {
                return a[i] > b[i];
            }
        }
        // One holds the other: a child is drawn after its parent.
        return a.Count > b.Count;
    }

    private static List<int> Path(Transform t)
    {
        var path = new List<int>();
        for (var x = t; x is not null; x = x.Parent)
        {
            path.Insert(0, x.GetSiblingIndex());
        }
        return path;
    }
}
