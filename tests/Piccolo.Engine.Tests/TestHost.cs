using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

/// <summary>A headless host with one or more scenes built by the test.</summary>
internal static class TestHost
{
    /// <summary>The canvas the tests lay their objects out on, in reference pixels.</summary>
    public static readonly System.Numerics.Vector2 Canvas = new(768, 1024);

    public static GameHost Create(Action<Scene> build, int? seed = 1, params (string Name, Action<Scene> Build)[] more)
    {
        var list = new SceneBuildList().Add("First", build);
        foreach (var (name, b) in more)
        {
            list.Add(name, b);
        }
        var host = new GameHost(new HostOptions { Canvas = TestHost.Canvas, Scenes = list, Seed = seed });
        host.Start();
        return host;
    }
}

/// <summary>Records lifecycle calls into a shared list.</summary>
internal sealed class Recorder : Behaviour
{
    /// <summary>
    /// Give several recorders the same list to see their calls interleaved; left alone, a recorder
    /// writes to its own.
    /// </summary>
    public List<string> Calls { get; set; } = [];

    public string Id { get; set; } = "r";

    protected internal override void Awake() => Calls.Add($"{Id}.Awake");

    protected internal override void OnEnable() => Calls.Add($"{Id}.OnEnable");

    protected internal override void Start() => Calls.Add($"{Id}.Start");

    protected internal override void Update() => Calls.Add($"{Id}.Update");

    protected internal override void OnDisable() => Calls.Add($"{Id}.OnDisable");

    protected internal override void OnDestroy() => Calls.Add($"{Id}.OnDestroy");
}
