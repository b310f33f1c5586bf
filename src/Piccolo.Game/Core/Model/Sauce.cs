namespace Piccolo.Game.Core;

/// <summary>A sauce: its ingredients in the order they are cut and added.</summary>
public class Sauce
{
    public List<Ingridient> ingridients = [];
}
