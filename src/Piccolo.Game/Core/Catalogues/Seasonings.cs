namespace Piccolo.Game.Core;

/// <summary>The seasoning catalogue, in shelf order.</summary>
public class Seasonings
{
    public List<Seasoning> seasonings = [];
}
