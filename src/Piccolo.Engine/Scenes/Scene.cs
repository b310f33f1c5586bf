namespace Piccolo.Engine;

/// <summary>A loaded scene: its name and its index in the build list (-1 when it has none).</summary>
public sealed class Scene(string name, int buildIndex)
{
    public string Name { get; } = name;

    public int BuildIndex { get; } = buildIndex;

    public override string ToString() => $"{Name} ({BuildIndex})";
}
