namespace Piccolo.Game.Core;

/// <summary>The dough catalogue, in button order.</summary>
public class Doughs
{
    public List<Dough> testa = [];
}
