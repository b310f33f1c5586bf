namespace Piccolo.Engine.Raylib.Tests;

/// <summary>
/// One window for all window tests (Raylib keeps one per process). Where no window can open —
/// no display, no OpenGL — the tests skip and say why.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public const int Width = 600;
    public const int Height = 800;

    public WindowFixture()
    {
        Unavailable = RaylibWindow.WhyNoDisplay();
        if (Unavailable is not null)
        {
            return;
        }
        try
        {
            Platform = new RaylibPlatform(new WindowOptions { Canvas = new(768, 1024), Size = (Width, Height), VSync = false }, Log.Add, withAudio: false);
        }
        catch (WindowUnavailableException e)
        {
            Unavailable = e.Message;
        }
    }

    public RaylibPlatform? Platform { get; }

    /// <summary>Why no window could open, or null.</summary>
    public string? Unavailable { get; }

    public List<string> Log { get; } = [];

    public RaylibPlatform Require()
    {
        Skip.If(Unavailable is not null, $"no window here: {Unavailable}");
        return Platform!;
    }

    public void Dispose() => Platform?.Dispose();
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
