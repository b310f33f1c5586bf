using System.Diagnostics;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Raylib;
using Piccolo.Game.Content.Art;

namespace Piccolo.Bench;

/// <summary>
/// Launch to the first frame on screen: the art book is painted (in parallel with the window
/// opening, as a launch should) and a first scene's worth of its pictures is drawn.
/// </summary>
internal static class StartupBench
{
    public static int Run(string[] args)
    {
        var why = RaylibWindow.WhyNoDisplay();
        if (why is not null)
        {
            Console.WriteLine($"startup: skipped ({why})");
            return 1;
        }
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double Since() => (DateTime.UtcNow - started).TotalMilliseconds;
        var atMain = Since();
        var paintedAt = 0.0;
        var paint = Task.Run(() =>
        {
            var book = ArtBook.Book;
            book.PaintAll();
            paintedAt = Since();
            return book;
        });
        RaylibPlatform platform;
        try
        {
            platform = new RaylibPlatform(new WindowOptions { Size = (600, 800) }, withAudio: true);
        }
        catch (WindowUnavailableException e)
        {
            Console.WriteLine($"startup: skipped ({e.Message})");
            return 1;
        }
        var windowAt = Since();
        using (platform)
        {
            var book = paint.GetAwaiter().GetResult();
            var list = new DrawList();
            var i = 0;
            foreach (var id in book.Ids.OrderBy(id => id, StringComparer.Ordinal).Take(30))
            {
                var sprite = book.Get(id);
                var size = sprite.WorldSize;
                var centre = new Vector2(-3f + (i % 5 * 1.5f), 4f - (i / 5 * 1.6f));
                list.Items.Add(new DrawItem
                {
                    Texture = sprite.Texture,
                    Uv = sprite.Uv,
                    Transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(centre - (size * sprite.Pivot)),
                    Tint = Color.White,
                    FillAmount = 1f,
                    Mask = -1,
                });
                i++;
            }
            platform.BeginFrame(new RawInput());
            platform.Present(list);
            var ms = Since();
            Console.WriteLine($"startup: ms={ms:F0} main_ms={atMain:F0} window_ms={windowAt:F0} painted_ms={paintedAt:F0} pictures={book.Entries.Count} audio={(platform.Audio?.IsAvailable == true ? "on" : "silent")}");
        }
        return 0;
    }
}
