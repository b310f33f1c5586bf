/*
 * Compares the speed of pattern stamping with that of plain memory copying over the same number of
 * bytes. Run sets up a surface and brush, has Stroke make a repeatable path, and works out from
 * CountPatches and DiscPixels how many bytes stamping that path writes. Stamp and Copy then each
 * return the seconds for that amount of work, so the ratio of their best times is the ratio of
 * their speeds. The counting must follow the same rules as the stamping, or the two sides would no
 * longer do equal work.
 */
using System.Diagnostics;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Bench;

/// <summary>
/// The sauce brush: round patches of a 256 × 256 pattern (radius 16) stamped on a 512 × 512
/// surface along a long random stroke, with the joining lines, against <see cref="Buffer.MemoryCopy"/>
/// of the same bytes in patch-sized copies. Prints patches and pixels a second and
/// ratio = stamping ÷ copying (budget ≥ 0.25).
/// </summary>
internal static class PaintBench
{
    private const int Size = 512;
    private const int Radius = 16;
    /// <summary>
    /// Only decides the word printed at the end of the result line; the exit code is 0 either way.
    /// </summary>
    private const double Budget = 0.25;

    public static int Run(string[] args)
    {
        var moves = args.Length > 0 && int.TryParse(args[0], out var m) ? m : 20000;
        PaintingSurface? surface = null;
        var list = new SceneBuildList().Add("Bench", _ => surface = new GameObject("CanvasMachine").AddComponent<PaintingSurface>());
        using var host = new GameHost(new HostOptions { Canvas = Piccolo.Game.Flow.GameCanvas.Size, Scenes = list, Seed = 1, KeepLogInMemory = false });
        host.Start();
        // The scene's build callback assigns surface, so it can be read only once the host has
        // started.
        var s = surface!;
        s.SetDrawingTexture(new Texture2D(Size, Size));
        var pattern = new Texture2D(256, 256);
        new Random(3).NextBytes(pattern.Pixels);
        s.SetVectorBrush(VectorBrush.Round, Radius, Radius, Color.White, pattern, false, true, false, false);

        var stroke = Stroke(moves);
        var patches = CountPatches(stroke);
        var disc = DiscPixels(Radius);
        // Four bytes a pixel: a radius of 16 covers 793 pixels, so each patch counts as 3172
        // bytes.
        var bytes = (long)patches * disc * 4;

        // Warm both up, then take the best of several rounds of each, taken in turn.
        Stamp(s, stroke);
        Copy(patches, disc);
        var stampBest = double.MaxValue;
        var copyBest = double.MaxValue;
        // Taking turns spreads a slow spell of the machine over both sides, and the minimum drops
        // the rounds it disturbed.
        for (var round = 0; round < 7; round++)
        {
            stampBest = Math.Min(stampBest, Stamp(s, stroke));
            copyBest = Math.Min(copyBest, Copy(patches, disc));
        }
        // Both times cover the same bytes, so the division is upside down on purpose: copying in
        // 0.01 s and stamping in 0.02 s gives 0.50.
        var ratio = copyBest / stampBest;
        Console.WriteLine(FormattableString.Invariant(
            $"paint: ratio={ratio:F2} patches_per_s={patches / stampBest:F0} pixels_per_s={bytes / 4 / stampBest:F0} copy_bytes_per_s={bytes / copyBest:F0} budget={Budget:F2} {(ratio >= Budget ? "ok" : "OVER BUDGET")}"));
        return 0;
    }

    /// <summary>A random walk kept clear of the edges, so every patch is whole: moves of 2 to 40 pixels.</summary>
    private static Vector2[] Stroke(int moves)
    {
        // The fixed seed gives the same stroke on each run, which keeps results comparable.
        var rng = new Random(7);
        var points = new Vector2[moves];
        var p = new Vector2(Size / 2f);
        var heading = 0f;
        for (var i = 0; i < moves; i++)
        {
            heading += (float)(rng.NextDouble() - 0.5) * 1.2f;
            var step = 2f + ((float)rng.NextDouble() * 38f);
            var next = p + (new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * step);
            if (next.X < Radius || next.Y < Radius || next.X > Size - Radius - 1 || next.Y > Size - Radius - 1)
            {
                // A move that would leave the margin is refused: the walk turns round and repeats
                // its point, which still counts as one stamp.
                heading += MathF.PI;
                next = p;
            }
            points[i] = p = next;
        }
        return points;
    }

    private static double Stamp(PaintingSurface s, Vector2[] stroke)
    {
        var clock = Stopwatch.StartNew();
        var old = stroke[0];
        for (var i = 0; i < stroke.Length; i++)
        {
            var p = stroke[i];
            s.StampPattern((int)p.X, (int)p.Y);
            // Points more than a radius apart get a joining line as well; CountPatches repeats
            // this test and has to change with it.
            if (Vector2.Distance(old, p) > Radius)
            {
                s.DrawLinePattern(old, p);
            }
            old = p;
        }
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>The patches the stroke stamps: one per point and every ninth pixel of each joining line.</summary>
    private static long CountPatches(Vector2[] stroke)
    {
        long n = 0;
        var old = stroke[0];
        foreach (var p in stroke)
        {
            n++;
            if (Vector2.Distance(old, p) > Radius)
            {
                // The line's length is its longer axis in whole pixels: a move of 30 by 10 gives
                // 30 / 9 = 3 patches besides the point's own.
                var steps = Math.Max(Math.Abs((int)p.X - (int)old.X), Math.Abs((int)p.Y - (int)old.Y));
                n += steps / ((Radius / 2) + 1);
            }
            old = p;
        }
        return n;
    }

    private static int DiscPixels(int r)
    {
        var n = 0;
        for (var dy = -r; dy < r; dy++)
        {
            for (var dx = -r; dx < r; dx++)
            {
                // Strictly inside the circle, so offset -r never counts: r = 2 gives the 9 pixels
                // from -1 to 1 on both axes.
                n += (dx * dx) + (dy * dy) < r * r ? 1 : 0;
            }
        }
        return n;
    }

    private static readonly byte[] s_from = new byte[256 * 256 * 4];
    private static readonly byte[] s_to = new byte[Size * Size * 4];

    private static unsafe double Copy(long patches, int disc)
    {
        var chunk = disc * 4;
        // Offsets stay below this, so a whole chunk always fits before the end of the target.
        var span = s_to.Length - chunk;
        var clock = Stopwatch.StartNew();
        fixed (byte* from = s_from, to = s_to)
        {
            var at = 0L;
            for (var i = 0L; i < patches; i++)
            {
                // Source and target offsets both move on with each copy and wrap, so successive
                // chunks do not reuse one place in memory.
                Buffer.MemoryCopy(from + ((i * 4096) % (s_from.Length - chunk)), to + at, chunk, chunk);
                at = (at + 7919 * 4) % span;
            }
        }
        return clock.Elapsed.TotalSeconds;
    }
}
