namespace Piccolo.Engine;

/// <summary>
/// A named factory that builds a fresh object tree each time it is instantiated. Catalogues and
/// controllers hold templates, never live objects.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    public Template(string id, Func<GameObject> build)
    {
        Id = id;
        _build = build;
    }

    public string Id { get; }

    /// <summary>Builds the tree; lifecycle calls run once it is complete and placed.</summary>
    internal GameObject Build() => _build();

    public override string ToString() => Id;
}
