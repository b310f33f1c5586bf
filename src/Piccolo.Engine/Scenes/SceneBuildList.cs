namespace Piccolo.Engine;

/// <summary>
/// The scenes the game can open: each a name and a builder that creates its objects. The index
/// in the list is the scene's build index; scenes added with <see cref="AddByNameOnly"/> have none.
/// </summary>
public sealed class SceneBuildList
{
    private readonly List<(string Name, Action<Scene> Build)> _indexed = [];
    private readonly Dictionary<string, (int Index, Action<Scene> Build)> _byName = new(StringComparer.Ordinal);

    public int Count => _indexed.Count;

    public SceneBuildList Add(string name, Action<Scene> build)
    {
        _byName.Add(name, (_indexed.Count, build));
        _indexed.Add((name, build));
        return this;
    }

    public SceneBuildList AddByNameOnly(string name, Action<Scene> build)
    {
        _byName.Add(name, (-1, build));
        return this;
    }

    public bool Contains(string name) => _byName.ContainsKey(name);

    public string NameOf(int index) => index >= 0 && index < _indexed.Count
        ? _indexed[index].Name
        : throw new SceneNotFoundException($"Scene with build index {index} is not in the build list (it has {_indexed.Count} scenes)");

    public int IndexOf(string name) => _byName.TryGetValue(name, out var e) ? e.Index : -1;

    internal (Scene Scene, Action<Scene> Build) Resolve(string name) =>
        _byName.TryGetValue(name, out var e)
            ? (new Scene(name, e.Index), e.Build)
            : throw new SceneNotFoundException($"Scene '{name}' is not in the build list");

    internal (Scene Scene, Action<Scene> Build) Resolve(int index) => Resolve(NameOf(index));
}
