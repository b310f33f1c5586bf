using System.Text;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The order as the customer's cloud and the order book show it: seven lines, each ending in a
/// space and a line break. The odd spacing is part of the look the texts were laid out for.
/// </summary>
public static class OrderText
{
    public static string Build(Pizza order)
    {
        var sb = new StringBuilder(160);
        sb.Append("Dough: ").Append(order.dough?.name).Append("  ").Append(" \n");
        sb.Append("Shape: ").Append(NameOf(order.shape)).Append(" \n");
        sb.Append("Sauce: ").Append(order.putSauceOnPizza ? "With sauce " : "Without sauce ").Append(" \n");
        sb.Append("Toppings: ");
        List(sb, order.toppings.Select(t => t.name));
        sb.Append(" \n");
        sb.Append("Cheeses: ");
        List(sb, order.cheeses.Select(c => c.name));
        sb.Append(" \n");
        sb.Append("Baked: ").Append(NameOf(order.bakedOption)).Append(" \n");
        sb.Append("Seasoning: ");
        List(sb, order.seasoning.Select(s => s.name));
        sb.Append(" \n");
        return sb.ToString();
    }

    // An unnamed value (0: not chosen) is written as its number.
    private static string NameOf<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? value.ToString() : Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void List(StringBuilder sb, IEnumerable<string> names)
    {
        var first = true;
        foreach (var n in names)
        {
            if (!first)
            {
                sb.Append(", ");
            }
            sb.Append(n);
            first = false;
        }
    }
}
