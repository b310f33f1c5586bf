/*
 * Picks a benchmark by the first argument and passes it the remaining ones, so each mode parses
 * its own options; what the mode returns becomes the exit code.
 */
using Piccolo.Bench;

// Each mode prints one result line ("mode: key=value ..."); exit 1 when it cannot run here.
var mode = args.Length > 0 ? args[0] : "";
var rest = args.Length > 1 ? args[1..] : [];
return mode switch
{
    "engine" => EngineBench.Run(rest),
    "effects" => EffectsBench.Run(rest),
    "order" => OrderBench.Run(rest),
    "render" => RenderBench.Run(rest),
    "startup" => StartupBench.Run(rest),
    "memory" => MemoryBench.Run(rest),
    "idle" => IdleBench.Run(rest),
    "frames" => FramesBench.Run(rest),
    "paint" => PaintBench.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: Piccolo.Bench engine|effects|order [N]|render|startup [rounds]|idle|frames [--detail]|memory [orders]|paint [moves]");
    // Keeps a missing or unknown mode apart from a bench's own 1.
    return 2;
}
