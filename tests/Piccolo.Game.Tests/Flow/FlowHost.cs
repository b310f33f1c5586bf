using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Shell;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>The real game, headless, on the manual clock; adverts from a given network.</summary>
internal static class FlowHost
{
    private static readonly Lock s_gate = new();
    private static bool s_ready;

    internal static void Prepare()
    {
        lock (s_gate)
        {
            if (!s_ready)
            {
                ArtBook.Book.PaintAll(1f);
                Catalogues.LoadShared();
                s_ready = true;
            }
        }
    }

    /// <summary>Starts at <paramref name="scene"/> (the intro by default) and runs one frame.</summary>
    public static GameHost Start(
        string? scene = null, Func<IAdSdk>? ads = null, Action<GameHost>? before = null,
        SceneBuildList? scenes = null, Func<string, bool>? screenshot = null, SkiaRenderer? renderer = null)
    {
        Prepare();
        GameHost? made = null;
        var host = new GameHost(new HostOptions
        {
            Scenes = scenes ?? GameScenes.Create(),
            Seed = 1,
            Screenshot = screenshot,
            Renderer = renderer,
            TextRasterizer = renderer is null ? null : new SkiaTextRasterizer(),
            OnRunStart = () =>
            {
                GameStatics.Reset();
                // Quiet adverts unless a test brings its own: they never load, so nothing covers the screen.
                Admob.sdkFactory = ads ?? (() => new DesktopAdSdk(new DesktopAdOptions { FailLoad = _ => true }));
                before?.Invoke(made!);
            },
        });
        made = host;
        host.Start(scene);
        host.Step();
        return host;
    }

    public static GameMenager Manager(this GameHost host)
    {
        host.MakeCurrent();
        return GameMenager.instance!;
    }

    public static string Active(this GameHost host) => host.Scenes.Active.Name;

    public static GameObject? Find(this GameHost host, string path)
    {
        host.MakeCurrent();
        return GameObject.Find(path);
    }

    public static MenuManager Menus(this GameHost host) => host.Find("Canvas")!.GetComponent<MenuManager>()!;

    public static Animator Overlay(this GameHost host) => host.Find("TransitionScreenHolder/AnimationHolder")!.GetComponent<Animator>()!;

    /// <summary>The scenes opened from now on, in order.</summary>
    public static List<string> RecordScenes(this GameHost host)
    {
        var list = new List<string>();
        host.Scenes.Loaded += s => list.Add(s.Name);
        return list;
    }

    /// <summary>Holds a key down for <paramref name="seconds"/> of game time.</summary>
    public static void HoldKey(this GameHost host, Key key, float seconds)
    {
        host.RawInput.KeysDown.Add(key);
        host.StepSeconds(seconds);
        host.RawInput.KeysDown.Remove(key);
        host.Step();
    }
}
