namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// The spice shelf's hand: it counts and shows as the cheese hand does (7 s, "action" and back to
/// "df"), with the shelf's own gesture from a jar to the pizza; putting a seasoning on stops it.
/// </summary>
public sealed class SeasoningTutorial : Toppings.CheeseTutorial
{
    protected override string HintWhat => Flow.HandHints.Seasonings;
}
