using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>The customer figures, one template each.</summary>
public class Characters
{
    public List<Template> chars = [];

    /// <summary>The index after <paramref name="i"/>, wrapping to the first figure.</summary>
    public int returnNext(int i) => i + 1 < chars.Count ? i + 1 : 0;
}
