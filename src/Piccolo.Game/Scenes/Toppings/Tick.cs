using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>The tick mark on the chosen item: it sits where the item's lock badge would.</summary>
internal static class Tick
{
    public static void MoveOnto(GameObject? tick, Transform button)
    {
        if (tick is null)
        {
            return;
        }
        tick.Transform.SetParent(button, true);
        tick.Transform.SetAsLastSibling();
        if (button.Find(NodeNames.Lock) is { } badge)
        {
            tick.Transform.Position = badge.Position;
        }
    }
}
