/*
 * Measures what one headless step of the engine costs in time and in allocated bytes. Run gives
 * the host a single scene made by Build, steps it 300 times uncounted so that start-up work stays
 * out of the figures, then times each counted step and sorts the times for the median and p99.
 * Build gives each of the 300 objects a Busy, whose endless routines, position writes and overlap
 * callbacks are the load, and adds areas and animators to some of them.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Bench;

/// <summary>
/// The engine alone: 300 objects, 1,000 routines with mixed waits, 60 overlapping areas (each
/// touching its neighbours) and an animator on every tenth object, stepped headless. Prints the median and p99 frame cost and
/// the bytes allocated by a steady frame.
/// </summary>
internal static class EngineBench
{
    private sealed class Busy : Behaviour
    {
        /// <summary>
        /// Chooses the mix of waits and the phase of the sway. Build sets it only after
        /// AddComponent has returned, so a constructor would still read 0.
        /// </summary>
        public int Kind { get; set; }

        public int Ticks { get; private set; }

        protected override void Start()
        {
            for (var i = 0; i < 3; i++)
            {
                // Three consecutive kinds modulo 4: Kind 5 starts kinds 1, 2 and 3, so each
                // component leaves out one of the four waits.
                StartRoutine(Loop((Kind + i) % 4));
            }
        }

        private IEnumerator Loop(int kind)
        {
            // Never ends by itself, so the number of live routines holds steady while frames are
            // measured.
            while (true)
            {
                Ticks++;
                yield return kind switch
                {
                    0 => null,
                    1 => Wait.Seconds(0.25f),
                    2 => Wait.EndOfFrame,
                    _ => Wait.FixedStep,
                };
            }
        }

        protected override void Update()
        {
            var p = Transform.LocalPosition;
            // Moves the object by at most 0.001 an update, enough to write its position every
            // time; Kind shifts the sine so neighbours differ.
            Transform.LocalPosition = new Vector3(p.X, p.Y + (MathF.Sin(Time.Now + Kind) * 0.001f), p.Z);
        }

        protected override void OnOverlapStay(Collider2D other) => Ticks++;
    }

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 3000;
        var list = new SceneBuildList().Add("Bench", _ => Build());
        using var host = new GameHost(new HostOptions { Canvas = Piccolo.Game.Flow.GameCanvas.Size, Scenes = list, Seed = 1, KeepLogInMemory = false });
        host.Start();
        host.DrawEveryFrame = true;
        for (var i = 0; i < 300; i++)
        {
            host.Step();
        }
        var times = new double[frames];
        var sw = new Stopwatch();
        long allocated = 0;
        for (var i = 0; i < frames; i++)
        {
            // Read outside the stopwatch's span, so the reading is not timed. It counts this
            // thread only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            host.Step();
            sw.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times[i] = sw.Elapsed.TotalMicroseconds;
        }
        Array.Sort(times);
        var median = times[frames / 2];
        // Index into the ascending times: 3000 frames give 2970, with 29 slower frames above it.
        var p99 = times[(int)(frames * 0.99)];
        var perFrame = allocated / (double)frames;
        Console.WriteLine($"objects=300 routines={host.Routines.Count} frames={frames}");
        Console.WriteLine($"engine: median_us={median:F1} p99_us={p99:F1} alloc_bytes_per_frame={perFrame:F0}");
        return 0;
    }

    private static void Build()
    {
        var canvas = Ui.Canvas();
        var white = new Texture2D(8, 8);
        white.Fill(Color.White);
        var sprite = Sprite.Whole(white);
        // Three are taken for each Busy: the 300 objects use 900 and leave 100 for the extra node.
        var routinesLeft = 1000;
        for (var i = 0; i < 300; i++)
        {
            var go = Ui.Node(canvas.Transform, $"Obj{i}", (i % 20 * 36) - 360, (i / 20 * 60) - 450, 40, 40);
            go.AddComponent<Image>().Sprite = sprite;
            if (routinesLeft > 0)
            {
                var busy = go.AddComponent<Busy>();
                busy.Kind = i;
                routinesLeft -= 3;
            }
            if (i < 60)
            {
                // Sixty areas on a tight grid: each touches its neighbours (about 200 touching pairs), as a busy table would.
                go.Transform.LocalPosition = new Vector3((i % 10 * 60) - 270, (i / 10 * 60) + 100, 0);
                if (i % 2 == 0)
                {
                    go.AddComponent<BoxCollider2D>();
                }
                else
                {
                    go.AddComponent<CircleCollider2D>().Radius = 25;
                }
            }
            if (i % 10 == 0)
            {
                var anim = go.AddComponent<Animator>();
                // The last keyframes match the first (a full turn, alpha back at 1), so the loop
                // restarts without a jump.
                var clip = new AnimationClip("spin", 2f, loop: true)
                    .Track("", AnimProperty.Rotation, new Keyframe(0, 0), new Keyframe(1, 180), new Keyframe(2, 360))
                    .Track("", AnimProperty.Alpha, new Keyframe(0, 1), new Keyframe(1, 0.5f), new Keyframe(2, 1));
                anim.Controller = new AnimatorController().State("spin", clip);
            }
        }
        // A few extra routine owners so the count reaches a thousand.
        var extra = Ui.Node(canvas.Transform, "Extra");
        // Goes from 100 down to -2 in threes: 34 more components, 1002 routines in all.
        for (var i = 0; routinesLeft > 0; i++, routinesLeft -= 3)
        {
            extra.AddComponent<Busy>().Kind = i;
        }
    }
}
