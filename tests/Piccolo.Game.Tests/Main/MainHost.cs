using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Main;

/// <summary>The real game, headless, with the shipped content; optionally drawing through Skia.</summary>
internal static class MainHost
{
    private static readonly Lock s_gate = new();
    private static bool s_ready;

    public static void Prepare()
    {
        lock (s_gate)
        {
            if (s_ready)
            {
                return;
            }
            ArtBook.Book.PaintAll(1f);
            Catalogues.LoadShared();
            s_ready = true;
        }
    }

    public static GameHost Start(string scene = SceneNames.Main, int seed = 1, SkiaRenderer? renderer = null, Action? before = null)
    {
        Prepare();
        var host = new GameHost(new HostOptions
        {
            Scenes = GameScenes.Create(),
            OnRunStart = () =>
            {
                GameStatics.Reset();
                before?.Invoke();
            },
            Seed = seed,
            Renderer = renderer,
            TextRasterizer = renderer is null ? null : new SkiaTextRasterizer(),
        });
        host.Start(scene);
        host.Step();
        return host;
    }

    public static T Controller<T>(this GameHost host) where T : class
    {
        host.MakeCurrent();
        return GameObject.Find("Main Camera")!.GetComponent<T>()!;
    }

    public static bool Active(this GameHost host, string path)
    {
        host.MakeCurrent();
        return GameObject.Find(path) is not null;
    }
}
