using System.Reflection;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Templates;

/// <summary>
/// Object templates by id, as the catalogues and scene layouts name them. Every area registers
/// its own; registering an id again replaces its builder (a scene may bring a richer version of
/// a simple template). Areas add theirs from a class marked <see cref="TemplateRegistrarAttribute"/>.
/// Templates handed out look their builder up when they are built, so a
/// replacement made later is still the one used.
/// </summary>
public static class TemplateBook
{
    private static readonly Lock s_gate = new();
    private static readonly Dictionary<string, Func<GameObject>> s_builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Template> s_templates = new(StringComparer.Ordinal);

    static TemplateBook()
    {
        foreach (var type in typeof(TemplateBook).Assembly.GetTypes())
        {
            if (type.IsDefined(typeof(TemplateRegistrarAttribute), inherit: false))
            {
                var register = type.GetMethod("Register", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                    ?? throw new InvalidOperationException($"{type.Name} is marked as a template registrar but has no static Register()");
                register.Invoke(null, null);
            }
        }
    }

    public static void Register(string id, Func<GameObject> build)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(id);
        ArgumentNullException.ThrowIfNull(build);
        lock (s_gate)
        {
            s_builders[id] = build;
        }
    }

    public static bool Has(string id)
    {
        lock (s_gate)
        {
            return s_builders.ContainsKey(id);
        }
    }

    public static IReadOnlyCollection<string> Ids
    {
        get
        {
            lock (s_gate)
            {
                return [.. s_builders.Keys];
            }
        }
    }

    /// <summary>The template of an id (the same object for every call).</summary>
    /// <exception cref="KeyNotFoundException">Nothing is registered under the id.</exception>
    public static Template Get(string id)
    {
        lock (s_gate)
        {
            if (!s_builders.ContainsKey(id))
            {
                throw new KeyNotFoundException($"no template \"{id}\" is registered");
            }
            if (!s_templates.TryGetValue(id, out var t))
            {
                t = new Template(id, () => Build(id));
                s_templates[id] = t;
            }
            return t;
        }
    }

    private static GameObject Build(string id)
    {
        Func<GameObject> build;
        lock (s_gate)
        {
            build = s_builders[id];
        }
        return build();
    }
}
