namespace Piccolo.Game.Core;

/// <summary>The sauce catalogue; the sauce scene makes the first one.</summary>
public class Sauces
{
    public List<Sauce> sauces = [];
}
