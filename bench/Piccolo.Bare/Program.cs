using System.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

// The bare side of the benchmarks: the game's window (same package and native library, same
// size and flags) clearing to the game's background, nothing else.
//   shown        one frame, "bare: shown", gone (start-up)
//   run SECONDS  frames at 60 Hz for that long, then one line of their times
var mode = args.Length > 0 ? args[0] : "";
var seconds = args.Length > 1 && double.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 30;
if (mode is not ("shown" or "run"))
{
    Console.Error.WriteLine("usage: Piccolo.Bare shown|run SECONDS");
    return 2;
}

Rl.SetTraceLogLevel(TraceLogLevel.None);
Rl.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
Rl.InitWindow(600, 800, "bare");
if (!Rl.IsWindowReady())
{
    Console.Error.WriteLine("bare: no window");
    return 1;
}
Rl.ClearWindowState(ConfigFlags.HiddenWindow);
var background = new Color(245, 232, 209, 255);
if (mode == "shown")
{
    Frame();
    Console.WriteLine("bare: shown");
    Console.Out.Flush();
    Rl.CloseWindow();
    return 0;
}

Rl.SetTargetFPS(60);
var frames = new List<double>();
var clock = Stopwatch.StartNew();
var last = clock.Elapsed.TotalMilliseconds;
Console.WriteLine("bare: shown");
Console.Out.Flush();
while (clock.Elapsed.TotalSeconds < seconds && !Rl.WindowShouldClose())
{
    Frame();
    var now = clock.Elapsed.TotalMilliseconds;
    frames.Add(now - last);
    last = now;
}
Rl.CloseWindow();
var sorted = frames.Order().ToArray();
var p99 = sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];
var worst = sorted.Length == 0 ? 0 : sorted[^1];
var over2 = frames.Count(f => f > 2 * 1000.0 / 60);
Console.WriteLine(FormattableString.Invariant($"bare: frames={frames.Count} p99_ms={p99:F1} worst_ms={worst:F1} over2={over2}"));
return 0;

void Frame()
{
    Rl.BeginDrawing();
    Rl.ClearBackground(background);
    Rl.EndDrawing();
}
