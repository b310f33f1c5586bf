namespace Piccolo.Engine;

/// <summary>How a host is set up.</summary>
public sealed class HostOptions
{
    public required SceneBuildList Scenes { get; init; }

    /// <summary>
    /// The game's canvas in reference pixels (its layout's units): it fills the view's height,
    /// centred on the origin, and the UI root and canvas points are measured in it.
    /// </summary>
    public required System.Numerics.Vector2 Canvas { get; init; }

    /// <summary>The settings file; null keeps settings in memory (tests).</summary>
    public string? SettingsPath { get; init; }

    /// <summary>Settings go to disk on a worker thread, so the frame never waits for it; disposing the host flushes them.</summary>
    public bool WriteSettingsInBackground { get; init; } = true;

    public int? Seed { get; init; }

    public IInputSource? InputSource { get; init; }

    public IAudioOutput? AudioOutput { get; init; }

    public ITextRasterizer? TextRasterizer { get; init; }

    /// <summary>Texels per logical pixel for text.</summary>
    public float TextDensity { get; init; } = 2f;

    /// <summary>Called when a frame is ready to draw.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Log sinks besides the in-memory one.</summary>
    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    /// <summary>Keep every log line in memory (tests read them).</summary>
    public bool KeepLogInMemory { get; init; } = true;

    /// <summary>Run before the first scene is built: reset class-wide game state here.</summary>
    public Action? OnRunStart { get; init; }

    /// <summary>Saves the current frame to a file (window or offscreen backend).</summary>
    public Func<string, bool>? Screenshot { get; init; }
}
