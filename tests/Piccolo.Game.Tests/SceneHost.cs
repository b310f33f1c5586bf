using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Shell;
using Piccolo.Game.Shell.Ads;
using Xunit.Sdk;

namespace Piccolo.Game.Tests;

/// <summary>How a scene test starts the game. Every field has the default most tests want.</summary>
internal sealed record SceneStart
{
    public int Seed { get; init; } = 1;

    /// <summary>The scenes the game knows: the real ones unless the test brings its own.</summary>
    public SceneBuildList? Scenes { get; init; }

    /// <summary>The advert network. By default one whose adverts never load, so nothing covers the screen.</summary>
    public Func<IAdSdk>? Ads { get; init; }

    /// <summary>Runs at the start of every run, right after the game's statics are reset.</summary>
    public Action<GameHost>? BeforeRun { get; init; }

    /// <summary>Runs once on the new host before the first scene opens (camera aspect and the like).</summary>
    public Action<GameHost>? Configure { get; init; }

    /// <summary>Draws through Skia when given (pictures, text); headless without drawing otherwise.</summary>
    public SkiaRenderer? Renderer { get; init; }

    public Func<string, bool>? Screenshot { get; init; }

    public string? SettingsPath { get; init; }

    /// <summary>Game time run after the scene opens; one frame when zero.</summary>
    public float Settle { get; init; }

    /// <summary>Paints the art book and puts the shipped catalogues in place first. Off for tests whose scenes need neither.</summary>
    public bool ShippedContent { get; init; } = true;
}

/// <summary>
/// The one way scene tests start the game: headless, on the manual clock, played through
/// <see cref="GameHost.Driver"/>. Scene hosts (<c>DoughHost</c>, <c>MainHost</c>, …) build on it.
/// </summary>
internal static class SceneHost
{
    private static readonly Lock s_gate = new();
    private static CatalogueSet? s_shipped;

    /// <summary>Paints the art once and puts the shipped catalogues back in place, as other tests may have swapped in their own.</summary>
    public static void Prepare()
    {
        lock (s_gate)
        {
            if (s_shipped is null)
            {
                ArtBook.Book.PaintAll(1f);
                s_shipped = Catalogues.LoadShared();
            }
            Catalogues.SetShared(s_shipped);
        }
    }

    /// <summary>Starts the game at <paramref name="scene"/> (the first of the build list when null) and lets it settle.</summary>
    public static GameHost Open(string? scene = null, SceneStart? start = null)
    {
        start ??= new SceneStart();
        if (start.ShippedContent)
        {
            Prepare();
        }
        GameHost? made = null;
        var host = new GameHost(new HostOptions
        {
            Canvas = Piccolo.Game.Flow.GameCanvas.Size,
            Scenes = start.Scenes ?? GameScenes.Create(),
            Seed = start.Seed,
            SettingsPath = start.SettingsPath,
            Screenshot = start.Screenshot,
            Renderer = start.Renderer,
            TextRasterizer = start.Renderer is null ? null : new SkiaTextRasterizer(),
            OnRunStart = () =>
            {
                GameStatics.Reset();
                Admob.sdkFactory = start.Ads ?? QuietAds;
                start.BeforeRun?.Invoke(made!);
            },
        });
        made = host;
        start.Configure?.Invoke(host);
        host.Start(scene);
        if (start.Settle > 0f)
        {
            host.StepSeconds(start.Settle);
        }
        else
        {
            host.Step();
        }
        return host;
    }

    /// <summary>Adverts that never load.</summary>
    public static IAdSdk QuietAds() => new DesktopAdSdk(new DesktopAdOptions { FailLoad = _ => true });

    public static GameObject? Find(this GameHost host, string path)
    {
        host.MakeCurrent();
        return GameObject.Find(path);
    }

    public static GameMenager Manager(this GameHost host)
    {
        host.MakeCurrent();
        return GameMenager.instance!;
    }

    /// <summary>A child by its name; a missing one fails with the names that are there.</summary>
    public static Transform Child(this Transform parent, string name)
    {
        var found = parent.Find(name);
        if (found is null)
        {
            var names = Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).GameObject.Name);
            throw new XunitException($"'{parent.GameObject.Name}' has no child '{name}' (it has: {string.Join(", ", names)})");
        }
        return found;
    }

    public static Transform Child(this GameObject parent, string name) => parent.Transform.Child(name);

    /// <summary>One phase of a long test: a failure inside it says which phase it was.</summary>
    public static void Step(string phase, Action act) => Step(phase, () =>
    {
        act();
        return true;
    });

    /// <inheritdoc cref="Step(string, Action)"/>
    public static T Step<T>(string phase, Func<T> act)
    {
        try
        {
            return act();
        }
        catch (PhaseFailed inner)
        {
            throw new PhaseFailed($"{phase} / {inner.Phase}", inner.InnerException!);
        }
        catch (Exception e)
        {
            throw new PhaseFailed(phase, e);
        }
    }

    /// <summary>A failure inside a named phase; nested phases read "outer / inner".</summary>
    private sealed class PhaseFailed(string phase, Exception inner)
        : XunitException($"[{phase}] {inner.Message}", inner)
    {
        public string Phase { get; } = phase;
    }
}
