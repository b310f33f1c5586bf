using Piccolo.Engine;

namespace Piccolo.Game.Core;

public partial class GameMenager
{
    /// <summary>
    /// Is the customer happy with the pizza? Checks baking, dough, shape, toppings, cheeses,
    /// seasonings and sauce in that order and stops at the first mismatch. Pieces match by kind
    /// only: how many, where, and extra kinds of an ordered category do not matter.
    /// </summary>
    public bool CheckIfPizzaIsSameAsOrdered()
    {
        // Compared by their names, as the order text shows them.
        if (pizza.bakedOption.ToString() != orderedPizza.bakedOption.ToString())
        {
            return false;
        }
        if (orderedPizza.dough?.name != pizza.dough?.name)
        {
            Log.Write(CoreLines.DoughWrong);
            return false;
        }
        Log.Write(CoreLines.DoughRight);
        if (pizza.shape == orderedPizza.shape)
        {
            Log.Write(CoreLines.ShapeRight);
        }
        else
        {
            Log.Write(CoreLines.ShapeWrong);
            return false;
        }
        if (!SameKinds(orderedPizza.toppings, pizza.toppings, t => t.name, CoreLines.ToppingRight, CoreLines.ToppingMissing, CoreLines.ToppingUnwanted)
            || !SameKinds(orderedPizza.cheeses, pizza.cheeses, c => c.name, CoreLines.CheeseRight, CoreLines.CheeseMissing, CoreLines.CheeseUnwanted)
            || !SameKinds(orderedPizza.seasoning, pizza.seasoning, s => s.name, CoreLines.SeasoningRight, CoreLines.SeasoningMissing, CoreLines.SeasoningUnwanted))
        {
            return false;
        }
        if (pizza.putSauceOnPizza == orderedPizza.putSauceOnPizza)
        {
            Log.Write(CoreLines.SauceRight);
            return true;
        }
        Log.Write(CoreLines.SauceWrong);
        return false;
    }

    /// <summary>Judges once and logs the answer ("True" or "False").</summary>
    public void check() => Log.Write(CheckIfPizzaIsSameAsOrdered().ToString());

    /// <summary>
    /// Every ordered kind must lie on the pizza at least once (one line per matching piece); with
    /// nothing of the category ordered, the pizza must hold nothing of it either.
    /// </summary>
    private static bool SameKinds<T>(List<T> ordered, List<T> made, Func<T, string> nameOf, string matched, string missing, string unwanted)
    {
        if (ordered.Count == 0)
        {
            if (made.Count == 0)
            {
                return true;
            }
            Log.Write(unwanted);
            return false;
        }
        foreach (var o in ordered)
        {
            var found = false;
            foreach (var p in made)
            {
                if (nameOf(p) == nameOf(o))
                {
                    Log.Write(matched);
                    found = true;
                }
            }
            if (!found)
            {
                Log.Write(missing);
                return false;
            }
        }
        return true;
    }
}
