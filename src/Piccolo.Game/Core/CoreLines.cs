namespace Piccolo.Game.Core;

/// <summary>The game manager's log lines, word for word: judging the pizza and the stored unlocks.</summary>
public static class CoreLines
{
    public const string DoughWrong = "Ne valja testo";
    public const string DoughRight = "Valja testo";
    public const string ShapeRight = "Dobar okvir";
    public const string ShapeWrong = "Ne valja okvir tj oblik";

    public const string ToppingRight = "valja toping";
    public const string ToppingMissing = "Ne valja topping 1";
    public const string ToppingUnwanted = "Ne valja topping 2";
    public const string CheeseRight = "valja sir";
    public const string CheeseMissing = "Ne valja cheeses 1";
    public const string CheeseUnwanted = "Ne valja cheeses 2";
    public const string SeasoningRight = "valja seasoning";
    public const string SeasoningMissing = "Ne valja seasoning 1";
    public const string SeasoningUnwanted = "Ne valja seasoning 2";

    public const string SauceRight = "valja sauce";
    public const string SauceWrong = "Ne valja sauce";

    /// <summary>The stored list of toppings unlocked by video.</summary>
    public static string ToppingsUnlocked(string stored) => "AAAA: " + stored;
}
