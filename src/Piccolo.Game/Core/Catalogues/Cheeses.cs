namespace Piccolo.Game.Core;

/// <summary>The cheese catalogue, in menu order.</summary>
public class Cheeses
{
    public List<Cheese> cheeses = [];
}
